/*
 * Draws the pictures that motes show, from path strings, simple shapes and the icons' motifs.
 * Shapes are joined as text, later ones on top, so the usual order is a blurred or deep-coloured
 * edge, then the body, then a white core. In these drawings y points down, unlike in motes, and
 * the origin is the point a mote places, turns and grows about. Centred pictures therefore spin on
 * the spot, while flames, icicles, pillars and lightning have their origin at the foot and grow
 * upwards from it.
 */
using Jingqi.Content.Art.Icons;
using static Jingqi.Content.Art.Icons.Craft;

namespace Jingqi.Content.Art.Effects;

/// <summary>The sprites of effects. Battlefields are pale, so each has a deep-coloured edge around its bright core. Missiles face right.</summary>
internal static class Sprites
{
    public static Picture Halo(string colour) => Centred(160, Glow(80, colour)) with { Density = 1 };

    /// <summary>
    /// The blurred stroke reaches a radius of 75, which leaves 10 units of the 85 for the blur to
    /// spread before the picture's edge.
    /// </summary>
    public static Picture Ring(string colour) => Centred(170,
        Blurred(4, Disc(0, 0, 70, "none", 10, colour)) + Disc(0, 0, 71, "none", 4.5f, colour) + Disc(0, 0, 70, "none", 2, Lighten(colour, .8f)));

    public static Picture Impact(string colour) => Emblem(Motifs.Burst(colour), 110);

    public static Picture Glint(string colour) => Centred(30, Glow(12, colour) + Sparkle(0, 0, 15, colour) + Sparkle(0, 0, 10));

    /// <summary>
    /// The point is at x 21 and the long taper trails to the left; sparks and missiles are turned
    /// by their bearing, which is measured from the right.
    /// </summary>
    public static Picture Streak(string colour) => Centred(44, 10, Shape("M-21,0L12,-4L21,0L12,4Z", colour)
        + Shape("M-8,0L12,-1.6L18,0L12,1.6Z", White));

    public static Picture Orb(string colour) => Centred(20, Disc(0, 0, 8, Lit(colour), 1.2f, Darken(colour, .45f)) + Disc(-2.5f, -3, 2.4f, White));

    public static Picture Rock() => Centred(26, Solid("M-10,-3L-3,-10L8,-7L11,4L2,10L-8,7Z", "#8c7254") + Shade("M11,4L2,10L-8,7L3,2L8,-7Z"));

    public static Picture Smoke(string colour) => Emblem(Motifs.Cloud(colour), 90);

    public static Picture Arc(string colour)
    {
        // Used for both the blur and the sharp blade, so the two stay aligned. At mid height the
        // crescent spans from x 5 to x 32, bulging towards the right.
        const string Blade = "M-45,-88C58,-72 58,72 -45,88C22,52 22,-52 -45,-88Z";
        return Centred(130, 200, Blurred(4, Shape(Blade, colour, 7, colour))
            + Shape(Blade, Across(colour, Lighten(colour, .4f), White), 1.5f, colour)
            + Shape("M-40,-66C8,-40 8,40 -40,66C-4,36 -4,-36 -40,-66Z", colour));
    }

    /// <summary>
    /// Appending two digits sets the alpha, so the colour must be written as # and six digits; the
    /// tail starts at 00, fully clear. Dome and Pillar need the same form.
    /// </summary>
    public static Picture Lance(string colour) => Centred(220, 56,
        Shape("M-108,0L50,-13L36,-25L108,0L36,25L50,13Z", Across(colour + "00", colour, colour))
            + Shape("M-70,0L62,-6L56,-13L100,0L56,13L62,6Z", White));

    /// <summary>
    /// The trail fades in from clear at the tail, and the weapon is turned by 90 to lie along it.
    /// </summary>
    public static Picture Arrow() => Centred(130, 20,
        Shape("M-64,0L30,-6V6Z", Across("#ffffff00", "#fff4c8")) + At(18, 0, Weapons.Arrow(), 1.3f, 90));

    /// <summary>
    /// The origin is only 15 above the lower edge of a picture 180 high, so a spin swings the axe
    /// about its lower end.
    /// </summary>
    public static Picture Axe() => Picture.Around(-62, -165, 124, 180, At(0, -72, Weapons.Axe(Grade.All[3]), 1.9f));

    public static Picture Crack() => Centred(190, Glow(70, "#ff8a20")
        + Wheel(7, Shape("M0,0L-9,-26L3,-44L-8,-62L2,-92L0,-63L12,-44L2,-25L8,-8Z", "#3a2214")));

    public static Picture Flame() => Standing(Blurred(2, Motifs.Flame("#ff7a1c")) + Motifs.Flame(), 1.5f);

    public static Picture Icicle() => Standing(Motifs.Icicle(), 1.8f);

    /// <summary>
    /// Nine clouds, 33 apart from x -132 to 132 and alternating in height, lie over the wave near
    /// the origin's level.
    /// </summary>
    public static Picture Wave() => Picture.Around(-165, -290, 330, 320, At(0, -140, Motifs.Wave(), 5)
        + Times(9, crest => At(-132 + crest * 33, crest % 2 * 9 - 4, Motifs.Cloud("#bfe6fa"), .95f)));

