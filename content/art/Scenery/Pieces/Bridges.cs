/*
 * Draws arched bridge decks and their railings as strings of vector markup. Deck paints from back
 * to front: shadow, support, boards, then the far railing. The near railing is left out, since
 * Props offers railings as props of their own that can hide whoever crosses. Camber sets the arch
 * for all parts, through Rise for points and through curve controls for outlines.
 */
using static Jingqi.Content.Art.Scenery.Pigments;

namespace Jingqi.Content.Art.Scenery;

/// <summary>Gently arched bridges that run from left to right.</summary>
internal static class Bridges
{
    public const float HalfDepth = 58;

    /// <summary>
    /// The height of the arch at mid-span. A quadratic curve gets only halfway to its control
    /// point, so paths use twice this: a control at -36 peaks at -18, just as Rise does.
    /// </summary>
    private const float Camber = 18;

    /// <summary>The deck, centred on the origin, with its far railing and whatever carries it.</summary>
    public static string Deck(float length, bool stone, string light)
    {
        var (half, colour) = (length / 2, Lit(stone ? "#d6cfb8" : "#b58a55", light));
        var support = stone
            ? Shape($"M{-half},0Q0,{-2 * Camber} {half},0V22L74,54A74,52 0 0 0 -74,54L{-half},22Z", Down(Stone, Darken(Stone, 0.3f)), 1.6f)
                + Beam("M74,52A74,50 0 0 0 -74,52", colour, 8)
            : Mirrored(Beam("M40,-16V46M96,-10V40M40,36L96,-4", Darken(Timber, 0.2f), 7))
                + Beam($"M{-half},4Q0,{4 - 2 * Camber} {half},4", Timber, 9);
        var boards = stone ? 11 : 22;
        return Wash(0, HalfDepth + 20, half * 0.7f, 50, PineInk, 0.6f) + At(0, HalfDepth, support) + Times(boards, i =>
        {
            var (left, right) = (length * i / boards - half, length * (i + 1) / boards - half);
            // Corners go far left, far right, near right, near left; Joints relies on that order.
            Vector2[] board = [new(left, Rise(left, half) - HalfDepth), new(right, Rise(right, half) - HalfDepth),
                new(right, Rise(right, half) + HalfDepth), new(left, Rise(left, half) + HalfDepth)];
            // The first term cycles through 0, 0.04 and 0.08 to tell boards apart; the second
            // darkens the deck slowly towards the right.
            return Shape(Polygon(board), Darken(colour, i * 7 % 3 * 0.04f + 0.1f * i / boards), 1.1f, Darken(colour, 0.5f))
                + (stone ? Joints(board, i % 2 * 0.5f, Darken(colour, 0.36f)) : "");
        }) + At(0, -HalfDepth, Railing(length, Lit(stone ? Plaster : Timber, light)));
    }

    public static string Railing(float length, string colour)
    {
        var half = length / 2 - 6;
        // Seven posts from -half to half; a length of 320 gives half = 154 and a post every 51.3.
        var posts = Enumerable.Range(0, 7).Select(i => half * (i / 3f - 1)).ToArray();
        return Each([-12f, -28], y => Beam($"M{-half},{y}Q0,{y - 2 * Camber} {half},{y}", Darken(colour, 0.1f), 5))
            + Each(posts, x => Joinery.Post(x, Rise(x, half) + 2, 10, 38, colour) + Disc(x, Rise(x, half) - 40, 5.5f, colour, 1.2f));
    }

    /// <summary>
    /// Joins matching points on the two sides of a slab. A stagger of 0.5 moves the joints from 0,
    /// ¼, ½, ¾ to ⅛, ⅜, ⅝, ⅞, so neighbouring slabs do not line up.
    /// </summary>
    private static string Joints(Vector2[] board, float stagger, string colour) => Line(Times(4, i =>
        $"M{Vector2.Lerp(board[0], board[3], (i + stagger) / 4).Text()}L{Vector2.Lerp(board[1], board[2], (i + stagger) / 4).Text()}"), colour, 1);

    /// <summary>
    /// Multiplies channel by channel, so white light changes nothing: d6 under 80 is 214 × 128 /
    /// 255 = 107, or 6b. Both colours must be written as # and six digits; a three-digit one makes
    /// FromHexString throw.
    /// </summary>
    private static string Lit(string colour, string light) =>
        "#" + Convert.ToHexStringLower([.. Convert.FromHexString(colour[1..]).Zip(Convert.FromHexString(light[1..]), (a, b) => (byte)(a * b / 255))]);

    /// <summary>
    /// Gives 0 at both ends and -18 in the middle, up being negative.
    /// </summary>
    private static float Rise(float x, float half) => -Camber * (1 - x * x / (half * half));
}
