using static Jingqi.Content.Sound.Signal;

namespace Jingqi.Content.Sound;

internal enum Ornament
{
    None,

    /// <summary>A flick from the scale tone above.</summary>
    Grace,

    /// <summary>A bend up from the scale tone below.</summary>
    Slide,

    /// <summary>A deep vibrato, or a tremolo on an instrument that has one.</summary>
    Shake,
}

/// <summary>One note to play. Pitches are MIDI numbers; <paramref name="Neighbour"/> is the one a grace or a slide starts from.</summary>
internal readonly record struct Note(double Pitch, double Seconds, Ornament Ornament = Ornament.None, double Neighbour = 0)
{
    /// <summary>The pitch <paramref name="time"/> into the note, under a vibrato of that many semitones.</summary>
    public double PitchAt(double time, double vibrato)
    {
        var centre = Ornament switch
        {
            Ornament.Grace => double.Lerp(Neighbour, Pitch, Rise(time - 0.055, 0.02)),
            Ornament.Slide => double.Lerp(Neighbour, Pitch, Rise(time - 0.03, Math.Min(0.2, Seconds / 2))),
            _ => Pitch,
        };
        var depth = Ornament == Ornament.Shake ? vibrato + 0.18 : vibrato;
        return centre + depth * Rise(time - 0.15, 0.45) * Math.Sin(Math.Tau * time * (5.1 + 0.15 * time));
    }
}
