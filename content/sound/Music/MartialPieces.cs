/*
 * Scores four battle pieces, each method building a new Piece from a key, a tempo, a room and a
 * line with one scale degree for each bar. Chained calls then add the tunes, the accompanying
 * figures, the drum rhythms and the accents on chosen bars. Tunes are written as digits of a
 * five-note scale, with commas for lower and apostrophes for higher octaves; spaces part the beats
 * and bars part the measures. The bar line sets the length, so tunes, start bars and accents have
 * to be kept in step with it.
 */
using static Jingqi.Content.Sound.HeldVoice;
using static Jingqi.Content.Sound.Percussion;
using static Jingqi.Content.Sound.PluckedString;

namespace Jingqi.Content.Sound;

internal static class MartialPieces
{
    /// <summary>A grave march through the pass, in the minor mode on 6.</summary>
    public static Piece Mountain()
    {
        // Eight bars of four beats. A beat may hold several signs that share it evenly, as in
        // 2-23, where the first 2 lasts two quarters of the beat.
        const string March = """
            6, -6, 3/ - | 2-23 21 6,~ -0 | 1 -2 3 56 | 3~ - - 0
            6/ -5 3 5 | 2 -3 1 6, | 5, 6,1 2^ 15, | 6,~ - - 0
            """;
        const string Summit = """
            6 -6 1'^ 6 | 5-56 53 5~ -0 | 2 -3 5 61' | 6~ - -0 35
            6 1' 2'^ 1'6 | 5 -6 3 2 | 1 23 2^1 5, | 6,~ - - 0
            """;
        // Sixteen bars, counted from 1: March covers 1 to 8 and Summit 9 to 16, which is why its
        // players have from: 9. At 92 beats a minute the 64 beats last about 42 s. Both halves
        // close on 6, in tune and bass alike, so a new ending needs a change in both.
        return new Piece(Key.F, tempo: 92, beatsPerBar: 4, Room.Valley, "6,|2|1|6,|6,|2|5,|6, | 6,|1|2|6,|2|1|5,|6,")
            .Tune(Erhu, March)
            .Tune(Flute, Summit, from: 9, octave: 1, level: -2)
            .Tune(Erhu, Summit, from: 9, level: -4)
            .Figure(Pipa, "1 5-55 1' 55", level: -9, octave: -1)
            .Figure(WarHorn, "1 - - -0", level: -12, octave: -1, from: 9)
            .Figure(Sheng, "5 - - -", level: -16, octave: -1)
            .Figure(BassLute, "1 -1 1 -", level: -8, octave: -2)
            .Rhythm(WarDrum(), "9 0 7 0 | 9 05 7 0", level: -8)
            .Rhythm(HallDrum(), "0 7-44 0 75 | 0 7-44 0 4567", level: -13)
            .Accents(Gong(), level: -9, 1, 9)
            .Accents(Cymbals(), level: -17, 5, 9, 13);
    }

    /// <summary>A rite at the rebels' altar: bells, a wooden fish and a lonely xiao over a drone on 2.</summary>
    public static Piece Altar()
    {
        const string Chant = """
            2/ - -3 21 | 2~ - -0 6, | 1 2 5/ 32 | 2~ - - 0
            6/ - -1' 65 | 3^ -2 3 50 | 2 -1 6, 1 | 2~ - - 0
            """;
        // Twelve bars: eight of Chant, then four for the erhu from bar 9. The bells have a
        // separate four-bar line for that last part. The gong is lowered from its usual 110 Hz to
        // 87.3 Hz, the F that is degree 2 in E flat, so that it agrees with the drone.
        return new Piece(Key.EFlat, tempo: 66, beatsPerBar: 4, Room.Valley, "2|2|1|2|6,|6,|5,|2 | 2|1|6,|2")
            .Tune(LowFlute, Chant, level: -1)
            .Tune(Erhu, "2'/ - 1'2' 6 | 1'^ -6 5~ - | 6/ 53 2 16, | 2~ - - 0", from: 9, level: -1)
            .Tune(Struck.Bell, "2 0 0 0 | 0 0 6, 0 | 1 0 0 0 | 2 0 6 2'", level: -7)
            .Tune(Struck.Bell, "2 0 6 0 | 1 0 5 0 | 6, 0 3 0 | 2 6 2' 0", from: 9, level: -7)
            .Figure(Zither, "1~ - 05/ - | 1 -1 1'/ 5~", level: -7, octave: -1)
            .Figure(Pipa, "5~ - - -", level: -15, from: 5, to: 8)
            .Figure(WarHorn, "1 - - -", level: -13, octave: -2)
            .Figure(Sheng, "5 - - -", level: -16, octave: -1)
            .Rhythm(TempleBlock(), "85 65 75 65", level: -18)
            .Rhythm(WarDrum(), "9--6 0 0 0", level: -8)
            .Accents(Gong(hertz: 87.3), level: -7, 1, 5, 9);
    }

