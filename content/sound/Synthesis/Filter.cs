namespace Jingqi.Content.Sound;

/// <summary>A two-pole state-variable filter, which stays stable while it is swept. Take one of its outputs for each sample.</summary>
internal sealed class Filter
{
    private readonly double damping;
    private double slope, scale, bandState, lowState;

    public Filter(double hertz, double resonance = 0.7)
    {
        damping = 1 / resonance;
        Tune(hertz);
    }

    public Filter Tune(double hertz)
    {
        slope = Math.Tan(Math.PI * Math.Min(hertz / Signal.Rate, 0.45));
        scale = 1 / (1 + slope * (slope + damping));
        return this;
    }

    public double Low(double input) => Step(input).Low;

    public double Band(double input) => Step(input).Band * damping;

    public double High(double input) => Step(input).High;

    private (double Low, double Band, double High) Step(double input)
    {
        var high = (input - (slope + damping) * bandState - lowState) * scale;
        var band = slope * high + bandState;
        var low = slope * band + lowState;
        // The tiny offset keeps a silent filter out of the denormal numbers, which are very slow.
        bandState = band + slope * high + 1e-20;
        lowState = low + slope * band;
        return (low, band, high);
    }
}
