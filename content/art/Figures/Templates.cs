/*
 * Writes the atlases and layouts of all moving figures into a ContentSet. AddTo first stores what
 * they share, the ground shadow and the animation sets, then gives each fighter, each person on
 * the maps and each hero a bundle of their own. In each bundle the puppet's parts are mounted,
 * which fills the atlas and yields the markup that is set into the layout. Node names here are the
 * first steps of the track paths in Moves.
 */
namespace Jingqi.Content.Art.Figures;

/// <summary>The moving figures: battle units, the people who stand on maps, and the heroes' avatars.</summary>
internal sealed class Templates : IContentSource
{
    private const string SharedBundle = "figure/shared";

    // Reference pixels to one unit of a puppet's drawing.
    private const float BattleScale = 0.52f;
    /// <summary>
    /// A puppet 256 tall becomes about 118 pixels, which WorldUnitsPerPixel turns into about 0.59
    /// world units.
    /// </summary>
    private const float WorldScale = 0.46f;

    private const float WorldUnitsPerPixel = 0.005f;
    /// <summary>
    /// Shadow and Body share this height, because a puppet's origin lies at its feet.
    /// </summary>
    private const int UnitFeet = -62;

    public void AddTo(ContentSet content)
    {
        // The oval's radii of 44 and 12 fill the 88 by 24 picture exactly.
        content.Atlas(SharedBundle, "FigureGround").Add("shadow",
            new Picture(88, 24, Oval(44, 12, 44, 12, Round("#241a1670", "#241a1658", "#241a1600"))));
        content.Layout(SharedBundle, Moves.All);
        foreach (var figure in Cast.Fighters)
        {
            AddUnit(content, figure);
        }
        // Heroes are left out because they get avatars below. A fighter who is no hero gets a unit
        // and a world figure, in separate bundles.
        foreach (var figure in Cast.Everyone.Except(Cast.Heroes))
        {
            AddWorldFigure(content, figure);
        }
        foreach (var hero in Cast.Heroes)
        {
            AddAvatar(content, hero);
        }
    }

    /// <summary>
    /// The Animator sits above Facing, so the nodes must stay nested as Facing/Body and
    /// Facing/Shadow for the fighting tracks to reach them.
    /// </summary>
    private static void AddUnit(ContentSet content, Figure figure)
    {
        var bundle = $"unit/{figure.Key}";
        var parts = Mount(new Puppet(figure).FromFront(), content.Atlas(bundle, $"UnitParts_{figure.Key}"), "", BattleScale * figure.Build.Stature);
        content.Layout(bundle, $"""
            <Node name="unit_{figure.Key}" size="100,130">
              <Tint />
              <Animator animations="{Moves.Fighting(figure.Weapon.Strike)}" />
              <Node name="Facing">
                {Shadow(UnitFeet)}
                <Node name="Body" pos="0,{UnitFeet}">{parts}</Node>
              </Node>
            </Node>
            """);
    }

    /// <summary>
    /// Here the Animator sits inside Figure, so the standing tracks start at Body.
    /// </summary>
    private static void AddWorldFigure(ContentSet content, Figure figure)
    {
        var bundle = $"npc/{figure.Key}";
        var parts = Mount(new Puppet(figure).FromFront(), content.Atlas(bundle, $"NpcParts_{figure.Key}"), "", WorldScale * figure.Build.Stature);
        content.Layout(bundle, $"""
            <Define name="Figure.{figure.Key}">
              <Node name="Figure" scale="{WorldUnitsPerPixel}">
                <Animator animations="{Moves.Standing}" />
                {Shadow(0)}
                <Node name="Body">{parts}</Node>
              </Node>
            </Define>
            """);
    }

    /// <summary>
    /// Mounts three views into one atlas, with the view's name as prefix to keep their sprites
    /// apart. Only Front is active at first; each walking clip then switches on one view and
    /// switches off the others.
    /// </summary>
    private static void AddAvatar(ContentSet content, Figure hero)
    {
        var bundle = $"role/{hero.Key}";
        var atlas = content.Atlas(bundle, $"AvatarParts_{hero.Key}");
        var puppet = new Puppet(hero);
        content.Layout(bundle, $"""
            <Node name="avatar_{hero.Key}">
              <Tint />
              <Animator animations="{Moves.Walking}" />
              <Node name="Figure" scale="{WorldUnitsPerPixel}">
                {Shadow(0)}
                <Node name="{Moves.Front}">{Mount(puppet.FromFront(), atlas, Moves.Front, WorldScale)}</Node>
                <Node name="{Moves.Side}" active="false">{Mount(puppet.FromSide(), atlas, Moves.Side, WorldScale)}</Node>
                <Node name="{Moves.Rear}" active="false">{Mount(puppet.FromBehind(), atlas, Moves.Rear, WorldScale)}</Node>
              </Node>
              <TextMesh name="Name" pos="0,-0.13" fontSize="21" bold="true" outlineWidth="2.5" color="{PaleGold}" outline="{Ink}">
                <SortGroup layer="4" />
              </TextMesh>
            </Node>
            """);
    }

    /// <summary>
    /// The sprite's name must match the atlas and key that AddTo stores.
    /// </summary>
    private static string Shadow(int height) => $"""<Image name="Shadow" sprite="FigureGround/shadow" pos="0,{height}" isTarget="false" />""";

    /// <summary>
    /// Part.Mount hands each sprite's name down as its children's prefix, so Front gives FrontArm
    /// and FrontArmWeapon, and the weapons of two arms stay distinct.
    /// </summary>
    private static string Mount(Part[] parts, AtlasSource atlas, string prefix, float scale) => Each(parts, part => part.Mount(atlas, prefix, scale));
}
