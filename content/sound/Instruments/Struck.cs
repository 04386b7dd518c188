using static Jingqi.Content.Sound.Signal;

namespace Jingqi.Content.Sound;

/// <summary>A struck body, which rings in several modes at once; the higher ones die first.</summary>
/// <param name="Modes">The frequencies of the modes as multiples of the lowest.</param>
/// <param name="Seconds">How long the lowest one lasts.</param>
/// <param name="Tilt">How quickly the higher ones weaken; 0 leaves all alike.</param>
/// <param name="Glide">How far above its resting pitch it starts, as a share: drums and big gongs sink, the small gong rises.</param>
internal sealed record Struck(double[] Modes, double Seconds, double Tilt, double Glide = 0) : IInstrument
{
    public static readonly Struck Bell = new([1, 1.003, 2, 2.4, 3.01, 4.2, 5.43], Seconds: 4, Tilt: 1);
    public static readonly Struck Chime = new([1, 1.004, 2.76, 5.4], Seconds: 1.4, Tilt: 1.2);
    public static readonly Struck Steel = new([1, 1.42, 1.93, 2.51, 2.54, 3.37, 4.11], Seconds: 0.55, Tilt: 0.4);
    public static readonly Struck Wood = new([1, 1.58, 2.67, 3.9], Seconds: 0.11, Tilt: 1.4);
    public static readonly Struck Skin = new([1, 1.59, 2.14, 2.3, 2.65, 3.16, 4.1], Seconds: 0.8, Tilt: 1, Glide: 0.4);
    public static readonly Struck Bronze =
        new([1, 1.02, 1.51, 2.03, 2.47, 2.92, 3.46, 4.13, 4.87, 5.9, 7.1, 8.6], Seconds: 4, Tilt: 0.8, Glide: 0.05);

    public float[] Play(Note note, Noise noise) => Strike(Hertz(note.Pitch));

    public float[] Strike(double hertz)
    {
        var sound = new float[Samples(Seconds)];
        var settling = Decay(1.0 / Rate, Seconds / 4);
        foreach (var mode in Modes.Where(mode => mode * hertz < Rate * 0.4))
        {
            var fading = Decay(1.0 / Rate, Seconds / Math.Sqrt(mode));
            double level = Math.Pow(mode, -Tilt), phase = 0, glide = Glide;
            for (var i = 0; i < sound.Length && level > 1e-4; i++)
            {
                sound[i] += (float)(level * Math.Sin(phase));
                phase += Math.Tau * mode * hertz * (1 + glide) / Rate;
                level *= fading;
                glide *= settling;
            }
        }
        return sound.Faded(0.0008, Seconds / 5).Normalised();
    }
}
