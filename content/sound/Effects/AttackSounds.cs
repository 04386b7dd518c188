/*
 * Registers the swing sounds of eight weapons as named clips. AddTo calls its local Add once per
 * weapon, with a function that lays Foley noises and struck bodies on a tape, each at a start time
 * in seconds and some at a reduced level. That work is passed on as a function, so a fresh tape is
 * made, layered and mixed down only when the function runs.
 */
using static Jingqi.Content.Sound.Foley;

namespace Jingqi.Content.Sound;

/// <summary>The swing of each kind of weapon. They lie below the skill sounds, which carry the blow itself.</summary>
internal sealed class AttackSounds : IContentSource
{
    private const double Decibels = -21;

    public void AddTo(ContentSet content)
    {
        Add("atk_sword", take => take
            .Add(0, Whoosh(0.2, 3, 1200, 3800, 2000))
            .Add(0.08, Struck.Steel.Strike(2300), 0.35));
        Add("atk_blade", take => take
            .Add(0, Whoosh(0.3, 2.2, 450, 1700, 600))
            .Add(0.13, Struck.Steel.Strike(1150), 0.3));
        // Five knocks share 0.14 s, one to each slot of 0.028 s, so the last begins before 0.24 s.
        Add("atk_spear", take => take
            .Add(0, Whoosh(0.16, 4, 600, 1400, 3200))
            .Add(0.1, Scatter(0.14, 5, 520, 640, Struck.Wood.Strike), 0.5));
        Add("atk_bow", take => take
            .Add(0, Run(PluckedString.Pipa, 0.05, "5,,"))
            .Add(0, Struck.Wood.Strike(700), 0.5)
            .Add(0.03, Whoosh(0.3, 9, 4200, 3000, 1700), 0.6));
        Add("atk_axe", take => take
            .Add(0, Whoosh(0.42, 2.5, 150, 650, 180))
            .Add(0.1, Whoosh(0.22, 2, 700, 1200, 500), 0.3));
        Add("atk_fan", take => take
            .Add(0, Scatter(0.09, 7, 1500, 2600, hertz => Burst(0.03, hertz)), 0.8)
            .Add(0.05, Whoosh(0.36, 0.9, 700, 1500, 2400), 0.7));
        // Each cut's steel follows the start of its whoosh by 0.06 s, and the second cut starts at
        // 0.14 s, as the first fades out. Moving a cut means moving its steel too.
        Add("atk_twin", take => take
            .Add(0, Whoosh(0.14, 3, 1500, 4200, 2400))
            .Add(0.06, Struck.Steel.Strike(2700), 0.25)
            .Add(0.14, Whoosh(0.14, 3, 3800, 2600, 1200))
            .Add(0.2, Struck.Steel.Strike(2050), 0.3));
        Add("atk_staff", take => take
            .Add(0, Whoosh(0.3, 5, 280, 800, 380))
            .Add(0.1, Scatter(0.18, 6, 2400, 3300, (Struck.Chime with { Seconds = 0.4 }).Strike), 0.4));

        void Add(string name, Func<Tape, Tape> layer) =>
            content.Sound($"musicattack/{name}", name, () => Mixdown.ToWav(name, layer(Take()), Room.Close, Decibels));
    }
}
