namespace Jingqi.Content.Sound;

/// <summary>The five-tone scale 1 2 3 5 6. A step counts its tones from the middle 1, five to the octave.</summary>
internal static class Pentatonic
{
    private static readonly int[] Degrees = [1, 2, 3, 5, 6];
    private static readonly int[] SemitonesAboveTonic = [0, 2, 4, 7, 9];

    public static int Step(int degree, int octave) =>
        Array.IndexOf(Degrees, degree) is >= 0 and var step ? step + 5 * octave : throw new InvalidDataException($"{degree} is not in the scale");

    public static Note NoteAt(Key key, int step, double seconds, Ornament ornament = Ornament.None) =>
        new(Pitch(key, step), seconds, ornament, Pitch(key, ornament == Ornament.Slide ? step - 1 : step + 1));

    private static int Pitch(Key key, int step)
    {
        var octave = (int)Math.Floor(step / 5.0);
        return (int)key + 12 * octave + SemitonesAboveTonic[step - 5 * octave];
    }
}

/// <summary>The MIDI note of the middle 1.</summary>
internal enum Key
{
    C = 60,
    D = 62,
    EFlat = 63,
    F = 65,
    G = 67,
}
