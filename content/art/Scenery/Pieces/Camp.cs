/*
 * Draws camp furniture as strings of vector markup, mostly from the shapes in Joinery and
 * Pigments, with the foot at y = 0 and up negative. Pieces are joined from back to front, as later
 * ones cover earlier ones. Small drawings are reused in larger ones: Stake makes up the palisades,
 * the gate and the barricade, a low palisade rails the watchtower, and the altar carries the
 * cauldron and the trigrams. Flag and Flames take a phase and match at 0 and 1, which lets their
 * frames loop without a jump.
 */
using static Jingqi.Content.Art.Scenery.Joinery;
using static Jingqi.Content.Art.Scenery.Pigments;

namespace Jingqi.Content.Art.Scenery;

/// <summary>What armies and outlaws put up, each piece standing on the origin.</summary>
internal static class Camp
{
    /// <summary>A war banner with a flame-toothed border, flying to the right of a pole 250 px tall.</summary>
    public static string Banner(string character, string cloth, string border = Gold) => Pole() + At(0, -228, Flag(character, cloth, border));

    /// <summary>
    /// Drawn without its cloth so that the cloth can be animated apart from it.
    /// </summary>
    public static string Pole() => Shadow(26, 8) + Beam("M0,0V-238", Timber, 4.5f) + Shape("M-13,3L-9,-14H9L13,3Z", Stone, 1.4f)
        + Shape("M0,-266L6,-246L0,-238L-6,-246Z", Steel, 1.2f) + Shape("M0,-241Q11,-234 8,-222L0,-228L-8,-222Q-11,-234 0,-241", Cinnabar, 1);

    /// <summary>The cloth of a banner, hanging from the origin. <paramref name="phase"/> runs from 0 to 1 as a wave passes along it.</summary>
    public static string Flag(string character, string cloth, string border, float phase = 0)
    {
        // Bends a point of the flat cloth. Sag and ripple both grow with x, so the edge at the
        // pole stays put while x = 82 sags by 8.2 and swings about 5.7 either way. As the phase
        // grows the wave runs away from the pole, and a whole turn brings it back to its start.
        Vector2 Waved(float x, float y) => new(x, y + x * 0.1f + MathF.Sin(x / 17 - phase * MathF.Tau) * x * 0.07f);
        // Eleven points from x = 2 to 82 along a line of the cloth at height y.
        Vector2[] Hem(float y) => [.. Enumerable.Range(0, 11).Select(i => Waved(2 + i * 8, y))];
        // Goes once round the border: along the top with odd points raised by 9, down the free
        // edge between x 97 and 82, and back along the bottom with odd points lowered by 12. The
        // last row is reversed to keep the outline from crossing itself.
        var teeth = Hem(0).Select((point, i) => point - new Vector2(-3, i % 2 * 9))
            .Concat(Enumerable.Range(0, 13).Select(i => Waved(82 + (i + 1) % 2 * 15, i * 8)))
            .Concat(Hem(96).Select((point, i) => point + new Vector2(3, i % 2 * 12)).Reverse());
        var outline = Polygon([.. Hem(2), .. Hem(94).Reverse()]);
        // The middle of the cloth, waved like the rest, so the disc and the character ride along
        // without being bent.
        var centre = Waved(42, 48);
        // A streamer above the flag, 110 long, which tapers from 6 to 1. It comes first so that
        // the border overlaps it.
        return Shape(Polygon(Band([.. Enumerable.Range(0, 12).Select(i => Waved(i * 10, -8 - i * 1.25f))], t => 6 - 5 * t)), cloth, 0.8f)
            + Shape(Polygon(teeth), border, 1.2f) + Shape(outline, cloth, 1.2f)
            + Disc(centre.X, centre.Y, 29, Paper, 2, border) + Writing(centre.X, centre.Y, character, 42, Ink)
            + Shape(outline, Across([.. Enumerable.Range(0, 6).Select(i => Ink.Thin(0.13f + 0.13f * MathF.Cos(i - phase * MathF.Tau)))]));
    }

