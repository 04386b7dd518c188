/*
 * Describes what a figure holds: how it strikes, how far it leans, whether both hands carry one,
 * and a function that draws it as SVG text once it gets the dyes. Negative y is up, so blades have
 * negative heights and a shaft runs through the origin, where the fist closes on it. Pieces are
 * joined from back to front, which lets guards, jewels and beast heads cover the joints beneath
 * them. Poles, sword blades and axe heads come from shared helpers at the end.
 */
using static Jingqi.Content.Art.Figures.Dye;
using static Jingqi.Content.Art.Figures.Tailor;

namespace Jingqi.Content.Art.Figures;

internal enum Strike { Swing, Thrust, Shoot, Cast }

/// <summary>Something held upright with the fist at the origin. A paired weapon is held in both hands.</summary>
internal sealed record Weapon(Strike Strike, Func<Dyes, string> Drawing, float Tilt = 7, bool Paired = false);

/// <summary>The eight kinds of weapon with their famous variants, and the tools of townsfolk.</summary>
internal static class Weapons
{
    private const string Wood = "#7d3524";
    /// <summary>
    /// A fill made once by a call, hence not a constant, and shared by the blades so that their
    /// steel looks alike.
    /// </summary>
    private static readonly string Edge = Across("#8fa3b8", "#ffffff", "#b4c4d3");

    public static Weapon Sword => new(Strike.Swing, dyes => Tassel(0, 19, 24, dyes.Second) + StraightBlade(dyes), 18);

    /// <summary>
    /// Draws one sword only; Paired tells the user of the record that the other hand has one as
    /// well. Scaling by 0.88 lifts the pommel from y 15 to about 13, so the tassel moves up from 19
    /// to 16 with it.
    /// </summary>
    public static Weapon TwinSwords => new(Strike.Swing, dyes =>
        Tassel(0, 16, 18, dyes.Second) + At(0, 0, StraightBlade(dyes), 0.88f), 22, Paired: true);

    public static Weapon Sabre => new(Strike.Swing, dyes =>
        Tassel(0, 22, 18, dyes.Second) + Cord("M0,-10V16", Wood, 5) + Disc(0, 19, 4, "none", 2.4f, Bronze)
        + Shape("M-5,-13Q-2,-56 -12,-86L-4,-84L-8,-104Q30,-76 8,-13Z", Edge, 1.7f) + Line("M1,-20Q6,-56 -1,-80", Grey, 1.2f)
        + Oval(1, -12, 12, 3.6f, Shiny(dyes.Metal), 1.4f), 18);

    /// <summary>The crescent blade on a pole, with a dragon along its flat.</summary>
    public static Weapon Glaive => new(Strike.Swing, dyes =>
        Pole(dyes) + Shape("M-5,-92L-6,-116L-17,-124L-6,-129Q-4,-152 -14,-178C24,-160 32,-120 8,-92Z", Edge, 1.7f)
        + Line("M2,-98Q12,-108 4,-118Q14,-130 5,-140Q6,-150 1,-156", dyes.Main, 3) + Tassel(-15, -121, 22, Scarlet)
        + At(1, -90, Embroidery.Beast(dyes.Metal), 0.66f));

    /// <summary>
    /// The blade's foot at y -116 lies above the pole's end at -112, and the tuft and the jewel at
    /// -114 bridge the two. Halberd reuses this drawing, so a change here shows there too.
    /// </summary>
    public static Weapon Spear => new(Strike.Thrust, dyes =>
        Pole(dyes) + Tuft + Shape("M0,-168Q4,-146 10,-132L3,-116H-3L-10,-132Q-4,-146 0,-168Z", Edge, 1.6f) + Line("M0,-160V-118", Grey, 1)
        + Jewel(0, -114, 4.5f, dyes.Metal));

