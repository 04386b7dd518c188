using static Jingqi.Content.Sound.Signal;

namespace Jingqi.Content.Sound;

/// <summary>The noises that effects are layered from, each at a peak of 1.</summary>
internal static class Foley
{
    /// <summary>A tape long enough for any effect and its echo; the mixdown trims what is left over.</summary>
    public static Tape Take() => new(5);

    /// <summary>Air that swells and fades while its pitch moves evenly through the given frequencies.</summary>
    public static float[] Whoosh(double seconds, double resonance, params double[] hertz)
    {
        var noise = new Noise((int)hertz.Sum());
        var band = new Filter(hertz[0], resonance);
        var softener = new Filter(hertz.Max() * 2);
        return Sample(seconds, time =>
        {
            var air = softener.Low(band.Tune(Along(hertz, time / seconds)).Band(noise.Next()));
            return air * Math.Pow(Math.Sin(Math.PI * time / seconds), 2);
        }).Normalised();
    }

    /// <summary>A sudden noise that dies away.</summary>
    public static float[] Burst(double seconds, double hertz)
    {
        var noise = new Noise((int)hertz);
        var band = new Filter(hertz, 0.9);
        return Sample(seconds, time => Saturate(band.Band(noise.Next()), hertz) * Decay(time, seconds)).Normalised();
    }

    /// <summary>The weight of a blow: a falling tone, driven hard enough to be heard on small speakers.</summary>
    public static float[] Thud(double seconds, double hertz)
    {
        var phase = 0.0;
        return Sample(seconds, time =>
        {
            phase += Math.Tau * hertz * (1 + 1.8 * Decay(time, 0.12)) / Rate;
            return Math.Tanh(2.5 * Math.Sin(phase) * Decay(time, seconds));
        }).Normalised();
    }

    /// <summary>Low noise that rolls unevenly and darkens as it fades.</summary>
    public static float[] Rumble(double seconds, double hertz)
    {
        var noise = new Noise((int)hertz);
        var body = new Filter(hertz);
        var roll = new Filter(9);
        return Sample(seconds, time =>
        {
            var left = 1 - time / seconds;
            var low = body.Tune(hertz * (0.3 + 0.7 * left)).Low(noise.Next());
            return Saturate(low, hertz) * left * left * (1 + 0.7 * Math.Tanh(60 * roll.Low(noise.Next())));
        }).Normalised();
    }

    /// <summary>A buzzing throat that opens and closes while its pitch moves through the given frequencies.</summary>
    public static float[] Growl(double seconds, params double[] hertz)
    {
        var noise = new Noise((int)hertz.Sum());
        Filter jaw = new(500, 4), tongue = new(1100, 5), roughness = new(70);
        var phase = 0.0;
        return Sample(seconds, time =>
        {
            var open = Math.Sin(Math.PI * Math.Pow(time / seconds, 0.6));
            phase += Along(hertz, time / seconds) * (1 + 2.5 * roughness.Low(noise.Next())) / Rate;
            var cords = (2 * (phase % 1) - 1) * (1 + 0.5 * Math.Sin(Math.PI * phase)) + 0.7 * noise.Next();
            return Math.Tanh(3 * (jaw.Tune(350 + 400 * open).Band(cords) + tongue.Tune(800 + 500 * open).Band(cords))) * open;
        }).Normalised();
    }

    public static float[] Bubble(double hertz) =>
        Sample(0.11, time => Math.Sin(Math.Tau * hertz * time * (1 + 7 * time)) * Decay(time, 0.14)).Normalised();

    /// <summary>Many small sounds of random pitch strewn over a time, growing fainter: sparks, shards, arrows, bubbles.</summary>
    public static float[] Scatter(double seconds, int count, double lowest, double highest, Func<double, float[]> grain)
    {
        var noise = new Noise(count);
        var grains = Enumerable.Range(0, count).Select(_ => grain(noise.Between(lowest, highest))).ToList();
        var tape = new Tape(seconds + (double)grains.Max(sound => sound.Length) / Rate);
        foreach (var (index, sound) in grains.Index())
        {
            var share = (index + noise.Between(0, 0.9)) / count;
            tape.Add(share * seconds, sound, noise.Between(0.5, 1) * (1 - 0.7 * share));
        }
        return tape.Sound.Normalised();
    }

    public static float[] Crackle(double seconds, int count) => Scatter(seconds, count, 1200, 5500, hertz => Burst(0.015, hertz));

    /// <summary>Notes of the scale on D, written as for a tune, with beats of the given length and one beat to a bar.</summary>
    public static float[] Run(IInstrument instrument, double beatSeconds, string notes)
    {
        var phrase = Notation.Read(notes.Replace(' ', '|'), 1);
        var noise = new Noise(phrase.Beats);
        var tape = new Tape(phrase.Beats * beatSeconds + 1.5);
        foreach (var mark in phrase.Marks)
        {
            tape.Add(mark.Start * beatSeconds, instrument.Play(Pentatonic.NoteAt(Key.D, mark.Step, mark.Length * beatSeconds, mark.Ornament), noise));
        }
        return tape.Sound.Normalised();
    }

    /// <summary>Rounds off the peaks of filtered noise, by about as much whatever the width of its band.</summary>
    private static double Saturate(double noise, double hertz) => Math.Tanh(noise * Math.Sqrt(Rate / hertz));

    private static double Along(double[] stops, double share)
    {
        var position = share * (stops.Length - 1);
        return double.Lerp(stops[(int)position], stops[(int)position + 1], position % 1);
    }
}
