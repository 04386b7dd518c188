/*
 * Composes three looping pieces as data: each method writes tunes in numbered notation, opens a
 * Piece with its key, tempo, metre, room and bar roots, then chains the parts onto it. The roots
 * fix the length, so tunes must end within it and a repeated pattern must fill its span a whole
 * number of times, or Piece throws. Each part is played and mixed in as its call runs, drawing on
 * one shared noise generator, so moving a call changes the small timing shifts of the parts after
 * it.
 */
using static Jingqi.Content.Sound.HeldVoice;
using static Jingqi.Content.Sound.Percussion;
using static Jingqi.Content.Sound.PluckedString;

namespace Jingqi.Content.Sound;

internal static class PeacefulPieces
{
    /// <summary>Broad and proud: the flute states the theme, then the erhu and the drums lift it.</summary>
    public static Piece Title()
    {
        // A line break parts bars just as | does, so this makes eight bars. In the first, the beat
        // -6, holds the 5, for half its length, 1.5 beats in all, before the 6, sounds.
        const string Theme = """
            5, -6, 1 23 | 5~ - -0 35 | 6^ -5 3 23 | 2~ - - 0
            3 -5 6 1' | 6^5 3 2 -3 | 5, 6,1 3^2 6, | 1~ - -0 35
            """;
        const string Answer = """
            6/ - -1' 65 | 1'~ - -0 6 | 2'/ -3' 2'1' 61' | 5~ - -0 56
            1' -2' 3'/ 2'1' | 6 -1' 6^5 3 | 2 35 3^2 6, | 1~ - - 0
            """;
        // Sixteen bars of four beats at 76 a minute last about 50.5 seconds. The bar 25, holds two
        // roots, so figures there move from 2 to 5, on its third beat. The sweep into bar 1 begins
        // 0.55 seconds before the loop does, so it wraps round and is heard at the end.
        return new Piece(Key.D, tempo: 76, beatsPerBar: 4, Room.Valley, "1|3|6,|5,|6,|2|5,|1 | 6,|1|2|5,|1|6,|25,|1")
            .Tune(Flute, Theme, octave: 1, level: -1)
            .Tune(Erhu, Answer, from: 9)
            .Tune(Flute, "3 - - - | 5 - 3 - | 6 - 5 - | 2 -3 5 0 | 5 - 1' - | 3 - - 5 | 6 - 5 - | 3 -5 32 10", from: 9, octave: 1, level: -7)
            .Figure(Zither, "15 1'2' 3' 1'5", level: -6, octave: -1, to: 8)
            .Figure(Zither, "151'2' 3'2'1'5 151'2' 5'3'1'5", level: -7, octave: -1, from: 9)
            .Figure(Sheng, "1 - - -", level: -15, octave: -1)
            .Figure(Sheng, "5 - - -", level: -16, octave: -1)
            .Figure(BassLute, "1 - 1 -", level: -9, octave: -2)
            .Rhythm(WarDrum(), "8 0 0 0 | 6 0 0 04 | 8 0 0 0 | 6 0 33 4567", level: -10, to: 8)
            .Rhythm(WarDrum(), "9 05 7 0 | 9 05 7 55", level: -7, from: 9)
            .Accents(Gong(), level: -8, 1, 9)
            .Accents(Cymbals(), level: -15, 9, 13)
            .Sweeps(level: -5, 1, 9);
    }

