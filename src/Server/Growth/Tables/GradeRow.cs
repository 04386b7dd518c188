namespace Jingqi.Server.Growth;

/// <summary>A grade: a general's most stars in it, its weight in the two draws, and what making equipment of it costs.</summary>
public sealed record GradeRow(int Grade, int MaxStar, int LowDraw, int HighDraw, MakingCost? Making = null)
{
    public const int Highest = 5;
}

/// <summary><paramref name="Count"/> each of two materials, given by their goods ids.</summary>
public sealed record MakingCost(int Iron, int Silk, int Count, int Silver);
