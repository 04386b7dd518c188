using Jingqi.Protocol;
using Jingqi.Server.Rules;

namespace Jingqi.Server.Battles;

/// <summary>A buff on a unit, from round <paramref name="FirstRound"/> (0: from before the battle).</summary>
public sealed record ActiveBuff(int Id, int FirstRound, int TickDamage)
{
    public int LastRound { get; set; }

    /// <summary>What it took from the bearer at the start of the current round, and the health that left him with.</summary>
    public int Ticked { get; set; }
    public int HpAfterTick { get; set; }

    internal BuffDef Def => GameTables.Shipped.Buff(Id);

    internal SkillProperty ToWire(int round, bool bearerLives) => new()
    {
        id = Id,
        remark = Def.Remark,
        keepRound = Def.Rounds,

        // The replay attaches an effect only with this flag, to harmful buffs too.
        isBuf = 1,
        assetBundle = $"effect/{Def.Effect}",
        assetName = Def.Effect,
        roleDirection = 1,
        enemyDirection = 1,
        isFirstRound = FirstRound == round ? 1 : 0,
        remainderRound = bearerLives ? LastRound - round + 1 : 0,
        prevHurtVal = Ticked,
        hpAfterPoison = HpAfterTick,
        poison2Die = Ticked > 0 && HpAfterTick == 0 ? 1 : 0,
    };
}
