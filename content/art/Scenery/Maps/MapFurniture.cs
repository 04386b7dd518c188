/*
 * Draws the portal, the chest and the two marks into the prop atlas, then adds one layout that
 * combines those sprites with looping animations into defines. Three kinds of name tie the halves
 * together: sprite names must match those added to the atlas, animation names those the animators
 * ask for, and track paths the nodes inside each define. The barricade alone has no picture here;
 * MapScenery adds that prop to the content.
 */
using static Jingqi.Content.Art.Scenery.Pigments;

namespace Jingqi.Content.Art.Scenery;

/// <summary>The defines that map files mark their triggers with, such as <c>Prop.Portal</c>. None of them blocks the way by itself.</summary>
internal sealed class MapFurniture : IContentSource
{
    private const string Glow = "#7fe9ff";

    public void AddTo(ContentSet content)
    {
        var atlas = content.Atlas(Prop.Bundle, Prop.Atlas);
        atlas.Add("portal_base", Picture.Around(-90, -40, 180, 80, Wash(0, 0, 90, 40, "#1f7fc4", 0.9f) + Oval(0, 0, 66, 27, "#174f9c", 3, Gold)));
        // Drawn as a true circle, because the Plane node flattens it by 0.41 after it has spun.
        // Its radius of 61 then becomes 25 in height, which fits the base's oval of 66 by 27.
        atlas.Add("portal_ring", Picture.Around(-64, -64, 128, 128, Disc(0, 0, 61, "none", 2.5f, Glow) + Camp.Trigrams(56, "#dffbff")));
        atlas.Add("portal_light", Picture.Around(-66, -150, 132, 180, PortalLight()));
        // Motes reach 50 sideways and from -88 to 0 in height, so the frame leaves 10 around them
        // for a sparkle of 8 scaled up to 1.1.
        atlas.Add("portal_motes", Picture.Around(-60, -100, 120, 110, Motes(14, 50, 44, "#ffffff")));
        atlas.Add("chest", Picture.Around(-60, -80, 120, 106, Chest()));
        atlas.Add("chest_glint", Picture.Around(-50, -84, 100, 84, Motes(5, 40, 30, PaleGold)));
        atlas.Add("task_mark", Picture.Around(-30, -64, 60, 68, TaskMark()));
        atlas.Add("battle_mark", Picture.Around(-34, -64, 68, 68, BattleMark()));

        // Clips end as they begin, or where alpha is 0, so the loops show no jump. The motes rise
        // by 0.4 and drop back between 2.99 and 3, just when their alpha reaches 0.
        content.Layout(Prop.Bundle, $"""
            <Define name="Prop.Barricade">{Props.Barricade.ToXml("name=\"Barricade\"")}</Define>
            <Animations name="PortalMotion">
              <Clip name="idle" length="6" loop="true">
                <Track path="Floor/Plane/Ring" rotation="0:0 6:360" ease="linear" />
                <Track path="Beam/Light" alpha="0:1 1:0.6 2:1 3:0.6 4:1 5:0.6 6:1" />
                <Track path="Beam/Motes" position="0:0,0 2.99:0,0.4 3:0,0 6:0,0.4" alpha="0:0 1:1 3:0 4:1 6:0" ease="linear" />
              </Clip>
            </Animations>
            <Animations name="ChestMotion">
              <Clip name="idle" length="1.6" loop="true"><Track path="Glint" alpha="0:0.1 0.8:1 1.6:0.1" /></Clip>
            </Animations>
            <Animations name="MarkMotion">
              <Clip name="idle" length="1.1" loop="true"><Track path="Sign" position="0:0,0 0.55:0,0.06 1.1:0,0" /></Clip>
            </Animations>
            <Define name="Prop.Portal">
              <Animator name="Portal" animations="PortalMotion">
                <SpriteView name="Floor" sprite="Props/portal_base">
                  <SortGroup layer="-5" />
                  <Node name="Plane" scale="1,0.41"><SpriteView name="Ring" sprite="Props/portal_ring" /></Node>
                </SpriteView>
                <SortGroup name="Beam">
                  <SpriteView name="Light" sprite="Props/portal_light" />
                  <SpriteView name="Motes" sprite="Props/portal_motes" additive="true" />
                </SortGroup>
              </Animator>
            </Define>
            <Define name="Prop.Chest">
              <SpriteView name="Chest" sprite="Props/chest">
                <SortGroup /><Animator animations="ChestMotion" /><SpriteView name="Glint" sprite="Props/chest_glint" additive="true" />
              </SpriteView>
            </Define>
            """ + Mark("TaskMark", "task_mark") + Mark("BattleMark", "battle_mark"));
    }

