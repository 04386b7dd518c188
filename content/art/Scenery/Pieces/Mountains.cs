/*
 * Draws mountains, rocks and a waterfall as SVG markup, painted from back to front. Range sets out
 * several Peaks, and each Peak is built of Folds, while Rock and Crag are built of Boulders;
 * Waterfall combines all of these but Range and Rock. One seeded Chance is handed down through the
 * calls, so the order of calls decides which random values each shape receives. RockHues carries
 * the colours, and Veiled fades the foot faster than the summit: an amount of 0.25 mixes half the
 * air colour into the foot.
 */
using static Jingqi.Content.Art.Scenery.Pigments;

namespace Jingqi.Content.Art.Scenery;

/// <summary>The colours of a mountain from summit to foot.</summary>
internal sealed record RockHues(string Summit, string Slope, string Foot, string Contour)
{
    public static readonly RockHues BlueGreen = new(Azurite, Malachite, Ochre, PineInk);
    public static readonly RockHues Mossy = new("#3c8a6e", "#7fb07c", "#b99f6c", PineInk);
    public static readonly RockHues Russet = new("#6d7f62", "#b08d58", "#cfa86c", "#3d2a1c");
    public static readonly RockHues Night = new("#1d3550", "#35606a", "#63706c", "#0e1820");
    public static readonly RockHues Grey = new("#8fa89c", "#a3a596", "#7f7866", "#2b2a24");

    /// <summary>The same rock seen through air of some colour.</summary>
    public RockHues Veiled(string air, float amount) =>
        new(Mix(Summit, air, amount), Mix(Slope, air, amount), Mix(Foot, air, MathF.Sqrt(amount)),
            Mix(Mix(Contour, Summit, MathF.Sqrt(amount)), air, amount * 0.9f));
}

/// <summary>Peaks and rocks in the blue-green manner: fold before fold, each outlined, grained and dotted with moss.</summary>
internal static class Mountains
{
    /// <summary>A mountain standing on the origin.</summary>
    public static string Peak(Chance chance, float width, float height, RockHues hues, int folds = 7)
    {
        // Low folds start three quarters of the way from summit to slope colour, so the strong
        // summit tone stays on the high ones.
        var lower = hues with { Summit = Mix(hues.Summit, hues.Slope, 0.75f), Slope = Mix(hues.Slope, hues.Foot, 0.3f) };
        // The full-height fold is painted first, and the others stand in front of it, lower and
        // lower.
        return Fold(chance, 0, width * 0.62f, height, hues) + Times(folds, i =>
        {
            // Runs between 0 and 1 without touching either: seven folds give 1/8 to 7/8, so sizes
            // fall from about 0.8 to 0.24 of the height and the last three take the lower hues.
            var descent = (i + 1f) / (folds + 1);
            // Even folds go left and odd ones right, and the lower a fold is, the further out it
            // may stand.
            var x = (i % 2 * 2 - 1) * width * chance.Between(0.07f, 0.14f + 0.26f * descent);
            var size = 0.9f - 0.76f * descent + chance.Spread(0.05f);
            return Fold(chance, x, width * chance.Between(0.34f, 0.5f), height * size, descent > 0.55f ? lower : hues);
        });
    }

    /// <summary>Peaks side by side between two x, their feet lost in mist.</summary>
    public static string Range(int seed, float left, float right, float foot, float height, RockHues hues, string mist = Haze, int folds = 5)
    {
        var chance = new Chance(seed);
        // Allows one peak for each 0.8 of the height, plus one: a span of 1000 at height 200 gives
        // 7. Each peak then keeps to its own slot of the span, which prevents large gaps.
        var count = (int)((right - left) / (height * 0.8f)) + 1;
        // Tall peaks come first so that shorter ones are painted in front. The list is finished
        // before Peak draws from the same chance.
        var peaks = Enumerable.Range(0, count)
            .Select(i => (X: float.Lerp(left, right, (i + chance.Between(0.1f, 0.9f)) / count), Height: height * chance.Between(0.45f, 1)))
            .OrderByDescending(peak => peak.Height).ToList();
        // The mist starts one step before the left end and stops one step after the right, so the
        // outermost feet are covered as well.
        return Each(peaks, peak => At(peak.X, foot, Peak(chance, height * chance.Between(1.3f, 1.8f), peak.Height, hues, folds)))
            + Times(count * 2 + 3, i =>
                Wash(left + (right - left) * (i - 1) / (count * 2), foot, height * 0.9f, height * chance.Between(0.2f, 0.36f), mist, 0.92f));
    }

