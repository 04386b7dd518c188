namespace Jingqi.Engine;

/// <summary>Game time in seconds, as the host supplies it to <see cref="Stage.Step"/>.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    private static readonly RunLocal<(double Now, float Delta, long Frame)> Clock = new();

    public static double Now => Clock.Value.Now;
    public static float Delta => Clock.Value.Delta;
    public static long Frame => Clock.Value.Frame;

    internal static void Advance(float delta) => Clock.Value = (Now + delta, delta, Frame + 1);
}
