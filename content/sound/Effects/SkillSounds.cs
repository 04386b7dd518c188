/*
 * Registers the sounds of skills, from plain blows to elements and spells, as named clips. AddTo
 * runs three groups, which all go through the static Add at the end; it gives every clip the same
 * room and its own level. Each clip is a function that lays Foley noises, struck bodies and short
 * runs on a new tape, and it is called only when the clip is rendered. Most clips put at least one
 * layer at time 0, so that there is no silence before the blow.
 */
using static Jingqi.Content.Sound.Foley;

namespace Jingqi.Content.Sound;

/// <summary>What is heard as a skill lands, so each one speaks at once.</summary>
internal sealed class SkillSounds : IContentSource
{
    /// <summary>
    /// Three steps of loudness in decibels, nearer 0 being louder. Some clips shift them: sk_ice
    /// uses Skill - 2, which is -20.5 and so lies below Plain.
    /// </summary>
    private const double Plain = -20, Skill = -18.5, Grand = -17;

    public void AddTo(ContentSet content)
    {
        AddBlows(content);
        AddElements(content);
        AddSpells(content);
    }

    private static void AddBlows(ContentSet content)
    {
        Add(content, "sk_hit", Plain, take => take
            .Add(0, Thud(0.22, 135), 0.6)
            .Add(0, Burst(0.16, 1500), 0.8));
        Add(content, "sk_slash", Skill, take => take
            .Add(0, Whoosh(0.15, 2.5, 5200, 3000, 1100))
            .Add(0.06, Burst(0.3, 3200), 0.7)
            .Add(0.06, (Struck.Steel with { Seconds = 0.9 }).Strike(1480), 0.8)
            .Add(0.07, Thud(0.25, 120), 0.5));
        // One frequency sets the whole stab: 150 gives a whoosh rising from 900 to 3600 Hz, then a
        // thud at 150 Hz and a burst at 2100 Hz, both 0.05 s later. The loop adds to the tape it
        // was given, so that same tape is returned.
        Add(content, "sk_thrust", Skill, take =>
        {
            foreach (var (time, hertz) in new[] { (0.0, 150), (0.13, 170), (0.28, 120) })
            {
                take.Add(time, Whoosh(0.08, 5, 900, hertz * 24), 0.8)
                    .Add(time + 0.05, Thud(0.16, hertz), 0.6)
                    .Add(time + 0.05, Burst(0.12, hertz * 14), 0.6);
            }
            return take;
        });
        // Scatter makes its noise from the count, so the two layers with 11 grains over 0.6 s draw
        // the same times and strengths, and each knock of wood lands with its thud. Changing the
        // count, length or start of one alone would pull them apart.
        Add(content, "sk_arrows", Skill - 1, take => take
            .Add(0, Scatter(0.5, 9, 2800, 4600, hertz => Whoosh(0.2, 12, hertz, hertz * 0.55)), 0.8)
            .Add(0.12, Scatter(0.6, 11, 240, 420, Struck.Wood.Strike), 0.7)
            .Add(0.12, Scatter(0.6, 11, 110, 170, hertz => Thud(0.1, hertz)), 0.5));
        Add(content, "sk_axe", Skill, take => take
            .Add(0, Thud(0.6, 70), 0.55)
            .Add(0, Burst(0.45, 800), 0.8)
            .Add(0.01, Struck.Steel.Strike(410), 0.5)
            .Add(0.06, Scatter(0.45, 14, 300, 1100, Struck.Wood.Strike), 0.4));
        Add(content, "sk_roar", Skill, take => take
            .Add(0, Percussion.WarDrum(), 0.8)
            .Add(0.02, Growl(0.85, 130, 190, 175, 105)));
        Add(content, "sk_dragon", Grand, take => take
            .Add(0, Percussion.Gong(), 0.7)
            .Add(0, Growl(1.5, 70, 125, 110, 85, 50), 0.7)
            .Add(0.08, Growl(1.2, 260, 470, 400, 210), 0.4)
            .Add(0, Whoosh(1.4, 2, 500, 2800, 1500, 400), 0.5));
    }

