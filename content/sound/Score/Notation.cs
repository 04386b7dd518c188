using System.Text.RegularExpressions;

namespace Jingqi.Content.Sound;

/// <summary>
/// Reads numbered notation. Blanks part the beats and <c>|</c> the bars; the signs within a beat share it evenly.
/// A digit is a scale degree (or a drum stroke's strength), <c>0</c> a rest, and <c>-</c> holds what came before.
/// After a digit, <c>'</c> and <c>,</c> move it an octave up and down, and <c>^</c>, <c>/</c> and <c>~</c> add a grace,
/// a slide and a shake. So <c>3 -5 6^ 1'6</c> is a dotted 3, a short 5, a graced 6, then a short high 1 and 6.
/// </summary>
internal static partial class Notation
{
    public static Phrase Read(string text, int beatsPerBar)
    {
        var marks = new List<Mark>();
        var beat = 0;
        foreach (var bar in text.Split(['|', '\n'], StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            var beats = bar.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (beats.Length != beatsPerBar || Sign().Replace(string.Concat(beats), "") != "")
            {
                throw new InvalidDataException($"\"{bar}\" is not a bar of {beatsPerBar} beats");
            }
            foreach (var written in beats)
            {
                ReadBeat(written, beat++, marks);
            }
        }
        return new([.. marks.Where(mark => mark.Digit != 0)], beat);
    }

    private static void ReadBeat(string written, int beat, List<Mark> marks)
    {
        var signs = Sign().Matches(written);
        var length = 1.0 / signs.Count;
        foreach (var (index, sign) in signs.Select(match => match.Value).Index())
        {
            if (sign == "-")
            {
                marks[^1] = marks[^1] with { Length = marks[^1].Length + length };
                continue;
            }
            var ornament = sign[^1] switch { '^' => Ornament.Grace, '/' => Ornament.Slide, '~' => Ornament.Shake, _ => Ornament.None };
            marks.Add(new(beat + index * length, length, sign[0] - '0', sign.Count('\'') - sign.Count(','), ornament));
        }
    }

    [GeneratedRegex(@"-|\d[',]*[\^/~]?")]
    private static partial Regex Sign();
}

internal sealed record Phrase(Mark[] Marks, int Beats);

/// <summary>A written note or stroke; its start and length are in beats.</summary>
internal readonly record struct Mark(double Start, double Length, int Digit, int Octave, Ornament Ornament)
{
    public int Step => Pentatonic.Step(Digit, Octave);
}
