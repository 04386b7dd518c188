using static Jingqi.Content.Sound.Signal;

namespace Jingqi.Content.Sound;

/// <summary>
/// A looping piece, built up part by part. Each part is measured and set to its level, in decibels beside the leading tune,
/// so the balance does not depend on how loudly an instrument happens to play. Bars count from 1.
/// </summary>
internal sealed class Piece
{
    private readonly Key key;
    private readonly int beatsPerBar;
    private readonly double beatSeconds;
    private readonly Phrase roots;
    private readonly Noise noise;

    /// <param name="harmony">The root of each bar, written as if the bar were one beat. It sets the length of the piece.</param>
    public Piece(Key key, int tempo, int beatsPerBar, Room room, string harmony)
    {
        (this.key, this.beatsPerBar, Room) = (key, beatsPerBar, room);
        beatSeconds = 60.0 / tempo;
        roots = Notation.Read(harmony, 1);
        noise = new(tempo);
        Tape = BlankTape();
    }

    public Tape Tape { get; }

    public Room Room { get; }

    /// <summary>A line played once.</summary>
    public Piece Tune(IInstrument instrument, string notes, int from = 1, int octave = 0, double level = 0)
    {
        var phrase = Notation.Read(notes, beatsPerBar);
        var marks = Repeat(phrase, from, from - 1 + phrase.Beats / beatsPerBar);
        return Perform(marks, level, mark => Play(instrument, mark, 5 * octave));
    }

    /// <summary>A repeated accompaniment, written over the root 1 and moved along the scale to each bar's own root.</summary>
    public Piece Figure(IInstrument instrument, string notes, double level, int octave = 0, int from = 1, int? to = null) =>
        Perform(Repeat(Notation.Read(notes, beatsPerBar), from, to), level, mark => Play(instrument, mark, 5 * octave + RootAt(mark.Start)));

    /// <summary>A repeated pattern whose digits are the strengths of the strokes.</summary>
    public Piece Rhythm(float[] stroke, string pattern, double level, int from = 1, int? to = null) =>
        Perform(Repeat(Notation.Read(pattern, beatsPerBar), from, to), level, mark => (stroke, Math.Pow(mark.Digit / 9.0, 1.3)));

    /// <summary>One stroke on the first beat of each of these bars.</summary>
    public Piece Accents(float[] stroke, double level, params int[] bars) =>
        Perform(bars.Select(bar => new Mark { Start = (bar - 1) * beatsPerBar }), level, _ => (stroke, 1));

    /// <summary>A sweep up the zither's strings that leads into each of these bars.</summary>
    public Piece Sweeps(double level, params int[] bars)
    {
        const int Strings = 10;
        var marks = bars.SelectMany(bar => Enumerable.Range(0, Strings).Select(index =>
            new Mark((bar - 1) * beatsPerBar - (Strings - index) * 0.055 / beatSeconds, 0.1, "12356"[index % 5] - '0', index / 5, Ornament.None)));
        return Perform(marks, level, mark => Play(PluckedString.Zither, mark, 0));
    }

    private IEnumerable<Mark> Repeat(Phrase phrase, int from, int? to)
    {
        int start = (from - 1) * beatsPerBar, end = (to ?? roots.Beats) * beatsPerBar;
        if (to > roots.Beats || (end - start) % phrase.Beats != 0)
        {
            throw new InvalidDataException($"a phrase of {phrase.Beats} beats does not fit bars {from} to {end / beatsPerBar} of {roots.Beats}");
        }
        return Enumerable.Range(0, (end - start) / phrase.Beats)
            .SelectMany(turn => phrase.Marks.Select(mark => mark with { Start = start + turn * phrase.Beats + mark.Start }));
    }

    private (float[] Sound, double Strength) Play(IInstrument instrument, Mark mark, int shift)
    {
        var note = Pentatonic.NoteAt(key, mark.Step + shift, mark.Length * beatSeconds, mark.Ornament);
        var stress = mark.Start % beatsPerBar == 0 ? 1 : mark.Start % 1 == 0 ? 0.9 : 0.8;
        return (instrument.Play(note, noise), stress);
    }

    private Piece Perform(IEnumerable<Mark> marks, double level, Func<Mark, (float[] Sound, double Strength)> play)
    {
        var part = BlankTape();
        foreach (var mark in marks)
        {
            // Players are never quite together, nor quite even.
            var (sound, strength) = play(mark);
            part.Add(mark.Start * beatSeconds + noise.Between(0.005, 0.017), sound, strength * noise.Between(0.9, 1));
        }
        Tape.Add(0, part.Sound, Gain(level) / part.Sound.Loudness());
        return this;
    }

    private int RootAt(double beat) => roots.Marks.Last(root => root.Start * beatsPerBar <= beat).Step;

    private Tape BlankTape() => new(roots.Beats * beatsPerBar * beatSeconds, loops: true);
}
