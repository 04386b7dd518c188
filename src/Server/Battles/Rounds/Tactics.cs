using Jingqi.Server.Rules;

namespace Jingqi.Server.Battles;

/// <summary>What a unit does with its turn, and to whom.</summary>
internal sealed class Tactics(IReadOnlyList<Fighter> fighters, Random random)
{
    private const int AdvancedSkillChance = 40, BaseSkillChance = 50;
    private const double WorthHealing = 0.75;
    private static readonly int[] RankWeights = [4, 2, 1];

    public (SkillDef Skill, List<Fighter> Targets) Choose(Fighter actor)
    {
        foreach (var skill in actor.Skills.Skip(1).Reverse().Select(GameTables.Shipped.Skill))
        {
            if (skill.Cost > actor.Mp || random.Next(100) >= (skill.IsAdvanced ? AdvancedSkillChance : BaseSkillChance))
            {
                continue;
            }

            if (Targets(actor, skill) is { Count: > 0 } targets)
            {
                return (skill, targets);
            }
        }

        var plain = GameTables.Shipped.Skill(actor.Skills[0]);
        return (plain, Targets(actor, plain));
    }

    public List<Fighter> Foes(Fighter actor) => [.. fighters.Where(other => other.Lives && other.IsOwn != actor.IsOwn)];

    /// <summary>Nobody twice, since the replay finds a blow by its target. Empty when the skill would be wasted.</summary>
    private List<Fighter> Targets(Fighter actor, SkillDef skill)
    {
        var friends = fighters.Where(other => other.Lives && other.IsOwn == actor.IsOwn).OrderBy(friend => friend.HealthShare).ToList();
        var candidates = skill switch
        {
            { IsAttack: true, Aim: SkillAim.Weakest } => Foes(actor).OrderBy(foe => foe.HealthShare),
            { IsAttack: true } => FrontFirst(Foes(actor)),
            { Kind: SkillKind.Cure } => friends[0].HealthShare < WorthHealing ? friends.Where(friend => friend.HealthShare < 1) : [],
            _ => friends.Exists(friend => friend.Has(skill.Buff)) ? [] : friends,
        };
        return [.. candidates.Take(skill.Targets)];
    }

    /// <summary>A weighted shuffle: the nearer the front a foe stands, the likelier he comes early.</summary>
    private IEnumerable<Fighter> FrontFirst(List<Fighter> foes) =>
        foes.OrderByDescending(foe => Math.Pow(random.NextDouble(), 1.0 / RankWeights[foe.Rank]));
}
