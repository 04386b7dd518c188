using Jingqi.Engine.Desktop;
using SkiaSharp;

namespace Jingqi.Client.Tests.Engine;

[Collection(nameof(Gpu))]
public sealed class QuadRendererTests(Gpu gpu)
{
    private static readonly Rect WholeScreen = new(default, Screen.Reference);

    /// <summary>
    /// A map under small sprites, a tilted panel, a sprite clear around its figure, a bordered frame whose middle lets the
    /// map through, two of one colour in the middle, one with a rim that filtering reads beside it, a dimmed backdrop and a
    /// solid dialog: only the dialog hides anything, and it hides exactly what the screen would not show; only the map, the
    /// panel, the middles and the dialog are solid, and drawn without blending they look as blended; the clear margins are
    /// left out only where filtering reads none of the figure; the screen is left uncleared only where the map leaves no
    /// pixel centre to the clear. Where a cut meets the rest, the map's filtering may round the other way, by a shade no one
    /// sees.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.6f)]
    [InlineData(1f)]
    public void The_shortcuts_of_the_renderer_change_no_pixel_of_the_screen(float mapLeft)
    {
        var frame = Scene(mapLeft);
        using var cutting = new QuadRenderer(gpu.Device);
        using var whole = new QuadRenderer(gpu.Device) { TakesShortcuts = false };

        var expected = gpu.Paint(() => whole.Paint(frame));
        var actual = gpu.Paint(() =>
        {
            // A screen left uncleared shows the last frame where nothing is painted: here a colour that no frame paints.
            gpu.Device.Clear(Microsoft.Xna.Framework.Color.Magenta);
            cutting.Paint(frame);
        });

        AssertAlike(expected, actual);
    }

    /// <summary>
    /// Frames in a row on one renderer, each painted over the last where it changed: each shows what painting it whole
    /// shows, whatever changed: a figure moved, onto pixels it covers only in part, a frame tinted, the dialog moved over the
    /// map or gone, nothing, a closed bundle's sprite followed by a newcomer in its page space where it was drawn, the map's
    /// right or bottom edge on pixel centres, which leaves their column or row to the clear, or the window made shorter alone.
    /// </summary>
    [Fact]
    public void A_frame_painted_over_the_last_where_it_changed_shows_the_whole_frame()
    {
        using var cutting = new QuadRenderer(gpu.Device);
        using var whole = new QuadRenderer(gpu.Device) { TakesShortcuts = false };
        // The map leaves the first column to the clear, and the figure moved there takes a part of it, and leaves it again.
        // Moved on, the figure's right and bottom edges cover most of a pixel.
        var (edge, fractional, tint) = (new Vector2(-12.5f, 300.3f), new Vector2(-12.3f, 300.7f), new Color(1, 0.7f, 0.7f));

        // Filling what the first page leaves, sprites of an open bundle put the closing one on a page of its own, where its
        // newcomer lands; each of the two then hides the figures under it.
        var fillers = Enumerable.Range(0, 12)
            .Select(n => Picture($"filler {n}", 254, 254, paint: (x, y) => new((byte)(x + n * 20), (byte)y, 90))).ToList();
        var (closing, newcomer) = (Opaque("closing", 200), Opaque("newcomer", 40));
        var place = new Rect(900, 30, 254, 200);
        var drawn = fillers.Select((filler, n) => (filler, new Rect(20 + n * 30, 660, 24, 24))).ToList();
        (Sprite, Rect)[] bundle = [.. drawn, (closing, place)], reused = [.. drawn, (newcomer, place)];
        var (right, bottom) = (new Vector2(1279.5f, 720), new Vector2(1280, 719.5f));

        Step[] frames =
        [
            new("the first", Scene(0.6f), false),
            new("a figure moved", Scene(0.6f, figureAt: edge), true),
            new("a figure moved to a fractional edge", Scene(0.6f, figureAt: fractional), true),
            new("a frame tinted", Scene(0.6f, figureAt: fractional, tint: tint), true),
            new("the dialog moved", Scene(0.6f, figureAt: fractional, tint: tint, dialogLeft: 420.5f), true),
            new("nothing", Scene(0.6f, figureAt: fractional, tint: tint, dialogLeft: 420.5f), true),
            new("the figure back", Scene(0.6f, tint: tint, dialogLeft: 420.5f), true),
            new("the dialog gone", Scene(0.6f, tint: tint, dialogLeft: null), true),
            new("the map moved", Scene(0, tint: tint, dialogLeft: null), false),
            new("sprites of two bundles drawn", Scene(0, tint: tint, dialogLeft: null, more: bundle), false),
            new("a newcomer in a closed sprite's page space", Scene(0, tint: tint, dialogLeft: null, more: reused), false)
            {
                Before = closing.Unload,
            },
            new("the map's right edge on pixel centres", Scene(0, right, tint: tint, dialogLeft: null, more: reused), false),
            new("the map's bottom edge on pixel centres", Scene(0, bottom, tint: tint, dialogLeft: null, more: reused), false),
            new("the window made shorter", Scene(0, bottom, tint: tint, dialogLeft: null, more: reused), false) { Height = 600 },
        ];
        foreach (var step in frames)
        {
            step.Before?.Invoke();
            var expected = gpu.Paint(() => whole.Paint(step.Frame), step.Height);
            var actual = gpu.Paint(() => cutting.Paint(step.Frame), step.Height);
            AssertAlike(expected, actual, step.Change);
            Assert.True(step.Partly == cutting.PaintedShare < 1, $"{step.Change}: {cutting.PaintedShare:P0} of the screen painted");
        }

        static Sprite Opaque(string name, int shade) =>
            Picture(name, 254, 200, paint: (x, y) => new((byte)(x ^ shade), (byte)(y + shade), (byte)shade));
    }

