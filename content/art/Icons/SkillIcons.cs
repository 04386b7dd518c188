/*
 * Fills the skill atlas with framed pictures for skill families, single skills, talents and
 * formations. AddTo is the entry point: it walks the table from Families, adds the single
 * pictures, then draws one formation per entry of FormationColours. Its local Add puts every
 * drawing on a coloured tile of the same size. The drawings are strings put together from Motifs,
 * Weapons, Props and Goods, and the sprite names are made from positions in the tables, so
 * reordering a table changes which picture a name shows.
 */
using static Jingqi.Content.Art.Icons.Craft;

namespace Jingqi.Content.Art.Icons;

/// <summary>The pictures of skills, talents and formations.</summary>
public sealed class SkillIcons : IContentSource
{
    /// <summary>
    /// AddTo draws as many formations as there are colours here. The count must stay one above that
    /// of Ranks: five lists of positions and the trigrams make six. A further colour would send
    /// Formation past the end of Ranks, and it would throw.
    /// </summary>
    internal static readonly string[] FormationColours = [Wood, Lacquer, Blue, Jade, Violet, Slate];

    /// <summary>Where the troops of each formation stand, as x and y in turn. The last formation is the wheel of trigrams.</summary>
    private static readonly int[][] Ranks =
    [
        [-16, -15, 14, -18, 0, 1, -18, 17, 17, 15],
        [0, -22, -11, -11, 11, -11, -22, 0, 22, 0, 0, -4, 0, 9, 0, 22],
        [-23, -18, 23, -18, -17, -4, 17, -4, -9, 9, 9, 9, 0, 21],
        [0, -18, -10, -1, 10, -1, -20, 16, 0, 16, 20, 16],
        [17, -21, 3, -22, -10, -16, -7, -3, 6, 3, 11, 15, -1, 22, -16, 21],
    ];

    public void AddTo(ContentSet content)
    {
        // The sprites below go into this one atlas, so the names must stay distinct across skills,
        // talents and formations.
        var skills = content.Atlas("atlas/atlas", "SkillAtlas");
        // The colour given here is that of the tile behind the drawing. The drawing keeps its own
        // colours and should be centred on the origin.
        void Add(string name, string colour, string drawing) => skills.Add(name, Centred(72, Frames.Tile(colour, drawing)));

        foreach (var (family, colour, drawings) in Families())
        {
            // The index starts at 0 and the names at 1, so the slash family gives skill_slash_1 to
            // skill_slash_3.
            foreach (var (index, drawing) in drawings.Index())
            {
                Add($"skill_{family}_{index + 1}", colour, drawing);
            }
        }
        // From here to the talents the names are written out, and the pictures borrow weapons by
        // their position in Weapons.Kinds. Reordering that array would change these icons without
        // any error.
        Add("skill_hit", Wood, At(8, -8, Motifs.Burst("#ffb030"), .75f) + At(-3, 3, Weapons.Kinds[0](Grade.All[0]), .85f));
        Add("skill_spark", Slate, Motifs.Swirl("#80c8ff") + Gem(0, 0, 10, "#70c0ff") + Sparkle(20, 20, 7));
        Add("skill_dragon", "#1f7a68", Motifs.DragonHead());
        Add("skill_flood", "#3a90b8", At(0, 4, Motifs.Wave(), 1.12f));
        Add("talent_attack", Lacquer, Weapons.Kinds[6](Grade.All[2]));
        Add("talent_magic", Violet, At(0, 0, Weapons.Fan(Grade.All[3]), .9f));
        Add("talent_defence", Slate, At(0, 0, Apparel.Armour(Grade.All[2]), .88f));
        Add("talent_health", Jade, Motifs.Heart());
        Add("talent_speed", "#2f9aa8", At(0, 2, Props.Horse(), .92f));
        Add("talent_crit", "#a85a18", Motifs.Burst("#ff5030") + At(0, 0, Motifs.Bolt(), .7f));
        // The name counts from 1 but Formation counts from 0: formation_1 uses the first list in
        // Ranks and formation_6 gets the trigrams.
        foreach (var (index, colour) in FormationColours.Index())
        {
            Add($"formation_{index + 1}", colour, Formation(index));
        }
    }

    /// <summary>
    /// Chunk(2) cuts the flat list into x and y pairs, so the first list, with ten numbers, gives
    /// five soldiers. A list of odd length would end in a chunk of one, and reading spot[1] would
    /// throw. The index just past the last list selects the trigrams.
    /// </summary>
    internal static string Formation(int index) => index == Ranks.Length
        ? Motifs.Trigrams(PaleGold) + Motifs.Taiji()
        : Each(Ranks[index].Chunk(2), spot => At(spot[0], spot[1], Solid("M0,-8L7,-1V6H-7V-1Z", Gold) + Disc(0, 1, 2.4f, Red)));

