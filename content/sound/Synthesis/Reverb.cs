using static Jingqi.Content.Sound.Signal;

namespace Jingqi.Content.Sound;

/// <summary>A hall made of eight delay lines that all feed one another, dying away in <paramref name="seconds"/>.</summary>
internal sealed class Reverb(double seconds)
{
    // Primes, so that no two echoes keep falling together.
    private static readonly int[] Lengths = [809, 1031, 1259, 1493, 1777, 2081, 2417, 2801];

    private readonly double[][] lines = [.. Lengths.Select(length => new double[length])];
    private readonly double[] gains = [.. Lengths.Select(length => Decay((double)length / Rate, seconds))];
    private readonly double[] echoes = new double[Lengths.Length];
    private readonly int[] positions = new int[Lengths.Length];
    private readonly Filter bassCut = new(180);

    public double Next(double input)
    {
        input = bassCut.High(input);
        double sum = 0, output = 0;
        for (var line = 0; line < lines.Length; line++)
        {
            // Air swallows the treble first.
            echoes[line] = 0.3 * echoes[line] + 0.7 * gains[line] * lines[line][positions[line]];
            sum += echoes[line];
            output += line % 2 == 0 ? echoes[line] : -echoes[line];
        }
        var shared = input - sum * 2 / lines.Length;
        for (var line = 0; line < lines.Length; line++)
        {
            lines[line][positions[line]] = shared + echoes[(line + 3) % echoes.Length];
            positions[line] = positions[line] + 1 == Lengths[line] ? 0 : positions[line] + 1;
        }
        return output / Math.Sqrt(lines.Length);
    }
}
