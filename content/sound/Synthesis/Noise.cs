namespace Jingqi.Content.Sound;

/// <summary>A xorshift generator: the same seed gives the same sound on every machine and runtime.</summary>
internal sealed class Noise(int seed)
{
    private uint state = (uint)seed * 2654435761 | 1;

    /// <summary>A value between -1 and 1.</summary>
    public double Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return state / (double)int.MaxValue - 1;
    }

    public double Between(double low, double high) => double.Lerp(low, high, (Next() + 1) / 2);
}