    /// <summary>
    /// Each row holds a family name, its tile colour and its drawings in the order they are
    /// numbered. Where a drawing uses Abreast, the side copies are painted first at .8 of the scale
    /// and 9 units lower, so the middle one overlaps them.
    /// </summary>
    private static (string Family, string Colour, string[] Drawings)[] Families()
    {
        // The plain grade serves most of the weapon pictures below, and the fine one the third
        // slash and the third thrust.
        var (plain, fine) = (Grade.All[1], Grade.All[3]);
        // These are finished strings, so the rows can place the same one several times at
        // different scales and turns.
        var (arc, flame, arrow) = (Motifs.Crescent("#ffd870"), Motifs.Flame(), Weapons.Arrow());
        // The last two digits of the second colour are its opacity, 00, so the white streak fades
        // out towards its tail. It is joined ahead of the spear in the thrust drawings and so lies
        // behind it.
        var streak = Shape("M0,-46L15,30L0,10L-15,30Z", Down(White, "#9fdcff00"));
        return
        [
            ("slash", "#a8362c", [At(4, 0, arc, 1.1f)
                + At(-5, 3, Weapons.Sabre(plain), .78f, 30), Times(3, cut => At(-17 + cut * 14, -9 + cut * 9, arc, .8f, 25)),
                Wheel(3, At(7, -7, arc, .8f)) + At(0, 0, Weapons.Sabre(fine), .75f)]),
            ("thrust", "#2f62a8", [Weapons.Leaning(streak + At(0, 12, Weapons.Spear(plain), 1.1f)),
                Weapons.Leaning(Abreast(17, streak + Weapons.Spear(plain), .8f)),
                At(9, -9, Motifs.Burst("#8fd8ff"), .85f) + Weapons.Leaning(At(0, 14, Weapons.Spear(fine), 1.2f))]),
            ("arrows", "#5a7f30", [At(0, 0, Weapons.Kinds[3](plain), .9f), Weapons.Leaning(Abreast(14, arrow, 1)),
                Times(7, shaft => At(-26 + shaft * 9, shaft % 2 * 24 - 12, arrow, .65f, 160))]),
            ("axe", "#8a5a2c", [At(0, 0, Weapons.Kinds[4](plain), .92f),
                At(0, 20, Motifs.Burst("#ffb040")) + At(-8, -4, Weapons.Axe(plain), .9f, 115),
                At(0, 0, Motifs.Swirl("#ffc060"), 1.15f) + Weapons.Crossed(At(0, 4, Weapons.Axe(plain), .85f))]),
            ("fire", "#8c2414", [flame, At(2, -2, At(0, -6, flame, 1.15f) + Ball(0, 13, 11, "#ffe070"), turn: 45),
                At(0, 8, Abreast(20, flame, .95f))]),
            ("thunder", "#4c3498", [Motifs.Bolt(), At(0, 9, Motifs.Bolt(), .78f) + At(0, -15, Motifs.Cloud("#8a86b8"), .95f),
                At(0, 10, Abreast(20, Motifs.Bolt(), .72f)) + At(0, -24, Motifs.Cloud("#55508a"), 1.15f)]),
            ("poison", "#54306c", [Motifs.Skull(), Motifs.Serpent(), At(0, 14, Motifs.Cloud("#68b838"), 1.1f) + At(0, -8, Motifs.Skull(), .8f)
                + Mirrored(Gem(24, -20, 4, "#9de04a"))]),
            ("ward", "#a07820", [Motifs.Shield(Blue), Disc(0, 0, 29, Round("#ffffff00", "#fff0a030", "#fff0a0"), 1.5f, White)
                + At(0, 0, Motifs.Shield(Red), .72f),
                Disc(0, 0, 31, Darken(Bronze, .5f), 1.5f, PaleGold) + Motifs.Trigrams(PaleGold) + At(0, 0, Motifs.Shield(Jade), .55f)]),
            ("heal", "#268a58", [At(0, 26, Mirrored(At(12, -18, Motifs.Leaf(), .72f, 38)) + At(0, -28, Motifs.Leaf("#9be060"), .9f)),
                At(0, 0, Goods.Elixir("#f0b050", Cream), .88f) + At(-21, -17, Props.Cross("#b8ffb0"), .42f), Motifs.Lotus()
                    + Mirrored(Sparkle(20, -22, 6))]),
            ("wind", "#268890", [Motifs.Swirl("#90f0d8"), Motifs.Tornado("#70dcc8"), At(0, 0, Motifs.Swirl("#90f0d8"), 1.3f, 40)
                + At(0, 0, Weapons.Fan(plain), .75f)]),
            ("ice", "#2c6cb0", [Motifs.Snowflake(), At(0, 6, Mirrored(At(15, 6, Motifs.Icicle(), .8f, 24)) + At(0, -2, Motifs.Icicle(), 1.1f)),
                Wheel(8, At(0, -19, Motifs.Icicle(), .48f)) + At(0, 0, Motifs.Snowflake(), .55f)]),
            ("roar", "#a84820", [Motifs.Tiger(), At(0, 0, Props.Drum(), .88f),
                Times(3, ring => Disc(0, 0, 25 + ring * 6, "none", 2.6f - ring * .6f, PaleGold)) + Motifs.Burst("#ff5030")
                    + At(0, 0, Motifs.Tiger(), .72f)]),
        ];
    }

    /// <summary>Three of a thing, the middle one ahead and in front.</summary>
    private static string Abreast(float gap, string body, float scale) => Mirrored(At(gap, 6, body, scale * .8f)) + At(0, -3, body, scale);
}
