namespace Jingqi.Server.Growth;

/// <summary>A piece of equipment. Five stars and one making lead through each grade, so its level says both grade and stars.</summary>
public sealed class Piece
{
    public const int MaxStar = 5;
    public const int LevelsPerGrade = MaxStar + 1;
    public const int HighestLevel = GradeRow.Highest * LevelsPerGrade - 1;

    public long Id { get; init; }

    public int Line { get; init; }

    public int Level { get; set; }

    public Roll? Refined { get; set; }

    public int Grade => Level / LevelsPerGrade + 1;

    public int Star => Level % LevelsPerGrade;

    public Stats RefinedStats => Stats.From(stat => Refined?.Bonuses.Where(bonus => bonus.Stat == stat).Sum(bonus => bonus.Value) ?? 0);

    public static Piece Of(int goodsId, long id) => new() { Id = id, Line = goodsId / 10, Level = (goodsId % 10 - 1) * LevelsPerGrade };
}

/// <summary>The random attributes of one refining.</summary>
public sealed record Roll(long Id, List<Bonus> Bonuses);

public sealed record Bonus(Stat Stat, int Value, int Max);
