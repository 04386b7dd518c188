namespace Jingqi.Server.Battles;

/// <summary>A unit in a running battle.</summary>
public sealed class Fighter
{
    public const int ManaPerPlainAttack = 20;

    public required long Id { get; init; }
    public required bool IsOwn { get; init; }

    /// <summary>1 to 5 is the front rank, 6 to 10 the middle and 11 to 15 the rear.</summary>
    public required int Node { get; init; }

    public required CombatStats Stats { get; init; }
    public required string? AttackSound { get; init; }

    /// <summary>The plain attack first, the strongest skill last.</summary>
    public required IReadOnlyList<int> Skills { get; init; }

    public int Hp { get; set; }
    public int Mp { get; set; }
    public List<ActiveBuff> Buffs { get; init; } = [];

    internal bool Lives => Hp > 0;
    internal double HealthShare => (double)Hp / Stats.Hp;
    internal int Rank => (Node - 1) / 5;
    internal int Speed => Buffed(Stats.Speed, buff => buff.Speed);
    internal int AbsorbChance => Hp < Stats.Hp ? Buffs.Sum(buff => buff.Def.Absorb) : 0;

    /// <summary>Both the <c>type</c> and the <c>roleType</c> of the unit on the wire.</summary>
    internal int WireSide => IsOwn ? 1 : 2;

    internal int Attack(bool magic) => Buffed(magic ? Stats.MagicAtk : Stats.PhysicalAtk, buff => buff.Attack);

    internal int Defence(bool magic) => Buffed(magic ? Stats.MagicDef : Stats.PhysicalDef, buff => buff.Defence);

    internal bool Has(int buffId) => Buffs.Exists(buff => buff.Id == buffId);

    internal void Hurt(int damage) => Hp = Math.Max(0, Hp - damage);

    /// <summary>Returns the health really restored.</summary>
    internal int Heal(int amount)
    {
        var restored = Math.Min(amount, Stats.Hp - Hp);
        Hp += restored;
        return restored;
    }

    /// <summary>A buff does not stack: casting it again renews it.</summary>
    internal void Receive(BuffDef buff, int round, int tickDamage = 0)
    {
        var index = Buffs.FindIndex(active => active.Id == buff.Id);
        if (index < 0)
        {
            Buffs.Add(new ActiveBuff(buff.Id, round, tickDamage) { LastRound = round + buff.Rounds });
        }
        else
        {
            Buffs[index] = Buffs[index] with { FirstRound = round, TickDamage = tickDamage, LastRound = round + buff.Rounds };
        }
    }

    private int Buffed(int value, Func<BuffDef, int> percent) => CombatStats.Raise(value, Buffs.Sum(buff => percent(buff.Def)));
}