    /// <summary>
    /// The node must stay called Sign, since the MarkMotion track that both marks share moves it by
    /// that path.
    /// </summary>
    private static string Mark(string name, string sprite) => $"""
        <Define name="Prop.{name}">
          <Animator name="{name}" animations="MarkMotion"><SortGroup layer="5" /><SpriteView name="Sign" sprite="Props/{sprite}" /></Animator>
        </Define>
        """;

    /// <summary>
    /// The term i * 37 % 50 staggers the tops of the rays without chance. It is added to the height
    /// as well, so it cancels at the foot, which lies at 14 - 3 * |i - 4|: 14 in the middle, 2 at
    /// the sides, following the round base.
    /// </summary>
    private static string PortalLight() => Shape("M-62,-150V0A62,25 0 0 0 62,0V-150Z", Down(Glow.Thin(0), "#3fb4ff70", "#3fb4ff60"))
        + Times(9, i => Box(i * 14 - 58, -90 - i * 37 % 50, 3, 104 + i * 37 % 50 - Math.Abs(i - 4) * 3, 1, Down("#ffffff00", "#ffffffb0")));

    /// <summary>
    /// The count is also the seed, so a picture comes out the same each time, but changing the
    /// count moves all the sparkles.
    /// </summary>
    private static string Motes(int count, float reachX, float reachY, string colour)
    {
        var chance = new Chance(count);
        return Times(count, _ => At(chance.Spread(reachX), chance.Spread(reachY) - 44, Sparkle(0, 0, 8, colour), chance.Between(0.5f, 1.1f)));
    }

    /// <summary>
    /// Painted back to front: the straps cross body and lid, then the gold band from -34 to -27
    /// hides the seam between them, and the lock goes on top.
    /// </summary>
    private static string Chest() =>
        Wash(0, -26, 58, 50, PaleGold, 0.6f) + Shadow(50, 14) + Box(-34, -32, 68, 34, 3, RedLacquer, 1.8f)
        + Shape("M-36,-30V-42Q-34,-60 -22,-60H22Q34,-60 36,-42V-30Z", Down("#e2603f", Lacquer), 1.8f)
        + Mirrored(Shape("M18,2V-42Q18,-54 13,-60H21Q27,-54 27,-42V2Z", GoldLeaf, 1.1f))
        + Box(-37, -34, 74, 7, 2, GoldLeaf, 1.2f) + Disc(0, -28, 10, GoldLeaf, 1.3f) + Line("M0,-30v6", Ink, 3);

    private static string TaskMark() =>
        Wash(0, -30, 30, 33, PaleGold, 0.8f) + Shape("M-10,-52Q0,-60 10,-52L4,-22H-4Z", Down("#fff6b8", "#f5b21e"), 2.6f)
        + Disc(0, -10, 6.5f, Down("#fff6b8", "#f5b21e"), 2.6f);

    /// <summary>
    /// One upright sword, turned by 42 and mirrored, gives the crossed pair.
    /// </summary>
    private static string BattleMark() => At(0, -30, Wash(0, 0, 33, 33, "#ff6a3c", 0.7f) + Disc(0, 0, 19, RedLacquer, 2, Gold)
        + Mirrored(At(0, 0, Shape("M-4,12V-24L0,-32L4,-24V12Z", Steel, 1.4f) + Beam("M0,14V26", Timber, 3.5f)
            + Beam("M-8,13H8", Gold, 3), turn: 42)));
}