    /// <summary>
    /// The flame is stretched before it is turned, so the factor of 2.5 lengthens it along the
    /// flight.
    /// </summary>
    public static Picture Meteor() => Centred(170, 80, At(0, 0, Stretched(1.3f, 2.5f, Motifs.Flame()), turn: -90));

    /// <summary>A stroke of lightning whose foot is the pivot; each seed forks differently.</summary>
    public static Picture Lightning(int seed)
    {
        // Joint 0 is held at x 0 to keep the foot on the pivot. The others alternate sides, 5 to
        // 25 units out: for seed 0, joint 1 has a jitter of .83 and lands at 22,-22.
        var joints = Enumerable.Range(0, 10)
            .Select(joint => new Vector2(joint == 0 ? 0 : (joint % 2 * 2 - 1) * (5 + 20 * Gestures.Jitter(joint, seed)), joint * -22)).ToList();
        // The forks start at -110 and -132, the heights of joints 5 and 6 at 22 per joint; a
        // change of spacing must change these too, or the forks come loose.
        var path = "M" + string.Join('L', joints.Select(joint => $"{joint.X:0},{joint.Y}"))
            + $"M{joints[5].X:0},-110l22,18l-7,16l17,26M{joints[6].X:0},-132l-24,20l6,14l-14,22";
        return Picture.Around(-75, -215, 150, 232, Blurred(4, Line(path, "#7a48f0", 12)) + Line(path, "#5a30d0", 5.5f) + Line(path, White, 2.8f));
    }

    /// <summary>
    /// The rings lie over a faint glow; the outer one reaches 80.5 of the 85 available.
    /// </summary>
    public static Picture Seal(string colour) => Centred(170, Faded(.4f, Glow(84, colour))
        + Each([78, 46], radius => Disc(0, 0, radius, "none", 5, colour)
        + Disc(0, 0, radius, "none", 1.6f, White)) + At(0, 0, Motifs.Trigrams(Darken(colour, .15f)), 2.6f));

    public static Picture Dome(string colour) => Centred(160,
        Disc(0, 0, 76, Round(colour + "00", colour + "00", colour + "10", colour + "30", colour + "b0"), 2.5f, colour)
        + Disc(0, 0, 73.5f, "none", 1.5f, White) + Gleam("M-58,-28Q-48,-50 -26,-59", 5));

    /// <summary>
    /// The beams all end at y 0, but odd ones are 50 shorter: beam 1 starts at -150 and is 150
    /// high, beam 2 starts at -200.
    /// </summary>
    public static Picture Pillar(string colour) => Picture.Around(-70, -240, 140, 270,
        Blurred(5, Shape("M-50,0L-56,-235H56L50,0Q0,30 -50,0Z", Down(colour + "00", colour + "80", colour + "c0")))
        + Times(5, beam => Box(-40 + beam * 19, -200 + beam % 2 * 50, 4, 200 - beam % 2 * 50, 2, Down("#ffffff00", "#ffffffd0", "#ffffff00"))));

    public static Picture Gust(string colour) => Centred(150, Wheel(2,
        Shape("M-68,10C-72,-70 50,-95 70,-10C42,-62 -48,-52 -68,10Z", Across(colour, White), 2, Darken(colour, .3f))));

    public static Picture Sunburst(string colour) => Centred(300, Rays(14, 148, colour) + Glow(70, Lighten(colour, .7f))) with { Density = 1 };

    public static Picture Chevron(string colour) => Centred(28, 26, Shape("M0,-11L12,1V10L0,-1L-12,10V1Z", Lit(colour), 1.4f, Darken(colour, .5f)));

    /// <summary>
    /// The crest is drawn first so that the body covers its base. The scales form a grid of three
    /// columns and three rows: scale 5 is in column 1, row 2, at -14,4.
    /// </summary>
    public static Picture DragonCoil() => Centred(96, Solid("M-22,-22Q-26,-38 -40,-44Q-6,-44 16,-22Z", Red)
        + Disc(0, 0, 30, Down("#1f8a66", "#4fcf98", "#f3d470"), 1.6f, "#12503c")
        + Times(9, scale => Line($"M{-6 + scale / 3 * -8},{-20 + scale % 3 * 12}q-9,6 0,12", "#d8ffe0", 1.3f)));

    /// <summary>
    /// The toes sit at 10,44, where the limb's path ends, turned by -45, -5 and 35.
    /// </summary>
    public static Picture DragonClaw() => Centred(130, Rod("M0,10L-20,34L10,44", "#3fb888", 11)
        + Times(3, toe => At(10, 44, Solid("M0,-4Q16,-8 22,5Q12,0 0,4Z", Cream), turn: toe * 40 - 45)));

    /// <summary>
    /// Half a letter of room is added to the width: two letters at 52 give a picture 130 wide.
    /// </summary>
    public static Picture Words(string text, float size) => Centred(size * (text.Length + .5f), size * 1.4f, Letters(text, size, "#ffd23c"));

    /// <summary>One of the icons' motifs at a size of its own.</summary>
    public static Picture Emblem(string motif, float size) => Centred(size, At(0, 0, motif, size / 70));

    /// <summary>
    /// Lifts the motif by 28 so that its foot is near the origin, with 8 units left below; all of
    /// these grow with the scale.
    /// </summary>
    private static Picture Standing(string motif, float scale) => Picture.Around(-32 * scale, -64 * scale, 64 * scale, 72 * scale,
        At(0, -28 * scale, motif, scale));
}
