/*
 * Draws the main screen's stick, marker, portrait ring and dusk shade into the Hud atlas. AddTo
 * shifts each centred drawing by half its picture's size, so a change of size needs a matching
 * change of offset.
 */
namespace Jingqi.Content.Art.Kit;

/// <summary>What lies over the world on the main screen.</summary>
public sealed class HudArt : IContentSource
{
    public void AddTo(ContentSet content)
    {
        var hud = content.Atlas(ContentSet.BuiltIn, "Hud");
        hud.Add("stick_ring", new Picture(176, 176, At(88, 88, StickRing())));
        hud.Add("stick_thumb", new Picture(80, 80, At(40, 40, StickThumb())));
        hud.Add("next", new Picture(28, 22, Shape("M3,3H25L14,19Z", GoldLeaf, 2)));
        // The gold is 3.5 narrower than the ink beneath, leaving a dark edge of 1.75 on both
        // sides.
        hud.Add("portrait_ring", new Picture(108, 108, At(54, 54, Ring(49, 9, Ink) + Ring(49, 5.5f, GoldLeaf))));
        // The box overhangs the picture by 2 on either side, which keeps its side edges out of
        // view.
        hud.Add("dusk", new Picture(8, 64, Box(-2, 0, 12, 64, 0, Down("#140c0a00", "#140c0a90"))));
    }

    private static string Ring(float radius, float width, string paint) => Disc(0, 0, radius, "none", width, paint);

    // The stick is shown faint, so it is drawn in the strongest contrasts.
    private static string StickRing() =>
        Disc(0, 0, 85, "#0c0806") + Ring(82, 5, "#ffffff") + Ring(73, 1.5f, PaleGold) + Ring(46, 1.5f, PaleGold)
        + Wheel(4, Shape("M-11,-54L0,-68L11,-54Z", "#ffffff"));

    private static string StickThumb() => Disc(0, 0, 37, "#ffffff", 3) + Ring(28, 2.5f, "#b8801f") + Box(-9, -9, 18, 18, 2, "none", 3, "#b8801f");
}