    /// <summary>A boulder with smaller ones at its foot.</summary>
    public static string Rock(int seed, float width, float height, RockHues hues)
    {
        var chance = new Chance(seed);
        // The large boulder is painted first and the small ones stand slightly lower, which puts
        // them in front.
        return Shadow(width * 0.68f, width * 0.17f, 4) + Boulder(chance, 0, -4, width * 0.8f, height, hues)
            + Boulder(chance, -width * 0.27f, 1, width * 0.46f, height * 0.55f, hues)
            + Boulder(chance, width * 0.28f, 4, width * 0.4f, height * 0.34f, hues)
            + Shape(Marks(5, () => chance.InOval(0, 6, width * 0.45f, 4), () => Tuft(chance, 13)), "#4f7a40");
    }

    /// <summary>A cluster of sheer pillars of rock, solid down to the ground.</summary>
    public static string Crag(int seed, float width, float height, RockHues hues)
    {
        var chance = new Chance(seed);
        (float X, float Height)[] pillars =
            [(0.02f, 1), (-0.2f, 0.8f), (0.22f, 0.68f), (-0.02f, 0.52f), (-0.32f, 0.38f), (0.33f, 0.3f), (0.1f, 0.2f)];
        // Pillars are listed from tallest to shortest, and each stands 6 nearer than the last,
        // from -34 to 2. The tallest is height - 34 tall on a foot at -34, so its top comes near
        // -height; the height must therefore exceed 34.
        return Shadow(width * 0.62f, width * 0.15f, 0, -6) + Times(pillars.Length, i =>
            Boulder(chance, pillars[i].X * width, i * 6 - 34, width * chance.Between(0.3f, 0.4f), (height - 34) * pillars[i].Height, hues))
            + Shape(Marks(12, () => chance.InOval(0, 2, width * 0.46f, 8), () => Tuft(chance, 16)), Darken(hues.Slope, 0.35f));
    }

    /// <summary>Water falling between two crags into a pool at the origin.</summary>
    public static string Waterfall(int seed, float drop, RockHues hues, string water)
    {
        var chance = new Chance(seed);
        // The water widens from 32 at the lip to 108 at the pool. Streaks start between 30 below
        // the lip and 60 above the pool, so the drop should be more than 90.
        var fall = Shape($"M-16,{-drop}Q0,{8 - drop} 16,{-drop}Q38,{-drop * 0.8f} 54,0H-54Q-38,{-drop * 0.8f} -16,{-drop}Z",
            Down(water, Lighten(water, 0.7f), "#ffffff"), 1.2f, PineInk)
            + Each(["#ffffff", water], tone =>
                Line(Marks(22, () => chance.InBox(-26, 30 - drop, 52, drop - 90), () => $"v{chance.Between(24, 64):0}"), tone, 1.6f));
        // Foam is painted last but made here, before Peak and Boulder draw from the same chance,
        // so moving this line would change their shapes.
        var foam = Times(14, _ => Shape(Scalloped(Blob(chance, chance.Spread(60), chance.Spread(10), 20, 11, 8)), "#f6fbf6", 1, water));
        // Each crag gets its own seed, one below or one above the given one, so the two sides
        // differ.
        return At(0, -20, Peak(chance, 620, drop * 1.5f, hues, 9)) + fall
            + Each([-1, 1], side => At(side * 44, -drop * 0.7f, Boulder(chance, side * 12, 0, 76, drop * 0.38f, hues))
            + At(side * 136, 4, Crag(seed + side, 220, drop * 1.06f, hues))) + Wash(0, -10, 130, 50, "#ffffff", 0.7f) + foam;
    }

