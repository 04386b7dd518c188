/*
 * Turns a piece of equipment into the stat lines shown when it is made or strengthened. The two
 * public methods choose the stats by equipment type, and Of formats each one beside its gain at
 * the next level.
 */
namespace Game;

/// <summary>One stat of a piece in the forge. <paramref name="Gain"/> is what the next level adds, and null at the last level.</summary>
public sealed record ForgeLine(string Key, string Value, string? Gain)
{
    public static ForgeLine[] ForStrengthening(BaseGoods piece, Role wearer) => Of(piece, piece.equipType == EquipTypes.Shoes
        ? [EquipStat.MagicDef, EquipStat.Speed]
        : EquipStat.LinesOf(piece.equipType, wearer.hurtType));

    /// <summary>
    /// Only a pendant differs from strengthening.
    /// </summary>
    public static ForgeLine[] ForMaking(BaseGoods piece, Role wearer) =>
        piece.equipType == EquipTypes.Pendant ? Of(piece, [EquipStat.Hp, EquipStat.MagicDef]) : ForStrengthening(piece, wearer);

    private static ForgeLine[] Of(BaseGoods piece, EquipStat[] stats)
    {
        var next = AtNextLevel(piece);
        // Row values replace the piece's stats, so the gain is a difference: hp 100 now and 120 in
        // the row gives 20.
        return Array.ConvertAll(stats, stat => new ForgeLine(
            $"【{stat.Name}】", stat.Format(stat.Of(piece)), next is null ? null : "↑" + stat.Format(stat.Of(next) - stat.Of(piece))));
    }

    /// <summary>
    /// Works on a copy, leaving the piece unchanged. The row's single attack value fills both
    /// attack stats, so either can be shown.
    /// </summary>
    private static BaseGoods? AtNextLevel(BaseGoods piece) =>
        PlayerData.Instance.GetNextIntensifyDataVal(piece.equipType, piece.intensifyLevel + 1) is not { } row ? null : piece with
        {
            hp = row.additionHp,
            mp = row.additionMp,
            physicalAtk = row.additionAtk,
            magicAtk = row.additionAtk,
            physicalDef = row.additionPhysicalDef,
            magicDef = row.additionMagicDef,
            speed = row.additionSpeed,
            atkRate = row.additionAtkRate,
        };
}
