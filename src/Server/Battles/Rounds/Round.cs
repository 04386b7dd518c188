using Jingqi.Protocol;

namespace Jingqi.Server.Battles;

/// <summary>
/// Resolves one round, changing the fighters and writing down what happened in the order the replay shows it:
/// poison first, then one action a unit, fastest first. The same fighters, seed and number give the same round.
/// </summary>
public sealed partial class Round
{
    /// <summary>A battle still undecided after this round is lost by the side that began it.</summary>
    public const int Limit = 30;

    private readonly List<Fighter> fighters;
    private readonly int number;
    private readonly Random random;
    private readonly Tactics tactics;
    private readonly List<SubjoinVo> extraHits = [];
    private readonly List<RecoveryVo> recoveries = [];

    private Round(IEnumerable<Fighter> all, int seed, int number)
    {
        fighters = [.. all.Where(fighter => fighter.Lives)];
        this.number = number;

        // Neighbouring seeds give correlated first draws, so the rounds of a battle are spread far apart.
        random = new Random(unchecked(new Random(seed).Next() + number * number * 1_000_003));
        tactics = new Tactics(fighters, random);
    }

    private bool OwnSideStands => fighters.Exists(fighter => fighter.Lives && fighter.IsOwn);

    private bool EnemyStands => fighters.Exists(fighter => fighter.Lives && !fighter.IsOwn);

    public static BattleInfoVo Resolve(IEnumerable<Fighter> fighters, int seed, int number) => new Round(fighters, seed, number).Play();

    private BattleInfoVo Play()
    {
        var order = fighters.OrderByDescending(fighter => fighter.Speed).Select(fighter => (fighter, entry: Enter(fighter))).ToList();
        fighters.ForEach(SufferPoison);
        foreach (var (fighter, entry) in order)
        {
            TakeTurn(fighter, entry);
        }

        foreach (var (fighter, entry) in order)
        {
            entry.buffList = [.. fighter.Buffs.Select(buff => buff.ToWire(number, fighter.Lives))];
        }

        fighters.ForEach(fighter => fighter.Buffs.RemoveAll(buff => buff.LastRound <= number));

        var entries = order.ConvertAll(turn => turn.entry);
        return new BattleInfoVo
        {
            roleList = entries,
            subJoinList = extraHits,
            recoveryList = recoveries,
            skillBuffMap = entries.ConvertAll(entry => new SkillBuffMap { key = $"{entry.id}-{entry.roleType}", buffList = entry.buffList }),
            isFirstRound = number == 1 ? 1 : 0,
            isEnd = !OwnSideStands || !EnemyStands || number >= Limit ? 1 : 0,
            winType = OwnSideStands && !EnemyStands ? 1 : 0,
        };
    }

    private static RoleInfoVo Enter(Fighter fighter) => new()
    {
        id = fighter.Id,
        type = fighter.WireSide,
        roleType = fighter.WireSide,
        skillId = fighter.Skills[0],
        atkSound = fighter.AttackSound,
        fullHp = fighter.Stats.Hp,
        roundStartHp = fighter.Hp,
        otherRole = [],
    };

    private static void SufferPoison(Fighter fighter)
    {
        foreach (var buff in fighter.Buffs)
        {
            buff.Ticked = fighter.Lives ? buff.TickDamage : 0;
            fighter.Hurt(buff.Ticked);
            buff.HpAfterTick = fighter.Hp;
        }
    }

    private void TakeTurn(Fighter actor, RoleInfoVo entry)
    {
        (entry.hp, entry.mp) = (actor.Hp, actor.Mp);
        if (!actor.Lives || !OwnSideStands || !EnemyStands)
        {
            return;
        }

        if (actor.Buffs.Find(buff => buff.Def.Stuns) is { } stun)
        {
            stun.LastRound = number;
            return;
        }

        var (skill, targets) = tactics.Choose(actor);
        actor.Mp = Math.Min(actor.Stats.Mp, actor.Mp + (skill.Cost > 0 ? -skill.Cost : Fighter.ManaPerPlainAttack));
        (entry.isAction, entry.skillId, entry.mp) = (1, skill.Id, actor.Mp);

        // Checked as each target's moment comes: an extra hit may fell him before the blow reaches him.
        entry.otherRole = [.. targets.Where(target => target.Lives).Select(target => Apply(actor, skill, target))];
    }
}