    /// <summary>A field tent slung from a ridge pole, its door flaps tied back.</summary>
    public static string Tent(string canvas, string trim)
    {
        // The roof and its lower edge are kept apart because the edge is drawn again as a thick
        // band of trim.
        const string Top = "M-58,-172Q0,-162 58,-172Q80,-118 132,-92Q0,-76 -132,-92Q-80,-118 -58,-172Z";
        const string Eaves = "M-128,-85Q0,-69 128,-85";
        var (cloth, seam) = (Across(Lighten(canvas, 0.2f), canvas, Darken(canvas, 0.3f)), Darken(canvas, 0.36f));
        // The wall, a darker hem along its foot, the seams, and a shadow under the eaves that
        // fades downwards.
        var walls = Shape("M-114,-88L-124,-8Q0,8 124,-8L114,-88Z", cloth, 1.6f)
            + Shape("M-122,-21L-124,-8Q0,8 124,-8L122,-21Q0,-5 -122,-21Z", Darken(canvas, 0.38f), 1.2f)
            + Mirrored(Line("M68,-72L72,-16M96,-76L102,-19", seam, 1.2f)) + Box(-115, -78, 230, 30, 0, Down("#241a1650", "#241a1600"));
        // A dark opening with one flap drawn on the right and mirrored to the left, each held back
        // by a gold tie.
        var door = Shape("M-38,0L-32,-76H32L38,0Z", Down(Doorway, "#5a3a26"), 1.4f)
            + Mirrored(Shape("M1,-76Q10,-42 37,-30L31,0H47L42,-30L40,-76Z", trim, 1.2f) + Beam("M36,-30h8", Gold, 2.4f));
        var roof = Shape(Top, cloth, 1.6f) + Mirrored(Line("M16,-167Q19,-120 30,-85M42,-169Q54,-120 84,-88", seam, 1.2f))
            + Shape("M-58,-172Q0,-162 58,-172L66,-154Q0,-143 -66,-154Z", trim, 1.2f)
            + Beam(Eaves, trim, 13) + Line(Times(12, i => $"M{Xy(i * 21 - 121.5f, -73.5f - MathF.Pow(i - 5.5f, 2) * 0.22f)}v-7h12v7h-7v-3"), Gold,
                1.3f);
        var poles = Mirrored(Beam("M58,-170V-196", Timber, 3.4f) + Shape("M58,-216l4,13l-4,5l-4,-5z", Steel, 1.1f)
            + Shape("M58,-199q9,5 7,15l-7,-4l-7,4q-2,-10 7,-15", Cinnabar, 1));
        // Walls come before the roof, which covers their upper edge, and the ridge pole and its
        // ends lie on top of both.
        return Shadow(165, 44, 8, -10) + Mirrored(Line("M128,-86L152,-8", Doorway, 1.4f) + Beam("M151,-2l3,-13", Timber, 3))
            + walls + door + roof + Beam("M-68,-174Q0,-162 68,-174", Timber, 4) + poles;
    }

    /// <summary>Sharpened logs lashed together.</summary>
    public static string Palisade(float width, string wood = Timber, float height = 110)
    {
        // Built from the width alone. Each log draws three numbers in turn, for its offset, height
        // and shade, so another draw in between would change the logs after it.
        var chance = new Chance((int)width);
        // A stake is 18 wide, so the logs just touch when the width is a multiple of 18: 180 gives
        // ten.
        var logs = (int)(width / 18);
        return Times(logs, i => At((i + 0.5f) * width / logs - width / 2, chance.Spread(2),
            Stake(height + chance.Spread(10), Darken(wood, chance.Between(0, 0.2f)))))
            + Beam($"M{-width / 2 + 2},{-height * 0.25f}h{width - 4}M{-width / 2 + 2},{-height * 0.62f}h{width - 4}", Darken(wood, 0.2f), 5)
            + Line(Times(logs / 2, i => $"M{i * 36 + 14 - width / 2},{-height * 0.62f - 5}l8,10m0,-10l-8,10"), Straw, 1.6f);
    }

