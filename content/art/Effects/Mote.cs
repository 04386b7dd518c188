namespace Jingqi.Content.Art.Effects;

/// <summary>One sprite's part in an effect: it appears, moves for its life and fades. Times are in seconds; y points up.</summary>
internal sealed record Mote(Picture Sprite, float Start, float Life)
{
    public Vector2 At { get; init; }
    public Vector2 Travel { get; init; }

    /// <summary>An offset from the straight course, by the share of the life that has passed.</summary>
    public Func<float, Vector2> Stray { get; init; } = _ => default;

    /// <summary>How much of the travel, growth and spin is done, by the share of the life that has passed.</summary>
    public Func<float, float> Pace { get; init; } = Paces.Slowing;

    public float Size { get; init; } = 1;

    /// <summary>The width and height at the start, as shares of those at the end.</summary>
    public Vector2 Seed { get; init; } = Vector2.One;

    /// <summary>Degrees anticlockwise at the start; <see cref="Spin"/> is added over the life.</summary>
    public float Turn { get; init; }
    public float Spin { get; init; }

    /// <summary>Turns a sprite that faces right along its course.</summary>
    public bool Steers { get; init; }

    /// <summary>The shares of the life spent appearing and vanishing.</summary>
    public (float In, float Out) Fade { get; init; } = (.1f, .4f);
    public float Opacity { get; init; } = 1;

    /// <summary>Below 1 the sprite lies on the ground, and is foreshortened however it turns.</summary>
    public float Tilt { get; init; } = 1;

    public static float Bearing(Vector2 course) => float.RadiansToDegrees(MathF.Atan2(course.Y, course.X));

    public Pose PoseAt(float age)
    {
        var heading = Steers ? Offset(age + .01f) - Offset(age) : Vector2.UnitX;
        var shown = Math.Min(Fade.In > 0 ? age / Fade.In : 1, Fade.Out > 0 ? (1 - age) / Fade.Out : 1);
        return new(
            Offset(age),
            Turn + Spin * Pace(age) + Bearing(heading),
            Vector2.Lerp(Seed, Vector2.One, Pace(age)) * Size,
            Math.Clamp(shown, 0, 1) * Opacity);
    }

    private Vector2 Offset(float age) => Travel * Pace(age) + Stray(age);
}

internal readonly record struct Pose(Vector2 Offset, float Turn, Vector2 Scale, float Alpha);

internal static class Paces
{
    public static float Even(float age) => age;

    public static float Slowing(float age) => 1 - MathF.Pow(1 - age, 3);

    /// <summary>Arrives almost at once, then holds.</summary>
    public static float Sudden(float age) => 1 - MathF.Pow(1 - age, 9);

    public static float ThereAndBack(float age) => (1 - MathF.Cos(age * MathF.Tau)) / 2;
}
