using System.Runtime.InteropServices;
using SkiaSharp;

namespace Jingqi.Harness;

/// <summary>An X display of the reference size without a monitor, with a real mouse and keyboard. The game's window fills it.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private const int Width = 1280;
    private const int Height = 720;
    private const string Xlib = "libX11.so.6";

    private readonly TempFolder memory = new();
    private readonly ChildProcess server;

    public VirtualDisplay()
    {
        server = new ChildProcess("Xvfb",
            ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-nolisten", "tcp", "-noreset", "-fbdir", memory.Path]);
        Name = ":" + server.WaitForLine(line => int.TryParse(line, out _));
    }

    public string Name { get; }

    /// <summary>Clicks at reference pixels from the middle of the screen, y up, as layouts count them.</summary>
    public void Click(Vector2 at) => Send("mousemove", $"{Width / 2 + (int)at.X}", $"{Height / 2 - (int)at.Y}", "click", "1");

    /// <summary>
    /// Gives each character a key of its own, before the game starts. Left to itself xdotool borrows a key for the moment of the
    /// stroke, and a busy game looks that key up too late.
    /// </summary>
    public void AddKeys(string characters)
    {
        const int FirstSpareKey = 200, UnicodeSymbols = 0x1000000;
        var connection = XOpenDisplay(Name);
        if (connection == 0)
        {
            throw new HarnessException($"The display {Name} does not answer.");
        }
        XChangeKeyboardMapping(connection, FirstSpareKey, 1, [.. characters.Select(character => (nuint)(UnicodeSymbols + character))],
            characters.Length);
        XCloseDisplay(connection);
    }

    /// <summary>Runs an xdotool command.</summary>
    public void Send(params string[] command)
    {
        using var tool = new ChildProcess("xdotool", command, Name);
        if (tool.WaitForExit() != 0)
        {
            throw new HarnessException($"xdotool {string.Join(' ', command)} failed: {string.Join(' ', tool.Lines)}");
        }
    }

    /// <summary>The screen as it is now. Xvfb keeps it in a file whose last bytes are the pixels.</summary>
    public SKBitmap Capture()
    {
        var dump = File.ReadAllBytes(memory["Xvfb_screen0"]);
        var screen = new SKBitmap(Width, Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        var pixels = screen.GetPixelSpan();
        dump.AsSpan(^pixels.Length..).CopyTo(pixels);
        for (var alpha = 3; alpha < pixels.Length; alpha += 4)
        {
            pixels[alpha] = 255;
        }
        return screen;
    }

    /// <summary>
    /// Whether an object of the windowless client looks the same on this display: the way to wait for the real window
    /// to show something, and to know that it draws what the harness draws.
    /// </summary>
    public bool Shows(string screenshot, Rect area)
    {
        using var expected = SKBitmap.Decode(Path.Combine(Folders.Screens, screenshot + ".png"));
        using var actual = Capture();
        var (difference, samples) = (0, 0);
        for (var y = Height / 2 - (int)area.Max.Y; y < Height / 2 - area.Min.Y; y += 2)
        {
            for (var x = Width / 2 + (int)area.Min.X; x < Width / 2 + area.Max.X; x += 2, samples++)
            {
                var (a, b) = (expected.GetPixel(x, y), actual.GetPixel(x, y));
                difference += Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);
            }
        }
        return difference < samples * 12;
    }

    public void Screenshot(string name)
    {
        using var screen = Capture();
        using var png = screen.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(Path.Combine(Directory.CreateDirectory(Folders.Screens).FullName, name + ".png"), png.ToArray());
    }

    public void Dispose()
    {
        server.Dispose();
        memory.Dispose();
    }

    [DllImport(Xlib)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(Xlib)]
    private static extern void XChangeKeyboardMapping(nint connection, int firstKey, int symbolsPerKey, nuint[] symbols, int keys);

    [DllImport(Xlib)]
    private static extern void XCloseDisplay(nint connection);
}