    public static Weapon SerpentSpear => new(Strike.Thrust, dyes =>
        Pole(dyes) + Tuft + Shape("M-4,-116Q-12,-126 -4,-135Q-12,-146 -3,-155L-8,-174L1,-164L9,-174L6,-154Q0,-146 7,-136Q0,-126 5,-116Z", Edge, 1.6f)
        + Jewel(0, -114, 4.5f, dyes.Metal));

    /// <summary>
    /// Takes only the drawing from Spear and sets its own tilt of 10. The side blades come first
    /// because their brackets start at x 0 and the pole has to cover those ends.
    /// </summary>
    public static Weapon Halberd => new(Strike.Thrust, dyes =>
        Mirrored(Cord("M0,-132H14M0,-118H14", dyes.Metal, 2.4f) + Shape("M25,-152Q-1,-125 25,-98Q15,-125 25,-152Z", Edge, 1.5f))
        + Spear.Drawing(dyes), 10);

    public static Weapon Axe => new(Strike.Swing, dyes => Pole(dyes) + At(0, -100, AxeHead(dyes)), 9);

    public static Weapon TwinAxes => new(Strike.Swing, dyes => Cord("M0,24V-66", Wood, 5) + At(0, -52, AxeHead(dyes), 0.8f), 16, Paired: true);

    /// <summary>
    /// The grip passes through the origin and the tilt is 0, so the bow stands straight in the
    /// fist. It holds no arrow; that is drawn separately by Arrow.
    /// </summary>
    public static Weapon Bow => new(Strike.Shoot, dyes =>
        Line("M-22,-66V66", White, 1.3f) + Cord("M-17,-78Q-28,-66 -12,-54Q12,-34 0,0Q12,34 -12,54Q-28,66 -17,78", Wood, 5.5f)
        + Dotted("M-12,-54Q12,-34 0,0Q12,34 -12,54", dyes.Metal, 4, 12) + Jewel(-17, -78, 3.5f, dyes.Metal) + Jewel(-17, 78, 3.5f, dyes.Metal), 0);

    /// <summary>
    /// At is called at 0,0 just for its scale. The middle feather, index 3, keeps size 1 and each
    /// step outwards takes off 0.07, down to 0.79 for indexes 0 and 6.
    /// </summary>
    public static Weapon FeatherFan => new(Strike.Cast, dyes =>
        Tassel(0, 14, 18, dyes.Second) + Cord("M0,12V-18", Wood, 4)
        + At(0, -12, Fanned(7, 68, index => At(0, 0,
            Shape("M0,0Q-14,-42 0,-62Q14,-42 0,0Z", Down("#7f8796", "#ffffff", "#ffffff", "#e6dfcf"), 1.2f)
            + Line("M0,-6V-54", Grey, 0.7f), 1 - Math.Abs(index - 3) * 0.07f))) + Disc(0, -20, 8.5f, Shiny(dyes.Metal), 1.3f)
            + Jewel(0, -20, 4.5f, Teal), 20);

    /// <summary>
    /// Both arcs of the paper are centred on the pivot at the origin, with radii 54 and 21, and its
    /// corners lie at those distances. The ribs reach 24 and are drawn first, so the paper hides
    /// their tips. New corners need matching radii.
    /// </summary>
    public static Weapon FoldingFan => new(Strike.Cast, dyes =>
        At(0, -2, Fanned(9, 100, _ => Cord("M0,6V-24", Ochre, 1.2f))
            + Bordered("M-16,-14L-42,-34A54,54 0 0 1 42,-34L16,-14A21,21 0 0 0 -16,-14Z", White, dyes.Second,
            Fanned(7, 76, _ => Line("M0,-20V-54", Hemp, 0.9f)) + Line("M-26,-30Q-4,-32 20,-44", Brown, 1.5f)
            + At(-10, -36, Embroidery.Blossom(Rose), 0.8f) + At(14, -38, Embroidery.Blossom(Scarlet), 0.7f), 1.8f)), 28);

