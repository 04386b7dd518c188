/*
 * Scatters wear over bare earth as SVG markup. Wear takes the outline's bounding box, and Spots
 * picks random places in it that lie inside the outline; patches are laid on them directly, and
 * cracks, gravel and weeds through Clusters.
 */
using static Jingqi.Content.Art.Scenery.Pigments;

namespace Jingqi.Content.Art.Scenery;

/// <summary>What keeps a stretch of bare earth from looking like one flat colour.</summary>
internal static class Soil
{
    /// <summary>Damp and dusty patches, cracks, gravel and weeds inside an outline; <paramref name="depth"/> below 1 foreshortens them.</summary>
    public static string Wear(Vector2[] outline, string earth, string grass, float depth)
    {
        var chance = new Chance(outline.Length);
        var (low, high) = (outline.Aggregate(Vector2.Min), outline.Aggregate(Vector2.Max));
        var size = high - low;
        // Tries one spot per areaEach, more when foreshortened: a 600 by 300 box at 9000 gives 20
        // tries at depth 1 and 40 at 0.5. Spots too near the outline are dropped, not replaced, so
        // fewer may remain.
        Vector2[] Spots(float areaEach) =>
        [
            .. Enumerable.Range(0, (int)(size.X * size.Y / areaEach / depth)).Select(_ => chance.InBox(low.X, low.Y, size.X, size.Y))
                .Where(spot => outline.Encloses(spot - new Vector2(30, 14)) && outline.Encloses(spot + new Vector2(30, 14))),
        ];
        string Clusters(float areaEach, int count, float reach, Func<string> mark) =>
            Each(Spots(areaEach), spot => Marks(count, () => chance.InOval(spot.X, spot.Y, reach, reach * 0.4f * depth), mark));
        string Fissure() => Times(4, _ => $"l{Xy(chance.Between(5, 15), chance.Spread(6) * depth)}") + $"m-20,0l{Xy(7, 8 * depth)}l10,1";

        var patches = Each(Spots(9000), spot => Wash(spot.X, spot.Y, chance.Between(60, 150), chance.Between(24, 52) * depth,
            chance.Pick(Mix(earth, Timber, 0.55f), Mix(earth, grass, 0.6f), Lighten(earth, 0.45f)), 0.3f));
        // Built once and painted twice, so each stone's dark copy, offset by 1 and 1.6, matches it
        // exactly.
        var gravel = Clusters(42000, 5, 24, () => Dab(chance.Between(4, 11), chance.Between(3, 6)));
        return patches + Line(Clusters(60000, 1, 0, Fissure), Darken(earth, 0.5f), 1).Thinned(0.4f)
            + At(1, 1.6f, Shape(gravel, Darken(earth, 0.4f)).Thinned(0.6f))
            + Shape(gravel, Lighten(Mix(earth, Stone, 0.35f), 0.12f), 0.7f, Darken(earth, 0.42f))
            + Shape(Clusters(70000, 3, 16, () => Tuft(chance, 10)), Mix(grass, earth, 0.2f));
    }
}
