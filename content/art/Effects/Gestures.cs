namespace Jingqi.Content.Art.Effects;

/// <summary>The movements that effects are put together from.</summary>
internal static class Gestures
{
    /// <summary>How much a circle lying on the ground is foreshortened.</summary>
    public const float Ground = .34f;

    /// <summary>A number from 0 to 1 that looks random but spreads evenly over the indices and is the same in every build.</summary>
    public static float Jitter(int index, int salt) => (index + 1) * MathF.Sqrt(2 + salt * 5.3f) % 1;

    public static IEnumerable<Mote> Many(int count, Func<int, Mote> make) => Enumerable.Range(0, count).Select(make);

    public static IEnumerable<Mote> Several(int count, Func<int, IEnumerable<Mote>> make) => Enumerable.Range(0, count).SelectMany(make);

    /// <summary>Swells on the spot and fades.</summary>
    public static Mote Bloom(Picture sprite, float start, float life, Vector2 at, float size = 1) =>
        new(sprite, start, life) { At = at, Size = size, Seed = new(.25f) };

    public static Mote Ripple(string colour, float start, Vector2 at, float size = 1) =>
        Bloom(Sprites.Ring(colour), start, .45f, at, size) with { Tilt = Ground };

    /// <summary>Shoots up from the ground.</summary>
    public static Mote Sprout(Picture sprite, float start, float life, Vector2 at, float size = 1) =>
        new(sprite, start, life) { At = at, Size = size, Seed = new(.6f, .1f) };

    /// <summary>Flies in a straight line and vanishes as it arrives.</summary>
    public static Mote Missile(Picture sprite, float arrival, float flight, Vector2 target, Vector2 course) =>
        new(sprite, arrival - flight, flight) { At = target - course, Travel = course, Pace = Paces.Even, Steers = true, Fade = (.25f, .1f) };

    public static Mote GroundSeal(string colour, float life, Vector2 at, float size = 1) =>
        Bloom(Sprites.Seal(colour), 0, life, at, size) with { Tilt = Ground, Spin = 120 };

    /// <summary>A flash with sparks flying from it.</summary>
    public static IEnumerable<Mote> Blow(string colour, float start, Vector2 at, float size = 1) =>
    [
        Bloom(Sprites.Impact(colour), start, .24f, at, size) with { Turn = start * 900 },
        .. Sparks(colour, 7, start, at, 95 * size),
    ];

    public static IEnumerable<Mote> Sparks(string colour, int count, float start, Vector2 at, float reach) =>
        Spray(Sprites.Streak(colour), count, start, at, reach)
            .Select(spark => spark with { Turn = Mote.Bearing(spark.Travel), Spin = 0, Life = .32f });

    /// <summary>Pieces flying out all round.</summary>
    public static IEnumerable<Mote> Spray(Picture sprite, int count, float start, Vector2 at, float reach) =>
        Many(count, index => new(sprite, start, .42f)
        {
            At = at,
            Travel = Toward(360f * (index + Jitter(index, 1) * .7f) / count) * reach * (.65f + .35f * Jitter(index, 2)),
            Size = .55f + .45f * Jitter(index, 3),
            Turn = index * 50,
            Spin = 120,
        });

    /// <summary>Pieces thrown up that fall back.</summary>
    public static IEnumerable<Mote> Debris(Picture sprite, int count, float start, Vector2 at, float reach) =>
        Many(count, index => new(sprite, start, .5f)
        {
            At = at,
            Travel = new((2f * index / (count - 1) - 1) * reach, 0),
            Stray = age => new(0, 4 * age * (1 - age) * reach * (.4f + .7f * Jitter(index, 1))),
            Pace = Paces.Even,
            Size = .5f + .6f * Jitter(index, 2),
            Spin = 300,
            Fade = (.1f, .25f),
        });

    /// <summary>Pieces that drift upwards one after another over <paramref name="span"/> seconds.</summary>
    public static IEnumerable<Mote> Rising(Picture sprite, int count, float span, float life, Vector2 at, float width, float height) =>
        Many(count, index => new(sprite, span * index / count, life)
        {
            At = at + new Vector2((Jitter(index, 0) - .5f) * width, Jitter(index, 2) * 20),
            Travel = new(0, height),
            Stray = age => new(MathF.Sin(age * 5 + index) * 4, 0),
            Pace = Paces.Even,
            Size = .65f + .35f * Jitter(index, 1),
            Fade = (.2f, .4f),
        });

    /// <summary>Lightning that flickers between two shapes.</summary>
    public static IEnumerable<Mote> Strike(float start, Vector2 at, float size) => Many(3, flash =>
        new(Sprites.Lightning(flash % 2), start + flash * .1f, flash == 2 ? .22f : .11f) { At = at, Size = size, Fade = (.05f, .3f) });
}