    private static void AddElements(ContentSet content)
    {
        // Rumble starts at full strength and sinks to nothing by itself, so it needs a fade only
        // at the front; without that it would break in abruptly under the whoosh.
        Add(content, "sk_fire", Skill, take => take
            .Add(0, Whoosh(0.35, 0.9, 250, 1500, 700))
            .Add(0.06, Rumble(1.3, 750).Faded(0.06, 0))
            .Add(0.1, Crackle(1.1, 46), 0.6));
        Add(content, "sk_thunder", Grand, take => take
            .Add(0, Burst(0.3, 3400), 0.7)
            .Add(0, Crackle(0.22, 60), 0.5)
            .Add(0.07, Burst(0.7, 1100), 0.7)
            .Add(0.08, Thud(0.6, 55), 0.5)
            .Add(0.12, Rumble(2.1, 380)));
        // Five frequencies make four equal legs, so the longer gust turns every 0.3 s. The high
        // resonance narrows the noise until it whistles.
        Add(content, "sk_wind", Skill, take => take
            .Add(0, Whoosh(0.3, 2, 600, 2200, 1200), 0.7)
            .Add(0, Whoosh(1.2, 9, 450, 1150, 700, 1300, 500))
            .Add(0.1, Whoosh(1, 14, 1300, 2100, 1500, 2400, 1100), 0.5));
        // The copy of Steel is shorter and has a steeper tilt: its mode at 4.11 starts at about
        // 0.12 of the lowest instead of 0.57, which leaves the shards purer. The shared Steel is
        // not changed.
        Add(content, "sk_ice", Skill - 2, take => take
            .Add(0, Burst(0.2, 5200), 0.6)
            .Add(0, Crackle(0.15, 22), 0.5)
            .Add(0, Struck.Chime.Strike(1760), 0.5)
            .Add(0.08, Scatter(0.6, 26, 2200, 5200, (Struck.Steel with { Seconds = 0.3, Tilt = 1.5 }).Strike)));
        Add(content, "sk_flood", Grand, take => take
            .Add(0, Burst(0.6, 1900), 0.5)
            .Add(0, Rumble(1.8, 500).Faded(0.15, 0), 0.7)
            .Add(0, Whoosh(1.1, 0.7, 500, 2400, 1200))
            .Add(0.6, Whoosh(1.3, 0.7, 1200, 3000, 4200), 0.45)
            .Add(0.2, Scatter(1.5, 70, 450, 1700, Bubble), 0.45));
    }

    private static void AddSpells(ContentSet content)
    {
        // A glide of 0.5 starts the chime half as high again, near 1760 Hz, from where it sinks
        // towards 1175 Hz.
        Add(content, "sk_spark", Plain, take => take
            .Add(0, Bubble(620), 0.7)
            .Add(0, Crackle(0.2, 18), 0.6)
            .Add(0.02, (Struck.Chime with { Seconds = 0.45, Glide = 0.5 }).Strike(1175), 0.7));
        Add(content, "sk_poison", Skill, take => take
            .Add(0, Scatter(0.9, 24, 150, 520, Bubble))
            .Add(0, Whoosh(1.1, 1.5, 5200, 4200, 2800), 0.25));
        Add(content, "sk_ward", Skill, take => take
            .Add(0, (Struck.Bell with { Seconds = 1.9 }).Strike(294))
            .Add(0.09, (Struck.Bell with { Seconds = 1.7 }).Strike(440), 0.6)
            .Add(0, Whoosh(0.7, 16, 600, 1200, 2400), 0.3));
        Add(content, "sk_heal", Skill - 1, take => take
            .Add(0, Run(Struck.Chime, 0.08, "1' 3' 5' 6' 1'' 3''"))
            .Add(0, Run(HeldVoice.LowFlute, 0.8, "5/"), 0.25));
    }

    private static void Add(ContentSet content, string name, double decibels, Func<Tape, Tape> layer) =>
        content.Sound($"musicskill/{name}", name, () => Mixdown.ToWav(name, layer(Take()), Room.Field, decibels));
}
