using static Jingqi.Content.Sound.Signal;

namespace Jingqi.Content.Sound;

/// <summary>Turns a tape into a WAV file of a given loudness, and refuses one that is silent, clips, is cut off or has a seam.</summary>
internal static class Mixdown
{
    private const double Ceiling = 0.98, Inaudible = 0.002;

    public static byte[] ToWav(string name, Tape tape, Room room, double decibels)
    {
        var sound = Reverberate(tape, room);
        var loudness = sound.Loudness();
        Require(loudness > 1e-4, "is silent");
        var gain = (float)(Gain(decibels) / loudness);
        sound = Array.ConvertAll(sound, sample => sample * gain);
        var peak = sound.Max(MathF.Abs);
        Require(peak <= Ceiling, $"clips: its peak is {peak:0.00}");
        if (tape.Loops)
        {
            Require(!HasSeam(sound), "has a seam where it loops");
            return Wav.Encode(sound);
        }
        var end = Array.FindLastIndex(sound, sample => Math.Abs(sample) > Inaudible) + Samples(0.02);
        Require(end <= sound.Length, "is cut off while it still sounds");
        return Wav.Encode(sound[..end].Faded(0, 0.02));

        void Require(bool holds, string fault)
        {
            if (!holds)
            {
                throw new InvalidDataException($"the clip {name} {fault}");
            }
        }
    }

    private static float[] Reverberate(Tape tape, Room room)
    {
        var reverb = new Reverb(room.Seconds);
        var rumbleCut = new Filter(35);
        if (tape.Loops)
        {
            // The hall hears the end first, so the loop opens with the tail of its own last bar.
            Array.ForEach(tape.Sound[^Samples(2 * room.Seconds)..], sample => Hear(sample));
        }
        return Array.ConvertAll(tape.Sound, Hear);

        float Hear(float sample) => (float)rumbleCut.High(sample + room.Echo * reverb.Next(sample));
    }

    /// <summary>Whether the wave turns much more sharply across the join than anywhere in the moments around it.</summary>
    private static bool HasSeam(float[] loop)
    {
        const int Reach = 64;
        float[] join = [.. loop[^Reach..], .. loop[..Reach]];
        var sharpestNearby = Enumerable.Range(1, join.Length - 2).Except([Reach - 1, Reach]).Max(Turn);
        return Math.Max(Turn(Reach - 1), Turn(Reach)) > 1.5 * sharpestNearby;

        float Turn(int i) => Math.Abs(join[i - 1] - 2 * join[i] + join[i + 1]);
    }
}

/// <summary>Where a sound is heard: how long the echo lasts and how strong it is beside the direct sound.</summary>
internal sealed record Room(double Seconds, double Echo)
{
    public static readonly Room Close = new(0.35, 0.12);
    public static readonly Room Field = new(0.9, 0.2);
    public static readonly Room Courtyard = new(1.5, 0.3);
    public static readonly Room Valley = new(2.6, 0.34);
}
