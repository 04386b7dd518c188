/*
 * Plays a note by reading one stored cycle of the tone over and over, at a speed that follows the
 * pitch. Play asks Cycle for a soft and a loud version, built from the instrument's Spectrum, then
 * blends them by a swell that also sets the volume, and adds filtered noise for breath. Pitch,
 * swell and hiss are worked out once every 16 samples, the tone itself at each sample. The static
 * voices differ only in their spectrum and timing, and each call keeps its own filters and phase.
 */
using static Jingqi.Content.Sound.Signal;

namespace Jingqi.Content.Sound;

/// <summary>A blown or bowed instrument: a tone that brightens as it swells, with the hiss of breath or rosin in it.</summary>
/// <param name="Spectrum">The level of a partial, given its number and its frequency.</param>
/// <param name="Vibrato">Semitones either way on a long note.</param>
/// <param name="Scoop">Semitones below its pitch at which a note begins.</param>
internal sealed record HeldVoice(Func<int, double, double> Spectrum, double Attack, double Release, double Vibrato, double Scoop, double Hiss)
    : IInstrument
{
    /// <summary>The dizi, whose reed membrane buzzes near 4 kHz.</summary>
    public static readonly HeldVoice Flute = new(
        (partial, hertz) => (partial % 2 == 1 ? 1 : 0.75) / Math.Pow(partial, 1.7) * (1 + 1.3 * Formant(hertz, 4000, 1200)),
        Attack: 0.04, Release: 0.09, Vibrato: 0.13, Scoop: 0.25, Hiss: 0.2);

    /// <summary>The xiao, end-blown and hollow.</summary>
    public static readonly HeldVoice LowFlute = new(
        (partial, _) => (partial % 2 == 1 ? 1 : 0.5) / Math.Pow(partial, 2),
        Attack: 0.11, Release: 0.18, Vibrato: 0.12, Scoop: 0.45, Hiss: 0.34);

    public static readonly HeldVoice Erhu = new(
        (partial, hertz) => (0.55 + 1.5 * Formant(hertz, 950, 280) + 1.2 * Formant(hertz, 2300, 450)) / partial * RollOff(hertz, 4000),
        Attack: 0.085, Release: 0.12, Vibrato: 0.22, Scoop: 0.55, Hiss: 0.07);

    /// <summary>
    /// Dividing by the power 0.8 keeps high partials stronger than the Erhu's plain division: the
    /// tenth gets 0.16 rather than 0.1 before the formants act.
    /// </summary>
    public static readonly HeldVoice Suona = new(
        (partial, hertz) => (0.5 + 1.5 * Formant(hertz, 1400, 500) + Formant(hertz, 2900, 600)) / Math.Pow(partial, 0.8) * RollOff(hertz, 4200),
        Attack: 0.025, Release: 0.06, Vibrato: 0.16, Scoop: 0.7, Hiss: 0.06);

    /// <summary>The mouth organ, which holds chords behind a tune.</summary>
    public static readonly HeldVoice Sheng = new(
        (partial, hertz) => RollOff(hertz, 1700) / Math.Pow(partial, 1.2),
        Attack: 0.45, Release: 0.5, Vibrato: 0.025, Scoop: 0, Hiss: 0.04);

    public static readonly HeldVoice WarHorn = new(
        (partial, hertz) => (1 + 2 * Formant(hertz, 520, 260)) / partial * RollOff(hertz, 1500),
        Attack: 0.14, Release: 0.25, Vibrato: 0.04, Scoop: 0.9, Hiss: 0.06);

    private const int CycleLength = 512, ControlStep = 16;

    public float[] Play(Note note, Noise noise)
    {
        var hertz = Hertz(note.Pitch);
        // Darkening divides each partial by a further power of its number, so in the soft cycle
        // the tenth is about five times weaker than in the loud one.
        var soft = Cycle(hertz, darkening: 0.7);
        var loud = Cycle(hertz, darkening: 0);
        var breath = new Filter(2 * hertz, 1.6);
        // This filter is fed once per ControlStep samples, so its 7 Hz is multiplied by that step
        // to remain 7 Hz in real time.
        var unsteadiness = new Filter(7.0 * ControlStep);
        // The sound outlasts the written note by half the release, so the fade is centred on the
        // note's end and overlaps the next one.
        var sound = new float[Samples(note.Seconds + Release / 2)];
        double phase = 0, step = 0, swell = 0, hiss = 0;
        for (var i = 0; i < sound.Length; i++)
        {
            if (i % ControlStep == 0)
            {
                var time = (double)i / Rate;
                var waver = unsteadiness.Low(noise.Next());
                var pitch = note.PitchAt(time, Vibrato);
                step = CycleLength * Hertz(pitch + 0.5 * waver - Scoop * Decay(time, 0.2)) / Rate;
                var arch = Math.Sin(Math.PI * Math.Pow((double)i / sound.Length, 0.7));
                // The arch peaks about 37% of the way through. On notes of 1.5 s or more it moves
                // the swell between 0.58 and 1.03, but on one of 0.2 s only between about 0.81 and
                // 0.87, before waver and bends are added.
                swell = 0.85 + Math.Min(note.Seconds, 1.5) * 0.3 * (arch - 0.6) + waver + 0.25 * Math.Clamp(pitch - note.Pitch, -0.4, 0.4);
                hiss = Hiss * (1 + 2 * Decay(time, 0.25));
            }
            var index = (int)phase;
            var tone = double.Lerp(
                double.Lerp(soft[index], soft[index + 1], phase - index), double.Lerp(loud[index], loud[index + 1], phase - index), swell);
            sound[i] = (float)(swell * (tone + hiss * breath.Band(noise.Next())));
            // Keeps phase from 0 up to, but not including, CycleLength: 510 with a step of 5
            // becomes 3. The index + 1 read above relies on this.
            phase += phase + step < CycleLength ? step : step - CycleLength;
        }
        // The attack is held to a third of the note, so a Sheng note of 0.6 s fades in over 0.2 s,
        // not 0.45 s.
        return sound.Faded(Math.Min(Attack, note.Seconds / 3), Release);
    }

    private double[] Cycle(double hertz, double darkening)
    {
        // The extra entry repeats the first, so that blending past entry 511 joins the cycle's end
        // to its start.
        var cycle = new double[CycleLength + 1];
        // Stops below 10 kHz: a note at 440 Hz gets 22 partials, not 30.
        for (var partial = 1; partial <= 30 && partial * hertz < 10000; partial++)
        {
            var level = Spectrum(partial, partial * hertz) / Math.Pow(partial, darkening);
            for (var i = 0; i < cycle.Length; i++)
            {
                // Staggered phases keep the partials from piling up into one spike.
                cycle[i] += level * Math.Sin(Math.Tau * partial * i / CycleLength + 0.4 * partial * partial);
            }
        }
        return cycle;
    }

    private static double Formant(double hertz, double centre, double width) => Math.Exp(-Math.Pow((hertz - centre) / width, 2));

    private static double RollOff(double hertz, double corner) => 1 / (1 + Math.Pow(hertz / corner, 3));
}
