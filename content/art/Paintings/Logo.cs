/*
 * Paints the title lettering on a waving banner. Blown() defines the wave, and cloth, fringe, gold
 * seam and characters all take their heights from it, so they move together when it changes; the
 * staff and the red seal stay rigid. Paint() stacks banner, staff, characters and seal in that
 * order.
 */
using static Jingqi.Content.Art.Scenery.Pigments;

namespace Jingqi.Content.Art.Paintings;

/// <summary>The game's name in gold on a swallow-tailed war banner.</summary>
internal static class Logo
{
    public static Picture Paint() => new(520, 200, Banner() + Staff()
        + Character("旌", 108, 124) + Character("旗", 234, 130) + Character("录", 356, 120)
        + At(450, 160, Box(-16, -31, 32, 62, 5, Paper, 2.5f) + Box(-12.5f, -27.5f, 25, 55, 3, Cinnabar) + Column(0, -12, "三国", 22, Paper), turn: 4));

    /// <summary>Where the wind carries a point of the flat cloth.</summary>
    private static Vector2 Blown(Vector2 point) => point + new Vector2(0, MathF.Sin((point.X - 30) / 62) * (4 + point.X / 42));

    /// <summary>
    /// Pairs each corner with the next, and the last with the first, then divides every side before
    /// moving its points. With the corners alone moved, the long edges would stay straight. An
    /// empty list throws.
    /// </summary>
    private static string Seam(params Vector2[] corners) =>
        Polygon(corners.Zip([.. corners[1..], corners[0]]).SelectMany(side => Through([side.First, side.Second], 8)).Select(Blown));

    private static string Banner()
    {
        // The fourth point, at x 436, cuts the swallow tail between the two tips at 508.
        var cloth = Seam(Parse("30,30 330,32 508,48 436,92 508,128 330,166 30,170"));
        // Roots lie just inside the cloth, which is painted later and hides them. Past x 330 the
        // taper follows the narrowing edges: the last tongue, at x 474, has a taper of 0.81 and
        // roots near y 46 and 134.
        var tongues = Times(21, i =>
        {
            var x = 34 + i * 22;
            var taper = Math.Max(0, x - 330) / 178f;
            return Tongue(new(x, 33 + 16 * taper), -1) + Tongue(new(x, 166 - 39 * taper), 1);
        });
        // The stops are 30 units apart over 480 and use the same 62 as Blown(), so light and dark
        // folds keep step with the wave.
        var folds = Across([.. Enumerable.Range(0, 17).Select(i => Mix("#6e1512", "#cf3d28", 0.55f + 0.45f * MathF.Cos(i * 30f / 62 + 0.6f)))]);
        return Blurred(3, At(2, 6, Shape(cloth, Ink).Thinned(0.5f))) + Shape(tongues, GoldLeaf, 1.6f) + Shape(cloth, folds, 2.5f)
            + Line(Seam(Parse("40,38 330,40 482,54 420,92 486,124 330,158 40,162")), Gold, 1.8f);
    }

    /// <summary>One flame of the fringe, pointing up (-1) or down (1).</summary>
    private static string Tongue(Vector2 root, int side) =>
        $"M{Blown(root).Text()}q2,{side * 12} 21,{side * 16}q-5,{side * -7} 2,{side * -19}z";

    /// <summary>
    /// Painted after the banner, so the four bands, from y 52 to 151, overlap the cloth's left edge
    /// and seem to hold it.
    /// </summary>
    private static string Staff() => Beam("M26,30V194", Timber, 6) + Times(4, i => Box(20, 52 + i * 33, 15, 7, 2, GoldLeaf, 1.4f))
        + Shape("M26,2L33,20L26,28L19,20Z", Steel, 1.6f) + Shape("M26,26Q42,34 37,54L31,46L25,56L19,46L11,53Q11,33 26,26Z", Cinnabar, 1.4f)
        + Disc(26, 27, 4.5f, GoldLeaf, 1.4f);

    private static string Character(string text, float x, float size)
    {
        var (glyph, gilt) = (Lettering(text, size), Down("#fffbe0", PaleGold, Gold, "#d08f30"));
        // The whole character is lifted by the wave at its centre, not bent. At x 108 it moves
        // down about 6, to y 105.
        var centre = Blown(new(x, 99));
        // From back to front: offset shadow, wide ink edge, bronze, then gilt nudged up and left
        // so bronze shows at the lower right like a bevel.
        return At(centre.X, centre.Y, At(2, 4, Shape(glyph, Ink, 11)) + Shape(glyph, Ink, 11) + Shape(glyph, Bronze, 6, Bronze)
            + At(-0.6f, -1, Shape(glyph, gilt, 2.6f, gilt)), turn: -3);
    }
}
