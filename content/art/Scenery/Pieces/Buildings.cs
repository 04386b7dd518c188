/*
 * Composes buildings as strings of vector markup from the walls, roofs, posts and terraces of
 * Joinery. Up is negative y, and what is added later covers what came before, so each method works
 * from back to front and from the ground up. Storeys are stacked by plain numbers: a wall's foot
 * minus its height gives its top, the eaves start a few pixels below that, and the next wall
 * starts just below the top of the roof. Change one height and all the numbers above it must move
 * too.
 */
using static Jingqi.Content.Art.Scenery.Joinery;
using static Jingqi.Content.Art.Scenery.Pigments;

namespace Jingqi.Content.Art.Scenery;

/// <summary>Buildings seen from the front and a little above, the middle of the front wall's foot on the origin.</summary>
internal static class Buildings
{
    /// <summary>
    /// The wall stands at -16 and is 128 high, so it ends at -144, and the eaves at -140 cover the
    /// seam. Without a sign the house also loses its red woodwork and its lanterns.
    /// </summary>
    public static string House(float width, string tiles, string? sign = null) =>
        Shadow(width * 0.66f, 34, 8, -6) + Terrace(0, width + 24, 12, 14, 80) + Front(-16, width, 128, 3, sign is null ? Timber : Cinnabar)
        + Roof(-140, width + 76, 104, tiles, 0.7f)
        + (sign is null ? "" : Plaque(-124, sign, 21) + Mirrored(Lantern(width / 2 - 22, -130)));

    /// <summary>
    /// The lower roof starts at -142 and is 46 high, up to -188; the upper wall begins at -186 and
    /// hides its top edge. The railing follows that wall so as to stand in front of it.
    /// </summary>
    public static string Inn(string sign) =>
        Shadow(250, 38, 8, -6) + Terrace(0, 384, 12, 14, 90) + Front(-16, 360, 130, 5, Cinnabar) + Roof(-142, 440, 46, Slate, 0.74f)
        + Front(-186, 300, 92, 5, Cinnabar) + Railing(-186, 324, 28, Cinnabar) + Roof(-274, 396, 92, Slate)
        + Plaque(-128, sign, 22) + Mirrored(Lantern(158, -134) + Lantern(172, -272));

    /// <summary>A hall of state under a double roof.</summary>
    public static string Hall(string sign, string tiles) =>
        Shadow(370, 46, 8, -8) + Terrace(0, 590, 38, 26, 150) + Front(-52, 480, 140, 5, Cinnabar, "#d9694a")
        + Mirrored(At(190, 0, Railing(-38, 200, 26, Plaster))) + Roof(-188, 600, 52, tiles, 0.72f)
        + Front(-238, 400, 40, 7, Cinnabar, Cinnabar) + Roof(-276, 530, 108, tiles)
        + Plaque(-250, sign, 27) + Mirrored(Lantern(96, -182) + Lantern(192, -182));

    /// <summary>
    /// Posts at -115, 0 and 115 part the front into two bays, the door in the left one and the
    /// window in the right. The last shape is a string of five red leaves between the door and the
    /// middle post, which lean left and right by turns.
    /// </summary>
    public static string Cottage(string wall, string straw = Straw) =>
        Shadow(170, 30, 8, -4) + Box(-115, -112, 230, 112, 2, Down(Darken(wall, 0.5f), wall, Darken(wall, 0.1f)), 1.6f)
            + Masonry(0, 230, 24, Stone, 12)
        + Each([-115f, 0, 115], x => Post(x, 0, 10, 112, Timber)) + Box(-84, -88, 54, 88, 2, Doorway, 3, Timber)
        + Box(32, -78, 52, 36, 1, "#f3d691", 3, Timber) + Line("M45,-78v36M58,-78v36M71,-78v36", Timber, 2)
        + Thatch(-104, 300, 100, straw) + Shape(Times(5, i => $"M{-14 + i % 2 * 2},{-92 + i * 9}{Leaf(i % 2 * 8 - 4, 14, 0.35f)}"), Cinnabar, 0.7f);

    /// <summary>
    /// Far posts and far railing come first and in a darker red, then the table, then the near
    /// posts, so that one sees into the open pavilion. The far posts end at -172, behind the roof
    /// that is drawn over them.
    /// </summary>
    public static string Pavilion(string tiles) =>
        Shadow(140, 32, 6, -10) + Terrace(0, 200, 16, 56, 70) + Mirrored(Post(58, -62, 9, 110, Darken(Cinnabar, 0.25f)))
        + Railing(-62, 116, 24, Darken(Cinnabar, 0.2f))
        + Post(0, -34, 16, 22, Stone) + Oval(0, -58, 26, 9, Lighten(Stone, 0.4f), 1.4f) + Mirrored(Post(76, -20, 12, 130, Cinnabar))
        + Box(-80, -146, 160, 14, 0, "#2f6f78", 1.2f) + Roof(-148, 250, 96, tiles, 0.04f);

    /// <summary>
    /// Each storey sits 76 higher and is 14 narrower than the one below: 130, 116, 102. Only the
    /// last gets the tall roof that runs to a point. The wall keeps a positive width for up to ten
    /// storeys.
    /// </summary>
    public static string Pagoda(int storeys) => Terrace(0, 190, 20, 10, 50) + Times(storeys, i =>
        Front(-24 - i * 76, 130 - i * 14, 56, 3, Cinnabar)
        + Roof(-76 - i * 76, 210 - i * 18, i == storeys - 1 ? 56 : 26, GreenGlaze, i == storeys - 1 ? 0.04f : 0.55f));

