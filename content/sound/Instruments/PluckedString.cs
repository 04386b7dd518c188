using static Jingqi.Content.Sound.Signal;

namespace Jingqi.Content.Sound;

/// <summary>A string as a wave that circles a delay line, growing duller each time round. Changing the delay bends the pitch.</summary>
/// <param name="Sustain">Seconds in which a free string at middle C falls by 60 dB.</param>
/// <param name="RingsOn">Seconds for which it is left undamped after the written end of a note.</param>
/// <param name="PluckPoint">Where it is plucked, as a share of its length; near the end is nasal.</param>
/// <param name="Brightness">The frequency above which the pluck holds little energy.</param>
/// <param name="Tremolo">Strokes a second on a shaken note; 0 for an instrument that shakes by pressing the string.</param>
internal sealed record PluckedString(double Sustain, double RingsOn, double PluckPoint, double Brightness, double Tremolo = 0) : IInstrument
{
    public static readonly PluckedString Zither = new(Sustain: 4.5, RingsOn: 1.1, PluckPoint: 0.14, Brightness: 2600);
    public static readonly PluckedString Pipa = new(Sustain: 1.7, RingsOn: 0.22, PluckPoint: 0.08, Brightness: 3800, Tremolo: 13);
    public static readonly PluckedString BassLute = new(Sustain: 2.4, RingsOn: 0.15, PluckPoint: 0.22, Brightness: 800);

    public float[] Play(Note note, Noise noise)
    {
        if (note.Ornament != Ornament.Shake || Tremolo == 0)
        {
            return Pluck(note, note.Seconds + RingsOn, noise);
        }
        var roll = new Tape(note.Seconds + 0.3);
        for (var time = 0.0; time < note.Seconds - 0.04; time += noise.Between(0.9, 1.1) / Tremolo)
        {
            var strength = time == 0 ? 0.9 : 0.45 + 0.2 * Math.Sin(Math.PI * time / note.Seconds) + 0.08 * noise.Next();
            roll.Add(time, Pluck(note with { Ornament = Ornament.None }, 1.9 / Tremolo, noise), strength);
        }
        return roll.Sound;
    }

    private float[] Pluck(Note note, double seconds, Noise noise)
    {
        // The line is longer than the period of the lowest pitch that a bend reaches.
        var history = (int)(Rate / Hertz(note.Pitch - 4)) + 8;
        var wave = new float[history + Samples(seconds)];
        Excite(wave.AsSpan(0, history), Hertz(note.PitchAt(0, 0)), noise);

        var hertz = Hertz(note.Pitch);
        var kept = Decay(1 / hertz, Sustain * Math.Sqrt(262 / hertz));
        var blur = Math.Min(0.24, 22 / hertz);
        double period = 0, older = 0, old = 0;
        for (var i = history - 2; i < wave.Length; i++)
        {
            if (period == 0 || i % 16 == 0)
            {
                period = Rate / Hertz(note.PitchAt((double)(i - history) / Rate, 0));
            }
            // The blur is symmetric, so it delays every partial by exactly the one sample that is read early here.
            var newest = Interpolate(wave, i - period + 1);
            if (i >= history)
            {
                wave[i] = (float)(kept * (blur * (newest + older) + (1 - 2 * blur) * old));
            }
            (older, old) = (old, newest);
        }

        var sound = wave[history..];
        var nail = new Filter(Brightness, 1.5);
        for (var i = 0; i < Samples(0.02); i++)
        {
            sound[i] += (float)(0.6 * nail.Band(noise.Next()) * Decay((double)i / Rate, 0.02));
        }
        return sound.Faded(0.0015, seconds * 0.4);
    }

    private void Excite(Span<float> line, double hertz, Noise noise)
    {
        var point = PluckPoint * noise.Between(0.9, 1.1);
        for (var partial = 1; partial <= 40 && partial * hertz < 9000; partial++)
        {
            var level = Math.Sin(Math.PI * partial * point) / Math.Pow(partial, 1.15) / (1 + Math.Pow(partial * hertz / Brightness, 2));
            var phase = noise.Next() * Math.PI;
            for (var i = 0; i < line.Length; i++)
            {
                line[i] += (float)(level * Math.Sin(Math.Tau * partial * hertz * i / Rate + phase));
            }
        }
    }

    /// <summary>A cubic between the samples; a straight line would choke the high notes.</summary>
    private static double Interpolate(float[] wave, double position)
    {
        var i = (int)position;
        var share = position - i;
        double a = wave[i - 1], b = wave[i], c = wave[i + 1], d = wave[i + 2];
        return b + 0.5 * share * (c - a + share * (2 * a - 5 * b + 4 * c - d + share * (3 * (b - c) + d - a)));
    }
}
