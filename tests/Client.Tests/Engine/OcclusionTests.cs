/*
 * Checks two halves of leaving out hidden pixels: Occlusion, which cuts a quad down to the pieces
 * that later opaque covers leave in sight, and SpritePixels.SolidPart, which tells what part of a
 * sprite is opaque enough to serve as such a cover. Covers are added first, then the visible
 * pieces are asked for by quad number.
 */
using Jingqi.Engine.Desktop;
using SkiaSharp;

namespace Jingqi.Client.Tests.Engine;

public sealed class OcclusionTests
{
    /// <summary>
    /// Quad 0 lies at "0 0 100 100" under a cover given as "quad x y width height", which loses a pixel at each edge;
    /// what stays in sight of quad 0 reads as its pieces.
    /// </summary>
    [Theory]
    [InlineData("a cover over the middle leaves a frame of four pieces", "1 19.5 15 70 70", true,
        "0 0 100 16, 0 84 100 16, 0 16 21 68, 88 16 12 68")]
    [InlineData("a cover over one side leaves the other side", "1 50 -10 80 120", true, "0 0 51 100")]
    [InlineData("a cover over it all hides it", "2 -5 -5 110 110", true, "")]
    [InlineData("a tilted quad is hidden only whole", "1 19.5 15 70 70", false, "0 0 100 100")]
    [InlineData("a cover drawn before it hides nothing", "0 -5 -5 110 110", true, "0 0 100 100")]
    [InlineData("a small cover is not worth the cutting", "1 10 10 60 60", true, "0 0 100 100")]
    public void What_an_opaque_rectangle_drawn_later_paints_over_is_left_out(string what, string cover, bool upright, string pieces)
    {
        var occlusion = new Occlusion();
        var numbers = Array.ConvertAll(cover.Split(' '), float.Parse);
        // The cover "19.5 15 70 70" spans 19.5 to 89.5 and 15 to 85. Less a pixel at each edge and
        // drawn in to whole pixels, it hides 21 to 88 and 16 to 84, which leaves strips of 16
        // above and below, 21 at the left and 12 at the right. The cover of 60 by 60 would hide
        // only about a third of the quad, which is not cut for it.
        occlusion.AddCover((int)numbers[0], new Rect(numbers[1], numbers[2], numbers[3], numbers[4]));

        var visible = occlusion.Visible(0, new Rect(0, 0, 100, 100), upright).ToArray();

        var shown = string.Join(", ", visible.Select(piece => $"{piece.Min.X} {piece.Min.Y} {piece.Size.X} {piece.Size.Y}"));
        Assert.True(pieces == shown, $"{what}: {shown}");
    }

    [Fact]
    public void Covers_that_overlap_leave_pieces_that_never_overlap_and_fill_the_rest()
    {
        var occlusion = new Occlusion();
        occlusion.AddCover(1, new Rect(9, 9, 82, 82));
        occlusion.AddCover(2, new Rect(49, -1, 102, 102));

        var visible = occlusion.Visible(0, new Rect(0, 0, 150, 100), canSplit: true).ToArray();

        // After losing their edges the covers span 10 to 90 both ways, and 50 to 150 by 0 to 100.
        // They share 40 by 80, which is taken off once, so 13200 is covered and 1800 must remain.
        var covered = 80 * 80 + 100 * 100 - 40 * 80;
        Assert.Equal(150 * 100 - covered, visible.Sum(piece => piece.Size.X * piece.Size.Y));
        // The sum alone could hide an overlap that makes up for a gap, so each pair of pieces is
        // checked as well.
        Assert.All(visible.SelectMany((one, i) => visible.Skip(i + 1), (one, other) => one.Intersect(other).IsEmpty), Assert.True);
    }

    /// <summary>A frame of 30 x 30 pixels with borders of 10, whose middle is solid unless one pixel is clear.</summary>
    [Theory]
    [InlineData("a painting is solid throughout", true, -1, -1, "0.000 0.000 1.000 1.000")]
    [InlineData("a frame with a solid middle", false, -1, -1, "0.333 0.333 0.333 0.333")]
    [InlineData("a clear pixel in the middle", false, 15, 15, "")]
    [InlineData("a clear pixel just outside the middle, which filtering reads", false, 9, 15, "")]
    [InlineData("a clear pixel further out in the border", false, 2, 2, "0.333 0.333 0.333 0.333")]
    public void A_sprite_is_known_solid_only_where_every_pixel_that_filtering_reads_is_opaque(
        string what, bool painting, int clearX, int clearY, string solid)
    {
        // The stream is empty because SolidPart is given the pixels directly.
        var sprite = new Sprite("frame", new(30, 30), new(0.5f), new(10, 10, 10, 10), painting, () => Stream.Null);
        using var pixels = new SKBitmap(30, 30, SKColorType.Rgba8888, SKAlphaType.Premul);
        pixels.Erase(SKColors.Brown);
        // A negative position stands for no clear pixel.
        if (clearX >= 0)
        {
            pixels.SetPixel(clearX, clearY, SKColors.Empty);
        }

        // The middle covers pixels 10 to 19, so its result is 10 / 30 = 0.333 in place and size.
        // Column 9 lies just beside it and is read when the middle is filtered, so a clear pixel
        // there spoils it, while one at 2, 2 does not.
        var part = SpritePixels.SolidPart(sprite, pixels);

        var shown = part.IsEmpty ? "" : $"{part.Min.X:F3} {part.Min.Y:F3} {part.Size.X:F3} {part.Size.Y:F3}";
        Assert.True(solid == shown, $"{what}: {shown}");
    }
}
