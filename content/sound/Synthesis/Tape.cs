using static Jingqi.Content.Sound.Signal;

namespace Jingqi.Content.Sound;

/// <summary>A length of time that sounds are laid on. On a loop, whatever runs past the end comes in again at the start.</summary>
internal sealed class Tape(double seconds, bool loops = false)
{
    public float[] Sound { get; } = new float[Samples(seconds)];

    public bool Loops => loops;

    public Tape Add(double time, float[] sound, double gain = 1)
    {
        var position = Samples(time);
        if (!loops && position + sound.Length > Sound.Length)
        {
            throw new InvalidDataException($"the sound at {time:0.00} s runs past the end of a tape of {seconds:0.00} s");
        }
        position = (position + Sound.Length) % Sound.Length;
        foreach (var sample in sound)
        {
            Sound[position] += (float)gain * sample;
            position = position + 1 == Sound.Length ? 0 : position + 1;
        }
        return this;
    }
}