    /// <summary>One of the frames in a row, painted after <see cref="Before"/>, on a window <see cref="Height"/> pixels high if given.</summary>
    private sealed record Step(string Change, DrawList Frame, bool Partly)
    {
        public int? Height { get; init; }
        public Action? Before { get; init; }
    }

    /// <summary>Where a cut meets the rest, the map's filtering may round the other way, by a shade no one sees.</summary>
    private static void AssertAlike(uint[] expected, uint[] actual, string frame = "the frame")
    {
        const int Shade = 4;
        var differing = Enumerable.Range(0, expected.Length)
            .Where(i => Enumerable.Range(0, 4).Any(channel => Math.Abs((int)(expected[i] >> (channel * 8) & 0xff) - (int)(actual[i] >> (channel * 8) & 0xff)) > Shade))
            .ToList();
        var width = (int)Screen.Reference.X;
        Assert.True(differing.Count == 0,
            $"{frame}: {differing.Count} pixels differ, the first at {differing.FirstOrDefault() % width}, {differing.FirstOrDefault() / width}");
    }

    /// <param name="mapEnd">Where the map's right and bottom edges lie, by default at the screen's.</param>
    /// <param name="more">Sprites drawn last, in the order given, so that the rest keep their places in the list.</param>
    private static DrawList Scene(
        float mapLeft, Vector2? mapEnd = null, Vector2? figureAt = null, Color? tint = null, float? dialogLeft = 700, (Sprite, Rect)[]? more = null)
    {
        var frame = new DrawList();
        var screen = new DrawState { ToScreen = Matrix3x2.Identity, Clip = WholeScreen, Tint = Color.White };
        var map = Rect.Between(new(mapLeft, 0), mapEnd ?? Screen.Reference);
        frame.Add(Pictures.Map, Rect.Unit, map, Color.White, false, screen);

        for (var i = 0; i < 24 * 14; i++)
        {
            var at = i == 100 && figureAt is { } moved ? moved : new(i % 24 * 54, i / 24 * 52);
            frame.Add(Pictures.Figure, Rect.Unit, new(at, new(40, 40)), Color.White, false, screen);
        }

        var tilted = screen with { ToScreen = Matrix3x2.CreateRotation(0.5f, new(260, 200)) };
        frame.Add(null, Rect.Unit, new(150, 90, 220, 220), new(0.18f, 0.48f, 0.3f), false, tilted);

        Stretch(Pictures.Shade, 60, 400, Color.White);
        Stretch(Pictures.Flat, 430, 400, tint ?? new(0.9f, 0.8f, 1));
        Stretch(Pictures.Inlaid, 450, 30, Color.White);
        frame.Add(Pictures.Margined, Rect.Unit, new(860, 580, 280, 120), Color.White, false, screen);

        frame.Add(null, Rect.Unit, WholeScreen, Color.Black.WithAlpha(0.5f), false, screen);
        if (dialogLeft is { } left)
        {
            frame.Add(null, Rect.Unit, new(left, 160, 480, 400), new(0.94f, 0.89f, 0.76f), false, screen);
        }
        foreach (var (sprite, area) in more ?? [])
        {
            frame.Add(sprite, Rect.Unit, area, Color.White, false, screen);
        }
        return frame;

        // Drawn as a stretched frame is, in nine parts, 348 by 288 pixels.
        void Stretch(Sprite sprite, float left, float top, Color color)
        {
            float[] cuts = [0, 0.25f, 0.75f, 1], across = [0, 24, 324, 348], down = [0, 24, 264, 288];
            for (var row = 0; row < 3; row++)
            {
                for (var column = 0; column < 3; column++)
                {
                    var source = Rect.Between(new(cuts[column], cuts[row]), new(cuts[column + 1], cuts[row + 1]));
                    var area = Rect.Between(new(left + across[column], top + down[row]), new(left + across[column + 1], top + down[row + 1]));
                    frame.Add(sprite, source, area, color, false, screen);
                }
            }
        }
    }