    /// <summary>A palisade that runs away from the eye.</summary>
    public static string RecedingPalisade(float depth) =>
        Times(4, i => At(i % 2 * 14 - 7, (i - 3) * depth / 4, Stake(104 + i * 7 % 12, Darken(Timber, i % 2 * 0.14f))));

    /// <summary>
    /// The point takes up the top 18 px: a stake of 110 has its shoulders at -92 and its tip at
    /// -110. The second shape is the paler cut wood on the point. Heights have to be well above 23,
    /// or the point would reach the foot.
    /// </summary>
    public static string Stake(float height, string wood) =>
        Shape($"M-9,0V{18 - height:0}L0,{-height:0}L9,{18 - height:0}V0Q0,5 -9,0Z", Across(Lighten(wood, 0.2f), wood, Darken(wood, 0.4f)), 1.3f)
        + Shape($"M-8,{18 - height:0}L0,{1 - height:0}L8,{18 - height:0}Q0,{23 - height:0} -8,{18 - height:0}", Mix(wood, "#f0d9a0", 0.6f));

    /// <summary>
    /// Far legs, braces, near legs and ladder are drawn in that order, then the platform at -180
    /// with a palisade 50 high as its parapet, and the roof. The ladder has nine rungs, 19 apart,
    /// and ends at the platform.
    /// </summary>
    public static string Watchtower(string wood = Timber, string straw = Straw) =>
        Shadow(80, 24, 4, -8) + Mirrored(Beam("M36,-26L30,-270", Darken(wood, 0.35f), 7))
        + Mirrored(Beam("M-50,-14L45,-96M-45,-96L41,-176", Darken(wood, 0.12f), 5))
        + Mirrored(Beam("M52,0L40,-180V-270", wood, 9)) + Beam("M-47,-96H47", wood, 6)
        + Beam("M-11,4V-180M11,4V-180" + Times(9, i => $"M-11,{-10 - i * 19}h22"), Lighten(wood, 0.25f), 2.6f)
        + At(0, -180, Palisade(112, wood, 50)) + Box(-62, -184, 124, 10, 2, wood, 1.4f) + Thatch(-264, 156, 56, straw);

    /// <summary>A timber gate; the road runs between the posts at x = ±105.</summary>
    public static string StockadeGate(string sign, string wood = Timber, string straw = Straw) =>
        Mirrored(Shadow(50, 14, 112) + Beam("M105,-128L66,-168", wood, 7) + At(124, 0, Stake(190, wood)) + Post(105, 2, 22, 226, wood))
        + Beam("M-140,-170H140M-132,-212H132", wood, 11) + Thatch(-222, 330, 56, straw) + Plaque(-188, sign, 25) + Mirrored(Lantern(76, -162));

    /// <summary>Crossed stakes that bar a road.</summary>
    public static string Barricade(float width)
    {
        // One pair of crossed stakes for each 36 px, spread evenly: 200 gives five, 40 apart.
        var count = (int)(width / 36);
        // A stake of 124 at scale 0.7 is about 87 long, and a lean of 30 degrees carries its tip
        // some 43 sideways. Shifting the foot back by 22.5, about half of that, makes the two rows
        // cross above the same spot, near the beam at -38.
        string Stakes(int turn, string wood) =>
            Times(count, i => At((i + 0.5f) * width / count - width / 2 - turn * 0.75f, 0, Stake(124, wood), 0.7f, turn));
        // The beam goes between the two rows, so one row leans behind it and the other in front;
        // the lashings are centred on it.
        return Shadow(width * 0.6f, 18) + Stakes(-30, Darken(Timber, 0.2f))
            + Beam($"M{-width / 2},-38h{width}", Timber, 11) + Stakes(30, Lighten(Timber, 0.12f))
            + Line(Times(count, i => $"M{(i + 0.5f) * width / count - width / 2 - 6:0},-44l12,12m0,-12l-12,12"), Straw, 2.2f);
    }

