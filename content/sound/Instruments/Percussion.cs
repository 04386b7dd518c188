/*
 * Builds single drum, block, bell, gong and cymbal strokes as finished sample arrays. The pitched
 * bodies come from Struck, partly as altered copies, while the cymbals and the wash of the gong
 * come from Shimmer. Layered strokes are normalised again, since their sum can leave the peak of
 * 1.
 */
using static Jingqi.Content.Sound.Signal;

namespace Jingqi.Content.Sound;

/// <summary>One stroke of each unpitched instrument, at a peak of 1.</summary>
internal static class Percussion
{
    public static float[] WarDrum() => Drum(72, 0.9);

    public static float[] HallDrum() => Drum(148, 0.35);

    public static float[] WoodBlock() => Struck.Wood.Strike(880);

    public static float[] TempleBlock() => (Struck.Wood with { Seconds = 0.2 }).Strike(440);

    public static float[] FingerBells() => Struck.Chime.Strike(2637);

    public static float[] SmallGong() => (Struck.Bronze with { Seconds = 1, Tilt = 1.6, Glide = -0.12 }).Strike(660);

    public static float[] Gong(double hertz = 110) =>
        new Tape(4).Add(0, Struck.Bronze.Strike(hertz)).Add(0, Shimmer(3, 700, 3600).Faded(0.18, 0), 0.4).Sound.Normalised();

    public static float[] Cymbals() => Shimmer(1.6, 1100, 9000);

    public static float[] ChokedCymbals() => Shimmer(0.22, 1600, 9000);

    /// <summary>
    /// The burst stands for the stick and follows the drum's pitch: 72 Hz puts it at 648 Hz.
    /// </summary>
    private static float[] Drum(double hertz, double seconds) => new Tape(seconds)
        .Add(0, (Struck.Skin with { Seconds = seconds }).Strike(hertz))
        .Add(0, Foley.Burst(0.07, hertz * 9), 0.35).Sound.Normalised();

    /// <summary>Noise ringing in many narrow bands, as it does in a thin sheet of metal.</summary>
    private static float[] Shimmer(double seconds, double lowest, double highest)
    {
        var noise = new Noise((int)lowest);
        // The power spreads the bands evenly by octave, not by hertz. ToArray matters: each filter
        // has to keep its state from sample to sample, and a lazy query would build new ones on
        // every pass.
        var bands = Enumerable.Range(0, 24).Select(_ => new Filter(lowest * Math.Pow(highest / lowest, noise.Between(0, 1)), 70)).ToArray();
        return Sample(seconds, time =>
        {
            var hiss = noise.Next();
            return (0.06 * hiss + bands.Sum(band => band.Band(hiss))) * Decay(time, seconds);
        }).Normalised();
    }
}
