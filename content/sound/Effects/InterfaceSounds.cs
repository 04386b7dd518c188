/*
 * Registers five built-in clips and a text table that gives three of them a short key. AddTo
 * writes the table, then hands each clip's layers to the local Add, which joins them with a room
 * and a level. A clip is rendered only when the function passed to the content set runs.
 */
using static Jingqi.Content.Sound.Foley;

namespace Jingqi.Content.Sound;

/// <summary>The built-in clips, and the table through which the game finds some of them by key.</summary>
internal sealed class InterfaceSounds : IContentSource
{
    /// <summary>
    /// Each path is used both in the table and as the clip's name; the two must agree for a key to
    /// lead to its sound.
    /// </summary>
    private const string Click = "Sound/UI/btn01", Award = "Sound/UI/goods", Recruit = "Sound/UI/xunfang";

    public void AddTo(ContentSet content)
    {
        content.Text(ContentSet.BuiltIn, "Sound/AudioList", $"BTN01,{Click}\nGOODS,{Award}\nXF,{Recruit}\n");

        Add(Click, Room.Close, -28, take => take
            .Add(0, Struck.Wood.Strike(1175))
            .Add(0, Struck.Wood.Strike(587), 0.5));
        Add(Award, Room.Field, -20, take => take
            .Add(0, Scatter(0.25, 8, 2900, 4300, (Struck.Steel with { Seconds = 0.22 }).Strike), 0.5)
            .Add(0.04, Run(Struck.Chime, 0.09, "5' 1'' 3''")));
        // The zither's twelve notes of 0.05 s end at 0.6 s, just before the gong and chimes enter
        // at 0.66 s.
        Add(Recruit, Room.Courtyard, -18, take => take
            .Add(0, Percussion.HallDrum(), 0.6)
            .Add(0, Run(PluckedString.Zither, 0.05, "5, 6, 1 2 3 5 6 1' 2' 3' 5' 6'"))
            .Add(0.1, Whoosh(0.7, 3, 600, 2000, 5000), 0.15)
            .Add(0.66, Percussion.Gong(), 0.6)
            .Add(0.66, Run(Struck.Chime, 0.12, "1'' 5' 1''"), 0.6));
        // The pipa's held fifth note begins after four beats of 0.11 s, which is why horn, drum
        // and cymbals enter at 0.44 s. A new beat length needs new start times.
        Add("Sound/UI/up_level", Room.Courtyard, -17, take => take
            .Add(0, Percussion.WarDrum(), 0.6)
            .Add(0, Run(PluckedString.Pipa, 0.11, "5 6 1' 3' 5'~ - - - - - -"), 0.7)
            .Add(0, Run(HeldVoice.Flute, 0.11, "5' 6' 1'' 2'' 1''^ - - - - - - -"), 0.4)
            .Add(0.44, Run(HeldVoice.WarHorn, 0.85, "1"), 0.25)
            .Add(0.44, Percussion.WarDrum(), 0.6)
            .Add(0.44, Percussion.Cymbals(), 0.35));
        Add("yu", Room.Field, -24, take => take
            .Add(0, Whoosh(2.4, 0.6, 3000, 4200, 3000), 0.6)
            .Add(0.2, Scatter(2, 40, 900, 2400, Bubble), 0.5));

        void Add(string name, Room room, double decibels, Func<Tape, Tape> layer) =>
            content.Sound(ContentSet.BuiltIn, name, () => Mixdown.ToWav(name, layer(Take()), room, decibels));
    }
}
