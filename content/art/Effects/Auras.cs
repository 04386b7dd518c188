using Jingqi.Content.Art.Icons;
using static Jingqi.Content.Art.Effects.Gestures;

namespace Jingqi.Content.Art.Effects;

/// <summary>
/// The looping marks of lasting states. They keep to a unit's edges, since several may show at once, and are drawn over his
/// bar and name: so they stay between the name, which hangs just below the feet, and the bar above the headdress.
/// </summary>
public sealed class Auras : IContentSource
{
    private const float Length = 1.2f;
    private static readonly Vector2 Feet = new(0, -58);

    /// <summary>Where marks lie on the ground, and how flat: lifted and flattened a little from the feet to clear the name.</summary>
    private static readonly Vector2 Floor = Feet + new Vector2(0, 8);
    private const float FloorTilt = .2f;

    public void AddTo(ContentSet content)
    {
        Add("buff_shield",
        [
            Steady(Sprites.Dome("#f0a818"), new(0, 8)) with { Size = .9f, Seed = new(.95f), Pace = Paces.ThereAndBack },
            .. Circling(Sprites.Emblem(Motifs.Shield("#3c7fd0"), 28), new(0, -28), 72),
        ]);
        Add("buff_power", [Pool("#e8381c"), .. Drifting(Sprites.Chevron("#f04424"), 6)]);
        Add("buff_haste",
        [
            .. Many(2, level => Steady(Sprites.Gust("#20b0d8"), Floor + new Vector2(0, level * 16))
                with { Size = .65f + level * .15f, Turn = level * 90, Spin = -720, Tilt = FloorTilt }),
            .. Drifting(Sprites.Streak("#20a8d8"), 5).Select(streak => streak with { Turn = 90 }),
        ]);
        Add("buff_regen",
            [Pool("#28b858"), .. Drifting(Sprites.Emblem(Motifs.Leaf("#8ce860"), 30), 6).Select(leaf => leaf with { Turn = -40, Spin = 120 })]);
        Add("buff_poison",
        [
            Pool("#8038b0"),
            .. Drifting(Sprites.Orb("#84d030"), 7),
            Bloom(Sprites.Emblem(Motifs.Skull(), 34), 0, Length, new(44, 20)) with { Travel = new(0, 30) },
        ]);
        Add("buff_burn",
        [
            .. Many(8, tongue => Sprout(Sprites.Flame(), tongue * Length / 8, .65f, Feet + new Vector2(Jitter(tongue, 0) * 84 - 42, -2), .42f)
                with { Travel = new(0, 8) }),
            .. Drifting(Sprites.Glint("#ff5a14"), 4),
        ]);
        Add("buff_weak",
        [
            Pool("#484068"),
            .. Drifting(Sprites.Chevron("#7868b0"), 6).Select(mark => mark with { At = mark.At + mark.Travel, Travel = -mark.Travel, Turn = 180 }),
        ]);
        Add("buff_stun",
        [
            Steady(Sprites.Gust("#8a58f8"), new(0, 56)) with { Size = .75f, Spin = 720, Tilt = Ground },
            .. Circling(Sprites.Emblem(At(0, 0, Craft.Star(), 2.8f), 34), new(0, 58), 54),
        ]);

        void Add(string name, Mote[] motes) => new Effect(name, Length, motes) { Loops = true }.AddTemplate(content);
    }

    private static Mote Steady(Picture sprite, Vector2 at) => new(sprite, 0, Length) { At = at, Fade = (0, 0), Pace = Paces.Even };

    private static Mote Pool(string colour) => Steady(Sprites.Ring(colour), Floor) with
    {
        Size = .75f,
        Seed = new(.85f),
        Pace = Paces.ThereAndBack,
        Tilt = FloorTilt
    };

    /// <summary>Marks rising by turns on the unit's left and right.</summary>
    private static IEnumerable<Mote> Drifting(Picture sprite, int count) =>
        Rising(sprite, count, Length, Length, Feet, 24, 95).Select((mote, index) => mote with { At = mote.At + new Vector2(index % 2 * 96 - 48, 0) });

    /// <summary>Three marks going round the unit, which fade as they pass behind it.</summary>
    private static IEnumerable<Mote> Circling(Picture sprite, Vector2 at, float radius) => Many(3, index => new(sprite, index * Length / 3, Length)
    {
        At = at,
        Stray = age => Toward(90 + age * 360) * new Vector2(radius, radius * .3f),
        Fade = (.22f, .22f),
    });
}
