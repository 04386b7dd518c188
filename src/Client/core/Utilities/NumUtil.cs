/*
 * Draws random integers and pads small numbers with a zero.
 */
namespace Game;

public static class NumUtil
{
    /// <summary>Both bounds are included.</summary>
    public static int Random(int min, int max) => (int)System.Random.Shared.NextInt64(min, max + 1L);

    /// <summary>
    /// 7 becomes "07", while 12 stays "12".
    /// </summary>
    public static string FormatTwoDigits(int num) => num <= 9 ? $"0{num}" : $"{num}";
}