    /// <summary>Stealing into the bandits' fort: a restless low pipa, a warning, then the alarm.</summary>
    public static Piece Fort()
    {
        const string Prowl = """
            6,0 06, 16, 0 | 2/ 16, 5,6, 0 | 6,0 06, 12 3 | 5^3 21 3~ -
            6,0 06, 16, 0 | 2/ 32 16, 0 | 5,6, 12 32 15, | 6,~ - - 0
            """;
        // Long notes over eight bars, which leave room for the pipa's quick figure beneath them.
        const string Warning = """
            3/ - - 23 | 6,~ - - 0 | 2/ - -3 53 | 2~ - - 0
            3 5 6/ - | 1'^ 65 3~ - | 2 -3 21 5, | 6,~ - - 0
            """;
        const string Alarm = """
            6~ - 56 1'6 | 3~ - 23 53 | 2~ - 12 32 | 6,1 23 5~ -
            6~ - 1'2' 1'6 | 5~ - 65 32 | 3532 1216, 5, 15, | 6,~ - 6,0 0
            """;
        // Three sections of eight bars start at 1, 9 and 17. The pipa has Prowl, then the figure
        // in bars 9 to 16, then Alarm; to: 16 ends the figure before the same instrument takes up
        // the tune again. The hall drum and choked cymbals wait for bar 17, so the alarm is also
        // the fullest section.
        return new Piece(Key.C, tempo: 120, beatsPerBar: 4, Room.Courtyard, "6,|6,|6,|1|6,|2|5,|6, | 6,|6,|2|5,|6,|1|2|6, | 6,|6,|2|5,|6,|1|5,|6,")
            .Tune(Pipa, Prowl, level: -1)
            .Tune(Erhu, Warning, from: 9, octave: 1, level: -1)
            .Tune(Pipa, Alarm, from: 17, octave: 1, level: -2)
            .Tune(LowFlute, Alarm, from: 17, level: -5)
            .Figure(BassLute, "11 01 10 51", level: -6, octave: -1)
            .Figure(Pipa, "15 51 55 1'5", level: -11, from: 9, to: 16)
            .Figure(WarHorn, "1 - - -0", level: -13, octave: -1, from: 9)
            .Rhythm(WarDrum(), "9 06 0 7 | 9 06 0 66", level: -7)
            .Rhythm(TempleBlock(), "0 7 05 0 | 0 7 0 0546", level: -16)
            .Rhythm(HallDrum(), "8-44 64 8-44 6464", level: -11, from: 17)
            .Rhythm(ChokedCymbals(), "0 7 0 7", level: -20, from: 17)
            .Accents(Gong(), level: -9, 1, 9, 17);
    }

    /// <summary>The drill ground: suona calls over opera drums, with a running pipa between them.</summary>
    public static Piece Arena()
    {
        // Used twice, in bars 1 to 8 and 17 to 24, so an edit here changes both the opening and
        // the return.
        const string Call = """
            5 -5 2'/ - | 1'2' 1'6 5 -0 | 55 61' 2' 3'2' | 1'^ 61' 2'~ -0
            3' -2' 1' 2' | 61' 65 3 -0 | 23 56 1'^6 2'6 | 5~ - - 0
            """;
        const string Bout = """
            6,6,12 3323 56 3 | 2232 1121 6,1 2 | 3356 1'1'61' 2'1' 6 | 5653 2321 2~ -
            6,6,12 3323 56 1' | 6665 3332 12 3 | 2235 6656 1'6 1'2' | 5~ - - 0
            """;
        // The degrees of bars 17 to 24 repeat those of 1 to 8 because Call returns there; change
        // one group and the other should follow. The flute doubles the return an octave higher.
        // The hall drum's pattern is four bars long and so fits twice into each section of eight.
        return new Piece(Key.D, tempo: 138, beatsPerBar: 4, Room.Courtyard, "5,|5,|5,|2|1|6,|2|5, | 6,|2|6,|5,|6,|1|2|5, | 5,|5,|5,|2|1|6,|2|5,")
            .Tune(Suona, Call, level: -1)
            .Tune(Pipa, Bout, from: 9, level: 0)
            .Tune(Suona, Call, from: 17, level: -2)
            .Tune(Flute, Call, from: 17, octave: 1, level: -7)
            .Figure(Zither, "1-11 51 1'1 51", level: -9, octave: -1)
            .Figure(WarHorn, "1 -0 5 -0", level: -11, octave: -1, from: 9)
            .Figure(BassLute, "1 01 1 5", level: -9, octave: -2)
            .Rhythm(WarDrum(), "9 06 8 0 | 9 06 8 66", level: -5)
            .Rhythm(HallDrum(), "7-44 8-44 64 8-44 | 7-44 8-44 64 85 | 7-44 8-44 64 8-44 | 75 75 4455 6789", level: -10)
            .Rhythm(ChokedCymbals(), "0 8 0 8", level: -18)
            .Rhythm(SmallGong(), "0 0 0 0 | 0 0 07 8", level: -15)
            .Accents(Gong(), level: -8, 1, 9, 17)
            .Accents(Cymbals(), level: -13, 1, 5, 9, 13, 17, 21);
    }
}
