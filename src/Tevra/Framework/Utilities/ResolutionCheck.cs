/*
 * Sorts screens by aspect ratio, long side over short, so portrait and landscape give the same
 * answer.
 */
namespace Tevra;

public static class ResolutionCheck
{
    /// <summary>
    /// The targets 1.333, 1.5 and 1.778 lie over 0.16 apart, so ranges of 0.05 either way never
    /// meet.
    /// </summary>
    private const float Tolerance = 0.05f;

    /// <summary>The screen's longer side over its shorter.</summary>
    public static float GetAspectRatio() => Math.Max(Screen.Width, Screen.Height) / Math.Min(Screen.Width, Screen.Height);

    public static bool IsPadResolution() => InAspectRange(4f / 3);

    public static bool IsPhoneResolution() => InAspectRange(16f / 9);

    public static bool IsPhone15Resolution() => InAspectRange(3f / 2);

    public static bool InAspectRange(float dstAspectRatio) => Math.Abs(GetAspectRatio() - dstAspectRatio) < Tolerance;
}
