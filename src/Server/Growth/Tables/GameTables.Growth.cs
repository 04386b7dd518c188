/*
 * Loads the tables for generals, equipment, goods, grades, levels and prices, and answers lookups
 * that join them. Each table is read at first use and then kept in its property's backing field.
 * Pieces, generals and goods ids carry only numbers, which the methods here turn into rows, stats
 * and ranks.
 */
using Jingqi.Server.Growth;

namespace Jingqi.Server.Rules;

public sealed partial class GameTables
{
    /// <summary>
    /// ToDictionary throws on a repeated id, so a table with duplicates fails at first use.
    /// </summary>
    public IReadOnlyDictionary<int, GeneralKind> Generals => field ??= Load<List<GeneralKind>>("generals").ToDictionary(row => row.Id);

    public IReadOnlyDictionary<int, Position> Positions => field ??= Load<List<Position>>("positions").ToDictionary(row => row.Id);

    public IReadOnlyDictionary<int, GoodsKind> Goods => field ??= Load<List<GoodsKind>>("goods").ToDictionary(row => row.Id);

    public IReadOnlyDictionary<int, EquipmentLine> Equipment => field ??= Load<List<EquipmentLine>>("equipment").ToDictionary(row => row.Id);

    public IReadOnlyDictionary<int, GradeRow> Grades => field ??= Load<List<GradeRow>>("grades").ToDictionary(row => row.Grade);

    public Strengthening Strengthening => field ??= Load<Strengthening>("strengthening");

    public LevelTable Levels => field ??= Load<LevelTable>("levels");

    /// <summary>The price in gold of everything on sale, by goods id.</summary>
    public IReadOnlyDictionary<int, int> MallPrices => field ??= ListPrices(Load<MallTable>("mall"));

    /// <summary>Every general but the heroes.</summary>
    public IEnumerable<GeneralKind> Recruitable => Generals.Values.Where(kind => !kind.IsHero);

    public bool IsEquipment(int goodsId) => Equipment.ContainsKey(goodsId / 10) && goodsId % 10 is >= 1 and <= GradeRow.Highest;

    /// <summary>Whether everything that a reward names exists.</summary>
    public bool Defines(Reward reward) =>
        reward.Goods.Keys.All(id => Goods.ContainsKey(id) || IsEquipment(id))
        && reward.Fragments.Keys.All(id => Generals.GetValueOrDefault(id) is { IsHero: false });

    /// <summary>
    /// Without a grade, the row's own is compared with itself, so the first row of that use wins.
    /// No match throws.
    /// </summary>
    public GoodsKind GoodsFor(GoodsUse use, int? grade = null) => Goods.Values.First(kind => kind.Use == use && kind.Grade == (grade ?? kind.Grade));

    public EquipmentLine LineOf(Piece piece) => Equipment[piece.Line];

    public Stats StatsOf(Piece piece) => Strengthening.At(LineOf(piece).Slot, piece.Level);

    public int MaxStarOf(General general) => Grades[general.Grade].MaxStar;

    /// <summary>The star-ups and advances that lie between a general and a starless one of the lowest grade.</summary>
    public int RankOf(General general) => Grades.Values.Where(row => row.Grade < general.Grade).Sum(row => row.MaxStar + 1) + general.Star;

    /// <summary>
    /// The place in the list gives the grade, so three prices cover grades 1 to 3 of every line. An
    /// id priced twice makes ToDictionary throw.
    /// </summary>
    private Dictionary<int, int> ListPrices(MallTable mall) => mall.EquipmentPrices
        .SelectMany((price, index) => Equipment.Values.Select(line => KeyValuePair.Create(line.GoodsId(grade: index + 1), price)))
        .Concat(mall.Goods)
        .ToDictionary();
}