    /// <summary>
    /// The white disc of 21.5 on the metal one of 25 leaves a rim of 3.5.
    /// </summary>
    public static Weapon RoundFan => new(Strike.Cast, dyes =>
        Tassel(0, 14, 20, dyes.Second) + Cord("M0,12V-20", Wood, 3) + Disc(0, -42, 25, Shiny(dyes.Metal), 1.5f)
        + Disc(0, -42, 21.5f, Lit(White), 0.8f)
        + Line("M-14,-30Q0,-36 12,-56", Green, 1.5f) + At(-3, -41, Embroidery.Blossom(Rose), 1.4f)
        + At(10, -52, Embroidery.Blossom(Scarlet), 0.7f), 20);

    /// <summary>A priest's staff with a glowing pearl in a ring.</summary>
    public static Weapon Staff => new(Strike.Cast, dyes =>
        Pole(dyes) + Glow(0, -128, 30, 30, Lighten(dyes.Second, 0.5f))
        + Cord("M0,-108C-30,-112 -22,-144 0,-152C22,-144 30,-112 0,-108Z", dyes.Metal, 3.4f)
        + Jewel(0, -128, 10, Lighten(dyes.Second, 0.25f)) + Metal("M0,-166L5,-153L0,-148L-5,-153Z", dyes.Metal)
        + Mirrored(Tassel(17, -114, 22, Scarlet)), 9);

    public static Weapon Crook => new(Strike.Cast, dyes =>
        Cord("M0,100Q4,40 0,0Q-5,-50 2,-84C-16,-112 26,-128 26,-102Q24,-92 15,-98", Brown, 6) + Line("M-1,-20Q-4,-50 0,-74", Ochre, 1.4f)
        + Line("M24,-96V-82", Scarlet, 1.4f) + Jewel(24, -78, 5.5f, Orange) + Jewel(24, -65, 8.5f, Orange) + Cord("M20,-73h8", dyes.Second, 1.4f));

    /// <summary>
    /// Ignores the dyes, as do the other tools that discard their argument, so it has the same
    /// colours in anyone's hand.
    /// </summary>
    public static Weapon Hammer => new(Strike.Swing, _ => Cord("M0,20V-52", Brown, 5)
        + Cloth("M-19,-68H19L22,-56L19,-44H-19L-22,-56Z", Grey, Glow(-6, -62, 12, 4, "#ffffff")), 22);

    public static Weapon Hoe => new(Strike.Swing, _ => Cord("M0,98V-104", Ochre, 4.5f)
        + Shape("M-5,-108Q22,-112 36,-84L22,-76Q16,-96 -5,-98Z", Edge, 1.6f));

    /// <summary>
    /// The rods stand 7.6 apart from x -9 to about 21.4, inside a frame from -16 to 28. On each,
    /// beads run from y -34 to -33 and again from -25 to -12, and the gap between is where the
    /// crossbar at -30 passes.
    /// </summary>
    public static Weapon Abacus => new(Strike.Cast, _ =>
        Box(-16, -40, 44, 32, 2, Hemp, 4, Wood) + Times(5, index => Beads($"M{index * 7.6f - 9},-34v1m0,8v13", Crimson, 4))
        + Line("M-16,-30H28", Wood, 2), 12);

    public static Weapon Tablet => new(Strike.Cast, _ => Cloth("M-7,10L-5,-56Q0,-63 5,-56L7,10Z", White));

    public static Weapon Book => new(Strike.Cast, _ =>
        Cloth("M-10,-42H24V2H-10Z", Navy, Box(10, -37, 8, 24, 0, White) + Line("M14,-33v16M-5,-42V2", Grey, 1.2f)), 12);

    public static Weapon Whisk => new(Strike.Cast, dyes =>
        Cord("M0,16V-52", Wood, 3.5f) + Cloth("M-2,-52C4,-84 40,-70 34,-26Q32,-6 40,10Q16,-4 20,-34Q20,-64 2,-52Z", White)
        + Jewel(0, -52, 4, dyes.Metal), 12);

