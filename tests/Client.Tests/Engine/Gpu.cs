using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Jingqi.Client.Tests.Engine;

/// <summary>The graphics device of a game window, with the driver that players' windows get, on a display of its own.</summary>
public sealed class Gpu : IDisposable
{
    private readonly VirtualDisplay display = new();
    private readonly Window window;
    private readonly Dictionary<int, RenderTarget2D> screens = [];

    public Gpu()
    {
        // The window's library reads the display from the C environment, which the runtime's own copy does not reach.
        _ = setenv("DISPLAY", display.Name, 1);
        window = new Window();
    }

    internal GraphicsDevice Device => window.GraphicsDevice;

    /// <summary>Paints a frame of the reference size, or of a window's <paramref name="height"/>, and reads back its pixels.</summary>
    internal uint[] Paint(Action painting, int? height = null)
    {
        var rows = height ?? (int)Screen.Reference.Y;
        if (!screens.TryGetValue(rows, out var screen))
        {
            screens[rows] = screen = new RenderTarget2D(Device, (int)Screen.Reference.X, rows);
        }
        Device.SetRenderTarget(screen);
        painting();
        Device.SetRenderTarget(null);
        var pixels = new uint[screen.Width * screen.Height];
        screen.GetData(pixels);
        return pixels;
    }

    /// <summary>All the texels of a texture, read back at once: reading a part of one reads it all.</summary>
    internal static Texels Read(Texture2D texture)
    {
        var texels = new uint[texture.Width * texture.Height];
        texture.GetData(texels);
        return new(texels, texture.Width);
    }

    public void Dispose()
    {
        foreach (var screen in screens.Values)
        {
            screen.Dispose();
        }
        window.Dispose();
        display.Dispose();
    }

    [DllImport("libc")]
    private static extern int setenv(string name, string value, int overwrite);

    /// <summary>A window that is never run: it is there for its device.</summary>
    private sealed class Window : Xna.Game
    {
        public Window()
        {
            // Of the reference size, as a player's window opens: the renderer asks whether its quads cover the back buffer.
            Xna.IGraphicsDeviceManager graphics = new Xna.GraphicsDeviceManager(this)
            {
                PreferredDepthStencilFormat = DepthFormat.None,
                PreferredBackBufferWidth = (int)Screen.Reference.X,
                PreferredBackBufferHeight = (int)Screen.Reference.Y,
            };
            graphics.CreateDevice();
        }
    }
}

/// <summary>A texture's texels as RGBA, row by row.</summary>
internal sealed record Texels(uint[] All, int Width)
{
    public uint[] Part(Rect part)
    {
        var (left, top, width, height) = ((int)part.Min.X, (int)part.Min.Y, (int)part.Size.X, (int)part.Size.Y);
        var rows = new uint[width * height];
        for (var y = 0; y < height; y++)
        {
            All.AsSpan((top + y) * Width + left, width).CopyTo(rows.AsSpan(y * width));
        }
        return rows;
    }
}

[CollectionDefinition(nameof(Gpu))]
public sealed class GpuCollection : ICollectionFixture<Gpu>;