    /// <summary>
    /// The red body is set 15 to the right of the gold rim and the skin, which shows the drum half
    /// from the side. The studs follow the body's right edge from near the top to near the bottom,
    /// at angles measured from straight up.
    /// </summary>
    public static string Drum() =>
        Shadow(58, 15) + Mirrored(Beam("M40,0L26,-64M-34,-14L30,-44", Darken(Lacquer, 0.3f), 6)) + Beam("M-40,-12H40", Darken(Lacquer, 0.3f), 5)
        + Oval(10, -86, 46, 44, RedLacquer, 1.8f) + Oval(-5, -84, 41, 43, Gold, 1.6f) + Oval(-5, -84, 35, 37, Round("#fbf0d2", "#dcc08a"), 1.2f)
        + Writing(-5, -84, "战", 42, Lacquer)
        + Shape(Times(7, i => $"M{14 + MathF.Sin(0.4f + i * 0.39f) * 30:0.#},{-85 - MathF.Cos(0.4f + i * 0.39f) * 38:0.#}{Dab(4, 4)}"), PaleGold);

    /// <summary>An iron fire basket; its flames stand at y = -58.</summary>
    public static string Brazier() => Wash(0, -4, 70, 26, "#ffb347", 0.35f) + Mirrored(Beam("M20,0L8,-44", Soot, 3.5f)) + Beam("M0,5V-44", Soot, 3.5f)
        + Shape("M-27,-60Q-22,-38 0,-38Q22,-38 27,-60Z", Down("#6a5a52", Soot), 1.5f) + Oval(0, -60, 27, 7, "#e2622a", 1.5f);

    /// <summary>
    /// The foot of the flames is on the origin and does not move, so the caller lifts them to the
    /// rim of the fire.
    /// </summary>
    public static string Flames(float phase = 0)
    {
        var sway = MathF.Sin(phase * MathF.Tau) * 6;
        // A quarter turn apart from the sway, so the tips circle instead of sliding back and forth
        // on one line.
        var leap = MathF.Cos(phase * MathF.Tau) * 6;
        // The middle tongue rises while the side ones sink: at phase 0 they reach -60, -26 and
        // -30, at phase 0.5 they reach -48, -38 and -42.
        var tongue = $"M-18,0Q-27,-16 {-15 - sway / 2:0.#},{-32 + leap:0.#}Q-11,-22 -7,-22Q-10,-38 {sway:0.#},{-54 - leap:0.#}"
            + $"Q4,-34 11,-26Q15,-28 {18 - sway / 2:0.#},{-36 + leap:0.#}Q27,-14 18,0Q0,7 -18,0Z";
        // The same outline at 0.58 of its size, in yellow, makes the hot core; it shrinks towards
        // the foot and so stays inside the red.
        return Wash(0, -20, 54, 54, "#ffa63a", 0.5f) + Shape(tongue, Down("#e23c1e", "#ff9a2a"))
            + At(0, 0, Shape(tongue, Down("#ffc63e", "#fff6c4")), 0.58f);
    }

    /// <summary>
    /// Five shafts stand 23 apart from -46 to 46. The steel heads are one path with positions of
    /// its own, so a shaft cannot be moved without its head. The frame is drawn last, to hold the
    /// shafts from the front.
    /// </summary>
    public static string WeaponRack() =>
        Shadow(80, 14) + Beam(Times(5, i => $"M{i * 23 - 46},-6V-112"), Lacquer, 2.6f)
        + Shape("M-46,-140l6,20l-6,9l-6,-9zM46,-140l6,20l-6,9l-6,-9zM-25,-106q-3,-26 9,-42q11,24 -2,42z"
            + "M0,-136l3,12q16,-10 16,8q-2,14 -17,4h-5zM23,-142l3,22h6v-14l5,20h-28l5,-20v14h6z", Steel, 1.1f)
        + Shape("M-46,-112l7,13h-14zM46,-112l7,13h-14z", Cinnabar, 0.8f) + Beam("M-66,-76H66M-66,-14H66M-62,0V-88M62,0V-88", Timber, 6);