    private static string Boulder(Chance chance, float x, float y, float width, float height, RockHues hues)
    {
        // Points run from the left foot over the top to the right foot, as shares of width and
        // height. The slices of ridge below rely on this order and on there being ten points.
        Vector2[] shape = [new(-0.5f, 0), new(-0.52f, 0.3f), new(-0.4f, 0.48f), new(-0.42f, 0.72f), new(-0.22f, 0.95f), new(0.08f, 1),
            new(0.3f, 0.88f), new(0.36f, 0.62f), new(0.48f, 0.44f), new(0.5f, 0)];
        // The array fixes the jitter once; outline, facet and highlight share these points, and
        // rolling them again would pull the layers apart.
        var ridge = shape.Select(p => new Vector2((p.X + chance.Spread(0.06f)) * width, -p.Y * height * (1 + chance.Spread(0.06f)))).ToArray();
        var outline = Polygon([.. ridge, new(width * 0.2f, width * 0.07f), new(-width * 0.25f, width * 0.06f)]);
        var edge = new[] { new Vector2(width * 0.1f, -height * 0.8f), new(width * 0.02f, -height * 0.55f), new(width * 0.2f, -height * 0.3f) };
        // The right flank, from point 6 to the foot, is closed back up along the inner edge, which
        // makes the side in shade.
        var facet = Polygon([.. ridge[6..], new(width * 0.16f, width * 0.06f), edge[2], edge[1], edge[0]]);
        var cuts = Marks((int)(height / 12), () => chance.InOval(0, -height * 0.45f, width * 0.32f, height * 0.38f),
            () => Leaf(chance.Spread(4), height * chance.Between(0.07f, 0.18f), 0.07f));
        // Moss dots sit on ridge points 3 to 7, scaled by 0.95 to bring them just inside the
        // outline.
        return At(x, y, Shape(outline, Down(hues.Summit, hues.Slope, hues.Foot)) + Faded(0.24f, Shape(facet, hues.Contour))
            + Faded(0.3f, Shape(Polygon([ridge[3], ridge[4], ridge[5], ridge[6], edge[0]]), Lighten(hues.Slope, 0.5f)))
            + Faded(0.45f, Shape(cuts, hues.Contour)) + Line(outline, hues.Contour, 1.8f)
            + Shape(Marks(7, () => chance.Pick(ridge[3..8]) * 0.95f + chance.InOval(-3, 2, 6, 3), () => Dab(chance.Between(4, 8), 4)), hues.Contour));
    }

    private static string Fold(Chance chance, float x, float width, float height, RockHues hues)
    {
        const int Steps = 22;
        // The lean is multiplied by the rise, so the summit shifts sideways while the feet stay in
        // place.
        var lean = chance.Spread(0.14f) * width;
        var bluntness = chance.Between(1.5f, 2.3f);
        var ridge = Enumerable.Range(0, Steps + 1).Select(i =>
        {
            var across = 2f * i / Steps - 1;
            // Is 1 at the summit and 0 at both feet. With a bluntness of 2, a point halfway out
            // stands at 0.75 to the power 1.7, about 0.61. The height jitter is scaled by the root
            // of this, so the feet stay on the ground line.
            var rise = MathF.Pow(1 - MathF.Pow(MathF.Abs(across), bluntness), 1.7f);
            return new Vector2(across * width / 2 + lean * rise
                + chance.Spread(width * 0.022f), -height * (rise + chance.Spread(0.065f) * MathF.Sqrt(rise)));
        }).ToArray();
        var grain = Times(9, i =>
        {
            var inset = chance.Between(0.25f, 0.9f);
            // Each flank has nine points and leaves out the summit, point 11. A start of 0 to 4
            // plus five points stays within them.
            var flank = i % 2 == 0 ? ridge[2..11] : ridge[12..21];
            var start = (int)chance.Between(0, 5);
            // Pulls a piece of the ridge inwards and down, so grain follows the slope: an inset of
            // 0.25 lowers it to 0.655 of its height, and 0.9 to 0.928.
            return Flowing([.. flank[start..(start + 5)].Select(p =>
                new Vector2(lean / 2 + (p.X - lean / 2) * inset, p.Y * (0.55f + 0.42f * inset)))]);
        });
        var size = Math.Clamp(height / 45, 2, 5);
        // Takes the upper ridge, points 6 to 16, lightly smoothed with its neighbours so that moss
        // does not follow every jag.
        var crest = Enumerable.Range(6, 11).Select(i => (ridge[i - 1] + 6 * ridge[i] + ridge[i + 1]) / 8).ToArray();
        var moss = Marks(14, () => chance.Pick(crest) * new Vector2(0.94f, 1) + chance.InOval(-size / 2, size, size * 0.8f, size),
            () => Dab(size * chance.Between(0.8f, 1.5f), size * 0.7f));
        // The contour fades to nothing at the foot, so a fold melts into the ground instead of
        // ending in a hard line.
        return At(x, 0, Shape(Flowing(ridge), Down(hues.Summit, hues.Slope, Mix(hues.Slope, hues.Foot, 0.7f), hues.Foot))
            + Shape(Flowing(ridge), Across("#ffffff22", "#ffffff00", hues.Contour.Thin(0.26f)))
            + Line(grain, Down(hues.Contour.Thin(0.55f), hues.Contour.Thin(0.12f)), 0.9f)
            + Line(Flowing(ridge), Down(hues.Contour, hues.Contour.Thin(0.6f), hues.Contour.Thin(0)), 1.4f) + Shape(moss, hues.Contour));
    }
}
