using Jingqi.Protocol;
using Jingqi.Server.Growth;
using Jingqi.Server.Rules;
using static Jingqi.Protocol.Commands;

namespace Jingqi.Server.Battles;

/// <summary>The course of every battle. Who may fight whom, and for what, is left to its <see cref="BattleKind"/>.</summary>
public sealed class BattleRules : IFeature
{
    public void Register(RuleBook rules)
    {
        rules.FirstData((turn, data) => data.skillList = AllSkills(turn));
        rules.Query(FIND_SKILL_LIST, turn => new SkillWrap { skillList = AllSkills(turn) });
        rules.Command(GET_BATTLE_ROLE, turn => Begin(turn, rules.BattleKinds));
        rules.Command(GET_BATTLE_INFO, turn => PlayRound(turn, rules.BattleKinds));
    }

    private static List<Skill> AllSkills(Turn turn) => [.. turn.Tables.Skills.Values.Select(skill => skill.ToWire())];

    private static (BattleType Type, long LevelId) Requested(Turn turn) => ((BattleType)turn.Args.Int("battleType"), turn.Args.Long("levelId"));

    private static BattleRole Begin(Turn turn, Dictionary<BattleType, BattleKind> kinds)
    {
        var (type, levelId) = Requested(turn);
        Refusal.Unless(kinds.TryGetValue(type, out var kind), "没有这场战斗");
        Refusal.If(turn.Player.ActiveLineup.Generals.Count == 0, "请设置上阵武将");
        Drop(turn, kinds);
        var enemy = kind.Begin(turn, levelId);
        Refusal.If(enemy.Members.Count == 0, "对方没有上阵武将");

        var battle = turn.Player.Battle = new RunningBattle(type, levelId, turn.Random.Next(), []);
        return new BattleRole
        {
            roleList = Side.OfLineup(turn).Deploy<Role>(battle.Fighters, isOwn: true),
            enemyList = enemy.Deploy<Enemy>(battle.Fighters, isOwn: false),
        };
    }

    /// <summary>
    /// A flight is never reported, so a battle left after its first round is lost when the next begins; otherwise beginning
    /// again would undo every defeat in sight. Before its first round the player has seen only the two sides.
    /// </summary>
    private static void Drop(Turn turn, Dictionary<BattleType, BattleKind> kinds)
    {
        if (turn.Player.Battle is not { RoundsPlayed: > 0 } left)
        {
            return;
        }

        turn.Player.Battle = null;
        kinds.GetValueOrDefault(left.Type)?.Lose(turn, left.LevelId);
    }

    private static BattleInfoVo PlayRound(Turn turn, Dictionary<BattleType, BattleKind> kinds)
    {
        var (player, battle) = (turn.Player, turn.Player.Battle);
        Refusal.If(battle is null || Requested(turn) != (battle.Type, battle.LevelId), "战斗已结束");
        Pace.Demand(turn, battle);
        var (kind, level) = (kinds[battle.Type], player.Level);
        if (++battle.RoundsPlayed == 1)
        {
            kind.FirstRound(turn, battle.LevelId);
        }

        var round = Round.Resolve(battle.Fighters, battle.Seed, battle.RoundsPlayed);
        battle.NextRoundAt = turn.Now + Pace.Replay(round, turn.Tables);
        if (round.isEnd == 0)
        {
            return round;
        }

        player.Battle = null;
        if (round.winType == 1)
        {
            kind.Win(turn, battle.LevelId, round);
        }
        else
        {
            kind.Lose(turn, battle.LevelId);
        }

        round.hasUp = player.Level > level ? 1 : 0;
        if (round.winType == 1)
        {
            CarriedByAWin(turn, round);
        }

        return round;
    }

    /// <summary>
    /// After a win the client asks for the player and his tasks itself, and at a level-up for the activities as well. It takes
    /// a general or fragments from the last round; a level-up changes the other generals too.
    /// </summary>
    private static void CarriedByAWin(Turn turn, BattleInfoVo round)
    {
        turn.Carries(GET_USER_BY_ID, FIND_TASK);
        if (round.hasUp == 1)
        {
            turn.LeavesLevelUpToClient();
        }
        else if (round.role is not null)
        {
            turn.Carries(FIND_ROLE_LIST);
        }

        if (round.usrGoods is not null)
        {
            turn.Carries(FIND_OFFICIER_PART_LIST);
        }
    }
}
