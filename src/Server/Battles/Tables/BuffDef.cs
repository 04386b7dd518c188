using Jingqi.Protocol;

namespace Jingqi.Server.Battles;

/// <summary>A row of buffs.json. Amounts are percentages.</summary>
public sealed record BuffDef
{
    public required int Id { get; init; }
    public required string Name { get; init; }

    /// <summary>The looping effect. No two buffs share one, since the replay removes effects by name.</summary>
    public required string Effect { get; init; }

    /// <summary>How many whole rounds it lasts after the one it is cast in.</summary>
    public required int Rounds { get; init; }

    public int Attack { get; init; }
    public int Defence { get; init; }
    public int Speed { get; init; }

    /// <summary>Damage at the start of each round, from the caster's attack. The replay shows it for buffs 3 and 20 only.</summary>
    public int Tick { get; init; }

    /// <summary>The chance that a blow heals a wounded bearer instead of hurting him.</summary>
    public int Absorb { get; init; }

    /// <summary>Costs the bearer his next action, and ends with that.</summary>
    public bool Stuns { get; init; }

    public string Remark => Stuns ? "跳过下一次行动" : $"{string.Join("、", Effects())}，持续{Rounds}回合";

    public PreBuffVo ToPreBuff() => new() { assetBundle = $"effect/{Effect}", assetName = Effect, roleDirection = 1, enemyDirection = 1 };

    private IEnumerable<string> Effects()
    {
        foreach (var (stat, amount) in new[] { ("攻击", Attack), ("防御", Defence), ("速度", Speed) })
        {
            if (amount != 0)
            {
                yield return $"{stat}{amount:+0;-0}%";
            }
        }

        if (Tick > 0)
        {
            yield return $"每回合受到{Tick}%伤害";
        }

        if (Absorb > 0)
        {
            yield return $"负伤时有{Absorb}%几率化伤害为治疗";
        }
    }
}
