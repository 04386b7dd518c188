namespace Tevra;

public static class MathUtil
{
    /// <summary>True that many times in a hundred.</summary>
    public static bool Percent(int percent) => Random.Shared.Next(100) < percent;

    public static T GetRandomValueFrom<T>(params T[] values) => values[Random.Shared.Next(values.Length)];
}
