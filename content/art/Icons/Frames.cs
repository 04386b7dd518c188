/*
 * Draws borders, cards and name plates for the head, equipment and recruit atlases, and three
 * skill borders for the icon atlas. AddTo walks the grade colours, whose index is the rank, and
 * hands colour and rank to Cell and Card, which add ornament as the rank rises. Tile stands apart:
 * it returns a string, not a picture, which MenuIcons places and scales.
 */
using static Jingqi.Content.Art.Icons.Craft;

namespace Jingqi.Content.Art.Icons;

/// <summary>Cell borders, cards and name plates. Each is drawn behind the picture it frames.</summary>
public sealed class Frames : IContentSource
{
    public void AddTo(ContentSet content)
    {
        var heads = content.Atlas("atlas/atlas", "HeadBorderAtlas");
        var items = content.Atlas("atlas/atlas", "EquipBorderAtlas");
        var cards = content.Atlas("atlas/atlas", "RecruitPartnerBgAtlas");
        var icons = content.Atlas("atlas/atlas", "IconAtlas");
        foreach (var (rank, colour) in Grades.Index())
        {
            heads.Add($"level_{rank}", Cell(colour, rank, rank > 0 ? Faded(.3f, Rays(14, 38, Lighten(colour, .6f))) : ""));
            items.Add($"elevel_{rank}", Cell(colour, rank));
            // Rank 0 has cells but no cards or name plates.
            if (rank > 0)
            {
                heads.Add($"star_bg_{rank}", Card(240, 300, rank));
                cards.Add($"recruit_{rank}", Card(200, 300, rank));
                cards.Add($"recruit_t{rank}", NamePlate(colour));
            }
        }
        heads.Add("item_bg_n", Row("#e6d3a4", Bronze));
        heads.Add("item_bg_h", Row("#ffe9a0", Red));
        // The rank only picks the ornament here: 0 is plain, 3 has silver corners, 5 has large
        // gold corners and edge marks.
        icons.Add("skill_normal", Cell("#a88a62", 0));
        icons.Add("skill_base", Cell("#8fc0e8", 3));
        icons.Add("skill_height", Cell("#ffc832", 5));
    }

    /// <summary>A drawing on a radiant square of colour, 72 across.</summary>
    internal static string Tile(string colour, string drawing) =>
        Clipped(Box(-35, -35, 70, 70, 7, White),
            Box(-36, -36, 72, 72, 0, Round(Lighten(colour, .35f), colour, Darken(colour, .45f))) + Faded(.2f, Rays(12, 56, White)) + drawing)
        + Box(-33.5f, -33.5f, 67, 67, 6, "none", 1, Lighten(colour, .45f)) + Box(-35, -35, 70, 70, 7, "none", Outline);

    /// <summary>
    /// Wheel repeats one corner by quarter turns, which works only because the cell is square.
    /// Corners start in silver at rank 3, turn gold at 4 and reach full size at 5, where the edge
    /// marks join them.
    /// </summary>
    private static Picture Cell(string colour, int rank, string backdrop = "") => Centred(84,
        Box(-41, -41, 82, 82, 8, Lit(colour), Outline)
            + Box(-37, -37, 74, 74, 5, DarkWood, 1.2f) + (rank > 0 ? Faded(.62f, Glow(37, colour)) : "") + backdrop
        + (rank >= 3 ? Wheel(4, At(-41, -41, Corner(rank == 3 ? Silver : Gold), rank == 5 ? 1 : .8f)) : "")
        + (rank == 5 ? Wheel(4, Shape("M-8,-39L0,-41.5L8,-39L0,-35Z", Lit(Gold), 1)) : ""));

    private static string Corner(string metal) => Shape("M0,5Q0,0 5,0H19L15,5H10Q11,11 5,10V15L0,19Z", Lit(metal), 1.1f) + Disc(5, 5, 1.8f, Lacquer);

    private static Picture Card(float width, float height, int rank)
    {
        var (x, y, colour) = (width / 2, height / 2, Mix(Grades[rank], "#806858", .25f));
        // Painted from back to front: sky, rays and sun, far hills, clouds, ground. Hills and
        // ground are 250 wide and end at y 150 whatever the card's size, so a wider card or one
        // higher than 300 would show gaps. Rank 1 has 10 rays at opacity 0.18, rank 5 has 18 at
        // 0.5.
        var scene = Box(-x, -y, width, height, 0, Down(Darken(colour, .6f), Darken(colour, .1f), Lighten(colour, .45f)))
            + At(0, -25, Faded(.1f + rank * .08f, Rays(8 + rank * 2, 190, PaleGold)) + Faded(.8f, Glow(95, Cream))
            + Faded(.5f, Disc(0, 0, 72, "none", 1.5f, PaleGold)))
            + Faded(.55f, Shape("M-125,70Q-95,-15 -70,35T-30,45Q0,75 35,40T75,20Q95,-20 125,60V150H-125Z", Down(Darken(colour, .4f), colour)))
            + Faded(.55f, At(-x + 36, -88, Motifs.Cloud(Lighten(colour, .4f)), 1.1f) + At(x - 30, -52, Motifs.Cloud(Lighten(colour, .4f)), .9f))
            + Shape("M-125,95Q0,70 125,95V150H-125Z", Down(Darken(colour, .45f), Darken(colour, .8f)));
        var corner = At(-x + 2, -y + 2, Corner(rank > 2 ? Gold : Silver), 1.3f + rank * .14f);
        // The borders follow the clipped scene so that they cover its edge. A card is not square,
        // so its corners are mirrored and then turned by 180 degrees instead of wheeled.
        return Centred(width, height, Box(-x + 2, -y + 2, width - 4, height - 4, 10, Lit(colour), 2)
            + Clipped(Box(-x + 9, -y + 9, width - 18, height - 18, 5, White), scene)
            + Box(-x + 9, -y + 9, width - 18, height - 18, 5, "none", 1.5f) + Box(-x + 13, -y + 13, width - 26, height - 26, 3, "none", 1, Gold)
            + Mirrored(corner) + At(0, 0, Mirrored(corner), turn: 180)
            + At(0, -y + 11, Solid("M-32,-8H32Q26,4 12,4L0,12L-12,4Q-26,4 -32,-8Z", rank > 2 ? Gold : Silver) + Gem(0, 0, 5.5f, Grades[rank])));
    }

    private static Picture NamePlate(string colour) => Centred(170, 36,
        Solid("M-84,0L-71,-16H71L84,0L71,16H-71Z", Gold)
            + Shape("M-79,0L-69,-13H69L79,0L69,13H-69Z",
            Across(Darken(colour, .25f), Darken(colour, .8f), Darken(colour, .85f), Darken(colour, .8f), Darken(colour, .25f)), 1)
        + Mirrored(Sparkle(70, 0, 5, PaleGold)));

    private static Picture Row(string paper, string edge)
    {
        var row = Box(-128, -46, 256, 92, 9, Down(Lighten(paper, .4f), paper), 3, edge) + Box(-123, -41, 246, 82, 5, "none", 1, Gold);
        // The inner line starts 7 units in and has a radius of 5, so the rounded corners end 12
        // units from the picture's edge, within the Border of 14.
        return Centred(260, 96, row) with { Border = new(14) };
    }
}