    /// <summary>The scene's sprites, the same in every frame, as a window's are.</summary>
    private static class Pictures
    {
        public static readonly Sprite Map = Picture("map", 500, 290, painting: true);
        public static readonly Sprite Figure = Picture("figure", 40, 40);

        /// <summary>A shade of see-through lacquer inside an opaque rim, drawn as a stretched frame is: nine parts.</summary>
        public static readonly Sprite Shade = Picture("shade", 96, 96, border: 24,
            paint: (x, y) => x is < 24 or >= 72 || y is < 24 or >= 72 ? new SKColor(224, 179, 84) : new SKColor(163, 62, 20, 158));

        /// <summary>Filtering at the edge of a middle reads the pixels beside it: of the middle's colour here, the rim's in the next.</summary>
        public static readonly Sprite Flat = Picture("flat", 96, 96, border: 24, paint: (x, y) => x is < 23 or >= 73 || y is < 23 or >= 73 ? Dark : Lacquer);
        public static readonly Sprite Inlaid = Picture("inlaid", 96, 96, border: 24, paint: (x, y) => x is < 24 or >= 72 || y is < 24 or >= 72 ? Dark : Lacquer);

        /// <summary>Clear around its figure, and stretched, so that filtering spreads the figure's edge over several pixels.</summary>
        public static readonly Sprite Margined = Picture("margined", 40, 20,
            paint: (x, y) => x is >= 12 and < 30 && y is >= 5 and < 16 ? new((byte)(x * 9), 90, (byte)(y * 13), 200) : SKColors.Empty);

        // Tinted and dimmed, no two of their channels are as close as the tolerance, so that one read for another shows.
        private static SKColor Lacquer => new(150, 60, 20);
        private static SKColor Dark => new(60, 30, 5);
    }

    /// <summary>A sprite of its own pixels, by default a pattern that shows any texel out of place.</summary>
    private static Sprite Picture(string name, int width, int height, bool painting = false, int border = 0, Func<int, int, SKColor>? paint = null)
    {
        paint ??= (x, y) => new((byte)(x * 37 ^ y * 11), (byte)(y * 23 + x), (byte)(x * y), painting ? (byte)255 : (byte)(96 + (x + y) % 160));
        using var pixels = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                pixels.SetPixel(x, y, paint(x, y));
            }
        }
        var png = pixels.Encode(SKEncodedImageFormat.Png, 100).ToArray();
        return new Sprite(name, new(width, height), new(0.5f), new(border), painting, () => new MemoryStream(png));
    }
}
