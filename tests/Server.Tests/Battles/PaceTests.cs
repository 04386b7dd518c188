using Jingqi.Protocol;
using Jingqi.Server.Battles;
using Jingqi.Server.Rules;

namespace Jingqi.Server.Tests.Battles;

public sealed class PaceTests
{
    /// <summary>
    /// The client's steps, worked out by hand: a run or a charge of 0.3 s, or a dash of 0.1 s to each target in turn with 0.13 s
    /// between them; a clip of 0.7 s to each blow, of which 0.1 s is forgiven; and the way back, 0.2 s. A unit that acts on no
    /// one, or not at all, is skipped.
    /// </summary>
    [Theory]
    [InlineData(SkillPath.InPlace, 1, 0.8)]
    [InlineData(SkillPath.InPlace, 3, 0.8)]
    [InlineData(SkillPath.Charge, 1, 1.1)]
    [InlineData(SkillPath.AllAtOnce, 3, 1.1)]
    [InlineData(SkillPath.EachInTurn, 1, 0.9)]
    [InlineData(SkillPath.EachInTurn, 3, 2.56)]
    [InlineData(SkillPath.InPlace, 0, 0)]
    public void A_round_takes_at_least_the_steps_of_its_actions(SkillPath path, int targets, double seconds)
    {
        var skill = GameTables.Shipped.Skills.Values.First(skill => skill.Path == path).Id;
        RoleInfoVo Acts(int isAction, int on) => new() { isAction = isAction, skillId = skill, otherRole = [.. Enumerable.Repeat(new OtherRoleVo(), on)] };

        // Two such actors, and a unit that does not act though it names targets.
        var round = new BattleInfoVo { roleList = [Acts(1, targets), Acts(0, 3), Acts(1, targets)] };
        Assert.Equal(2 * seconds, Pace.Replay(round, GameTables.Shipped).TotalSeconds, 6);
    }
}