    /// <summary>Market day: a skipping pipa tune, the flute's reply, then both together.</summary>
    public static Piece City()
    {
        const string Stalls = """
            32 35 6^5 3 | 23 216,1 2~ - | 32 35 61' 65 | 3-35 23 5~ -
            66 1'6 53 5 | 35 321- 6,~ - | 5,6, 13 2-35 32 | 1 6,5, 1~ -
            """;
        const string Stroll = """
            6^ -5 6 1' | 5 -6 3~ -0 | 2 -3 56 53 | 2^1 6,1 2~ -0
            3^ -5 1' 6 | 56 53 2 -0 | 23 56 3^2 16, | 5,~ - - 0
            """;
        // Bars 17 to 24 repeat the roots of bars 1 to 8, which lets Stalls return there unchanged;
        // alter one set and the other must follow. Stroke digits only balance a part within
        // itself, since its level fixes the overall loudness: the bells use 7 alone, and any other
        // digit from 1 to 9 would sound the same.
        return new Piece(Key.G, tempo: 104, beatsPerBar: 4, Room.Courtyard, "1|2|1|5,|6,|6,|5,|1 | 6,|1|2|5,|1|2|2|5, | 1|2|1|5,|6,|6,|5,|1")
            .Tune(Pipa, Stalls, level: -1)
            .Tune(Flute, Stroll, from: 9, octave: 1, level: -1)
            .Tune(Pipa, Stalls, from: 17, level: -3)
            .Tune(Flute, Stalls, from: 17, octave: 1, level: -3)
            .Tune(Erhu, "3 - - - | 1 - - - | 6, - - - | 5, - - - | 1 - 3 - | 2 - 6, - | 6, - 1 - | 2 - - 0", from: 9, level: -9)
            .Figure(Zither, "05 1'5 05 1'2'", level: -9, octave: -1)
            .Figure(BassLute, "1 0 5, 0", level: -8, octave: -1)
            .Rhythm(WoodBlock(), "8 05 7 55 | 8 05 75 0", level: -17)
            .Rhythm(HallDrum(), "8 0 06 0 | 8 0 06 55", level: -13, from: 9)
            .Rhythm(FingerBells(), "0 0 0 0 | 0 0 0 7", level: -19)
            .Accents(SmallGong(), level: -13, 1, 9, 17, 21)
            .Sweeps(level: -8, 9, 17);
    }

    /// <summary>Fields and willows in a lilting three, coming to rest on 5.</summary>
    public static Piece Outskirts()
    {
        const string Song = """
            5 - 65 | 3^ - 2 | 1 23 6,1 | 2~ - -0
            3 5 6 | 1'^ - 65 | 32 1 6, | 5,~ - -0
            """;
        const string Brook = """
            6, 1 2 | 3/ - 53 | 2 -1 6,1 | 2~ - 35
            6/ - 1'6 | 5~ - 3 | 23 53 21 | 2~ - -
            """;
        // The roots end on 5, rather than 1, so the pull back to the 1 of the first bar carries
        // the loop round. From bar 17 the flute answers the erhu: in bar 20 its 56 53 fills the
        // beats where the erhu holds its 2.
        return new Piece(Key.F, tempo: 88, beatsPerBar: 3, Room.Valley, "1|1|6,|5,|6,|1|2|5, | 6,|1|2|5,|6,|1|2|5, | 1|1|6,|5,|6,|1|2|5,")
            .Tune(Flute, Song, octave: 1, level: -1)
            .Tune(Zither, Brook, from: 9, octave: 1)
            .Tune(LowFlute, "3 - - | 5 - - | 6 - - | 5 - 0 | 3 - - | 1 - - | 6, - - | 5, - 0", from: 9, level: -8)
            .Tune(Erhu, Song, from: 17, level: -1)
            .Tune(Flute, "0 0 0 | 0 56 1' | 6~ - - | 0 56 53 | 1 - 0 | 3 - 5 | 6~ - - | 5 - 0", from: 17, octave: 1, level: -8)
            .Figure(Zither, "15 1'2' 1'5 | 15 1'5 3'", level: -7, octave: -1)
            .Figure(Sheng, "5 - -", level: -18, octave: -1)
            .Figure(BassLute, "1 - -", level: -11, octave: -2)
            .Accents(FingerBells(), level: -19, 1, 5, 9, 13, 17, 21)
            .Sweeps(level: -9, 9);
    }
}
