namespace Jingqi.Content.Sound;

/// <summary>Sound is an array of mono samples at <see cref="Rate"/>; times are in seconds.</summary>
internal static class Signal
{
    public const int Rate = 32000;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    public static double Hertz(double midiNote) => 440 * Math.Pow(2, (midiNote - 69) / 12);

    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    /// <summary>Rises smoothly from 0 at time 0 to 1 at <paramref name="span"/> and stays there.</summary>
    public static double Rise(double time, double span)
    {
        var share = Math.Clamp(time / span, 0, 1);
        return share * share * (3 - 2 * share);
    }

    /// <summary>A fall by 60 dB in every <paramref name="span"/>.</summary>
    public static double Decay(double time, double span) => Math.Exp(-6.9 * time / span);

    /// <summary>Samples a function of time, with the two ends eased so that neither clicks.</summary>
    public static float[] Sample(double seconds, Func<double, double> valueAt)
    {
        var samples = new float[Samples(seconds)];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = (float)valueAt((double)i / Rate);
        }
        return samples.Faded(0.001, Math.Min(0.05, seconds / 4));
    }

    public static float[] Faded(this float[] samples, double fadeIn, double fadeOut)
    {
        for (var i = 0; i < Math.Min(Samples(fadeIn), samples.Length); i++)
        {
            samples[i] *= (float)Rise(i, fadeIn * Rate);
        }
        for (var i = 0; i < Math.Min(Samples(fadeOut), samples.Length); i++)
        {
            samples[^(i + 1)] *= (float)Rise(i, fadeOut * Rate);
        }
        return samples;
    }

    /// <summary>Scales the samples in place to a peak of 1.</summary>
    public static float[] Normalised(this float[] samples)
    {
        var scale = 1 / samples.Max(MathF.Abs);
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= scale;
        }
        return samples;
    }

    /// <summary>The RMS of the loudest fifth of the sound, less the deep bass that the ear hardly counts.</summary>
    public static double Loudness(this float[] samples)
    {
        var window = Samples(0.2);
        var powers = new double[samples.Length / window + 1];
        var filter = new Filter(90);
        for (var i = 0; i < samples.Length; i++)
        {
            var heard = filter.High(samples[i]);
            powers[i / window] += heard * heard / window;
        }
        var floor = powers.Max() / 1000;
        var sounding = powers.Where(power => power >= floor).OrderDescending().ToList();
        return Math.Sqrt(sounding.Take(sounding.Count / 5 + 1).Average());
    }
}