    /// <summary>
    /// Discs shrink from the rim to the bull's eye and must keep this order, or the larger would
    /// cover the smaller.
    /// </summary>
    public static string Target() =>
        Shadow(44, 11) + Mirrored(Beam("M26,0L8,-70", Timber, 5)) + Disc(0, -76, 37, Straw, 1.6f)
        + Disc(0, -76, 28, Paper, 3, Cinnabar) + Disc(0, -76, 16, Paper, 3, Indigo)
        + Disc(0, -76, 7, Cinnabar) + Line("M3,-78l30,-14M-12,-64l-24,10", Ink, 1.8f)
        + Shape($"M28,-90{Leaf(13, -6, 0.4f)}M-31,-56{Leaf(-13, 6, 0.4f)}", Plaster, 0.8f);

    public static string Dummy() =>
        Shadow(34, 10) + Beam("M0,0V-90M-36,-72H36", Timber, 6)
        + Shape("M-16,-84H16L12,-52L21,-26H-21L-12,-52Z", Across(Lighten(Straw, 0.2f), Darken(Straw, 0.2f)), 1.4f)
        + Line("M-8,-80V-28M0,-80V-28M8,-80V-28", Darken(Straw, 0.4f), 1) + Beam("M-12,-52H12", Cinnabar, 4)
        + Disc(0, -97, 14, Straw, 1.4f) + Shape("M-24,-101L0,-120L24,-101Z", Timber, 1.3f);

    /// <summary>A three-tiered altar with an incense cauldron before a screen of talismans.</summary>
    public static string Altar() =>
        Shadow(320, 50, 6, -14) + Times(3, i => Terrace(-i * 62, 520 - i * 110, 36, 150 - i * 34, 120 - i * 10, "#bfab84"))
        + Mirrored(Post(112, -214, 12, 150, Cinnabar)) + Beam("M-132,-358H132", Cinnabar, 9)
        + Each([-84f, 84], x => Box(x - 17, -352, 34, 122, 1, Gamboge, 1.2f) + Column(x, -334, x < 0 ? "苍天已死" : "黄天当立", 26, Lacquer))
        + At(0, -290, Disc(0, 0, 54, Gamboge, 1.6f) + Trigrams(44, Ink)) + At(0, -176, Cauldron());

    /// <summary>
    /// Also drawn on top of the altar. The legs and handles come first, so that the belly covers
    /// where they join.
    /// </summary>
    public static string Cauldron() =>
        Shadow(46, 12) + Mirrored(Beam("M24,0L20,-24M24,-52V-68H33V-52", "#4f7566", 5))
        + Shape("M-38,-54H38Q42,-16 0,-14Q-42,-16 -38,-54Z", Across("#86ab92", "#4f7566", "#2c463e"), 1.6f)
        + Oval(0, -54, 39, 7, "#3a3026", 1.6f) + Line(Times(5, i => $"M{i * 12 - 28},-34v-7h8v5h-4"), Gold, 1.3f)
        + Line("M-8,-54v-24M0,-54v-28M8,-54v-24", Cinnabar, 1.6f);

    /// <summary>The eight trigrams round the sign of yin and yang.</summary>
    public static string Trigrams(float radius, string colour) => At(0, 0, Times(8, trigram => At(0, 0,
        Line(Times(3, bar => $"M-19,{-66 - bar * 13}" + ((trigram >> bar & 1) == 0 ? "h38" : "h12m14,0h12")), colour, 6), turn: trigram * 45))
        + YinYang(48, Paper, 3, 7, colour), radius / 92);
}