    /// <summary>
    /// The fruits sit 11.5 apart, from y -20 up to -66, on a stick that ends at -74.
    /// </summary>
    public static Weapon CandiedHaws => new(Strike.Cast, _ => Cord("M0,12V-74", Hemp, 1.6f)
        + Times(5, index => Jewel(0, -20 - index * 11.5f, 7, Scarlet)), 14);

    /// <summary>
    /// The handle's arch peaks at about y 1, just under the fist, and a tilt of 0 lets the basket
    /// hang level. The blossoms at y 24 come before the body, whose rim at 27 covers their lower
    /// parts.
    /// </summary>
    public static Weapon Basket => new(Strike.Cast, _ =>
        Cord("M-17,28Q0,-26 17,28", Ochre, 2.5f) + Times(3, index => At(index * 12 - 12, 24, Embroidery.Blossom(index == 1 ? Yellow : Rose), 1.15f))
        + Cloth("M-21,27H21Q20,52 0,52Q-20,52 -21,27Z", Ochre, Line("M-22,35H22M-22,43H22M-10,27V52M0,27V52M10,27V52", Brown, 1)), 0);

    public static Weapon WineJar => new(Strike.Cast, _ =>
        Cloth("M-8,-44H12V-38Q30,-26 14,-4H-10Q-26,-26 -8,-38Z", Brown, Shape("M2,-33L13,-21L2,-9L-9,-21Z", Scarlet, 0.8f))
        + Cloth("M-11,-41Q2,-60 15,-41Z", Scarlet));

    /// <summary>The arrow on a drawn bow, pointing the way the figure faces.</summary>
    public static string Arrow => Cord("M-44,0H30", Hemp, 2) + Shape("M44,0L28,-5V5Z", Edge, 1.2f)
        + Shape("M-30,0L-36,-5H-48L-44,0L-48,5H-36Z", Scarlet, Fine);

    private static string Tuft => Cloth("M-3,-114Q-18,-104 -14,-84L-7,-92L-3,-80L3,-91L10,-82Q18,-102 3,-114Z", Scarlet);

    /// <summary>
    /// Runs from y -112 down to a metal foot at 104. A head mounted on it has to overlap or bridge
    /// the upper end, as the glaive's blade does by starting at -92.
    /// </summary>
    private static string Pole(Dyes dyes) =>
        Cord("M0,92V-112", Wood, 4.6f) + Line("M-1,90V-110", Lighten(Wood, 0.3f), 1) + Dotted("M0,60V-80", dyes.Metal, 4.6f, 34)
        + Metal("M-4,88H4L0,104Z", dyes.Metal);

    private static string StraightBlade(Dyes dyes) =>
        Cord("M0,-10V14", Wood, 4.5f) + Shape("M-5.5,-14V-96L0,-110L5.5,-96V-14Z", Edge, 1.6f) + Line("M0,-16V-100", Grey, 0.9f)
        + Metal("M0,-21L6,-16L14,-20Q14,-8 0,-8Q-14,-8 -14,-20L-6,-16Z", dyes.Metal) + Jewel(0, -13, 2.6f, Scarlet) + Jewel(0, 15, 4, dyes.Metal);

    /// <summary>
    /// Drawn around the point where it meets the haft, so callers set its height and scale with At.
    /// The crescent is on the positive x side, the way the figure faces.
    /// </summary>
    private static string AxeHead(Dyes dyes) =>
        Shape("M0,-38L5,-16H-5ZM-4,-8L-22,0L-4,8Z", Edge, 1.4f) + Shape("M3,-10Q18,-12 24,-32C48,-14 48,16 24,32Q18,12 3,10Z", Edge, 1.7f)
        + Line("M27,-22C40,-8 40,10 27,22", Grey, 1.1f) + At(4, 0, Embroidery.Beast(dyes.Metal), 0.8f);
}