    /// <summary>A memorial arch; the road runs between the posts at x = ±110.</summary>
    public static string Archway(string sign) =>
        Mirrored(Shadow(44, 14, 110) + Post(110, 0, 18, 200, Cinnabar) + Post(110, 3, 32, 36, Stone))
        + Box(-140, -166, 280, 15, 2, "#2f6f78", 1.4f) + Box(-120, -212, 240, 40, 0, RedLacquer, 1.4f)
        + Line(Times(9, i => $"M{i * 30 - 127},-158h14"), Gold, 3)
        + Mirrored(At(112, 0, Roof(-190, 110, 32, GreenGlaze, 0.5f))) + Roof(-220, 230, 48, GreenGlaze)
        + Plaque(-186, sign, 24) + Mirrored(Lantern(78, -152));

    /// <summary>A length of battlemented wall, 200 px tall.</summary>
    public static string Rampart(float width, string stone = Stone) =>
        Battlement(-176, width, Darken(stone, 0.2f)) + Box(-width / 2, -178, width, 34, 0, Down(Darken(stone, 0.2f), Lighten(stone, 0.35f)))
        + Masonry(0, width, 140, stone) + Battlement(-136, width, stone);

    /// <summary>A city gate under its tower, 480 px wide; the way through is 150 px wide and left clear.</summary>
    public static string GateTower(string sign, string stone = Stone, string passage = "none")
    {
        const string Arch = "M-75,0V-90A75,68 0 0 1 75,-90V0";
        // Goes on from the arch's right foot round the outside and back to its left foot. The
        // opening thus lies outside the shape, and masonry clipped to it leaves the way clear.
        const string Bastion = $"{Arch}H240L224,-200H-224L-240,0Z";
        // The passage box is 160 wide against the arch's 150, so its edges vanish under the
        // masonry drawn later. With "none" it has no fill and the ground shows through.
        return Box(-80, -165, 160, 165, 0, passage) + Box(-224, -236, 448, 40, 0, Lighten(stone, 0.25f), 1.4f)
            + Front(-222, 330, 96, 5, Cinnabar, "#d9694a")
            + Roof(-314, 440, 44, GreenGlaze, 0.66f) + Front(-356, 264, 58, 5, Cinnabar, "#d9694a") + Roof(-410, 380, 84, GreenGlaze)
            + Mirrored(Lantern(140, -310) + Shape("M75,0V-104L52,-112V-16Z", RedLacquer, 1.4f)
                + Shape(Times(10, i => $"M{57 + i % 2 * 9},{-96 + i / 2 * 16 + i % 2 * 4}{Dab(4, 4)}"), Gold))
            + Within(Bastion, Masonry(0, 480, 200, stone)) + Line(Bastion, Ink, 1.8f) + Beam(Arch, Lighten(stone, 0.35f), 12)
            + Battlement(-196, 456, stone) + Plaque(-186, sign, 25);
    }

    /// <summary>The barred arch that lets a canal through a rampart.</summary>
    public static string WaterGate()
    {
        const string Arch = "M-76,2V-24A76,72 0 0 1 76,-24V2";
        // The seven bars stand 19 apart and follow the arch: the middle one ends at -94 just under
        // the crown at -96, the outer ones at -73. The thick arch is drawn last and covers their
        // ends.
        return Shape(Arch, Down(Doorway, "#27565a"))
            + Line(Times(7, i => $"M{i * 19 - 57},4V{Math.Abs(i - 3) * 7 - 94}") + "M-74,-30H74M-64,-60H64", "#77756c", 3.5f)
            + Beam(Arch, Lighten(Stone, 0.35f), 12);
    }

    /// <summary>A whitewashed garden wall with a tiled coping.</summary>
    public static string GardenWall(float width) =>
        Box(-width / 2, -76, width, 76, 0, Down("#b9ae98", Plaster, "#ddd2b8"), 1.4f)
        + Times((int)(width / 240),
            i => At(i * 240 + 120 - width / 2, -44, Disc(0, 0, 19, "#4d6a58", 4, Slate) + Line("M-18,0L0,-18L18,0L0,18ZM-8,-8H8V8H-8Z", Plaster, 2)))
        + Masonry(0, width, 18, Stone, 9)
        + Box(-width / 2 - 4, -94, width + 8, 22, 3, Down(Darken(Slate, 0.2f), Lighten(Slate, 0.2f)), 1.4f)
        + Line(Times((int)(width / 10), i => $"M{i * 10 + 5 - width / 2},-91v17"), Darken(Slate, 0.5f), 1.6f)
        + Beam($"M{-width / 2 - 3},-95h{width + 6}", Slate, 4);

    /// <summary>
    /// Draws a shadow strip, the toothed edge and the slits, for a wall whose top is at y.
    /// </summary>
    private static string Battlement(float y, float width, string stone)
    {
        // Takes as many 42 px teeth as fit, then stretches them to fill the width: 456 gives 10 of
        // 45.6. The width must be at least 42, or there is no tooth to divide by.
        var merlons = (int)(width / 42);
        var pitch = width / merlons;
        // Half a gap, a tooth and half a gap add up to one pitch, so two walls set end to end show
        // a whole gap at the seam.
        var teeth = Times(merlons, _ => $"h{pitch * 0.15f:0.##}v-15h{pitch * 0.7f:0.##}v15h{pitch * 0.15f:0.##}");
        return Box(-width / 2, y, width, 14, 0, Down("#140c0a66", "#140c0a00"))
            + Shape($"M{-width / 2},{y}v-13{teeth}v13Z", Down(Lighten(stone, 0.4f), stone), 1.4f)
            + Line(Times(merlons, i => $"M{(i + 0.5f) * pitch - width / 2:0.#},{y - 19}v7"), Doorway, 3);
    }
}
