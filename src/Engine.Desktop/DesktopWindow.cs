using System.Diagnostics;
using System.Runtime;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Jingqi.Engine.Desktop;

/// <summary>Hosts the engine in a resizable window.</summary>
public sealed class DesktopWindow : Xna.Game, IHost
{
    private readonly Xna.GraphicsDeviceManager graphics;
    private readonly DrawList frame = new();
    private readonly SoundDevice sound = new();

    /// <summary>Sprites prepared while the window opens, decoded by the time its first frame needs them.</summary>
    private readonly Decoding early = new();

    /// <summary>Readies itself while the window opens: field initialisers run before the base class opens it.</summary>
    private readonly GlyphWriter glyphs = WarmedUp();
    private readonly string title;
    private QuadRenderer? renderer;
    private long frameStart;

    public DesktopWindow(string title)
    {
        this.title = title;
        NativeHeap.ReturnLargeBlocks();
        Sdl.SDL_SetHint("SDL_IME_SHOW_UI", "1");
        Sdl.SDL_SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        graphics = new Xna.GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = (int)Screen.Reference.X,
            PreferredBackBufferHeight = (int)Screen.Reference.Y,
            PreferredDepthStencilFormat = DepthFormat.None,
            HardwareModeSwitch = false,
        };
        (IsMouseVisible, IsFixedTimeStep, InactiveSleepTime) = (true, false, TimeSpan.Zero);
        Window.AllowUserResizing = true;
    }

    /// <summary>Raised once the window exists: the moment to start the application.</summary>
    public event Action? Opened;

    /// <summary>Raised after each frame is on screen.</summary>
    public event Action? Presented;

    /// <summary>Whether the application's request for the full screen is granted.</summary>
    public bool AllowFullScreen { get; init; }

    /// <summary>Paces the loop where the display does not.</summary>
    public TimeSpan ShortestFrame { get; set; } = TimeSpan.FromMilliseconds(16);

    public string Clipboard
    {
        get => Sdl.Clipboard;
        set => Sdl.Clipboard = value;
    }

    public float Advance(int character) => Glyphs.Advance(character);

    public IVoice? CreateVoice(AudioClip clip) => sound.CreateVoice(clip);

    public void PlaceInputMethod(Rect? caret)
    {
        if (caret is { } area)
        {
            Sdl.SDL_SetTextInputRect([(int)area.Min.X, (int)area.Min.Y, (int)area.Size.X, (int)area.Size.Y]);
            Sdl.SDL_StartTextInput();
        }
        else
        {
            // An input method left on would swallow the walking keys.
            Sdl.SDL_StopTextInput();
        }
    }

    public void RequestFullScreen()
    {
        if (AllowFullScreen && !graphics.IsFullScreen)
        {
            graphics.ToggleFullScreen();
        }
    }

    /// <summary>
    /// Before the window has opened, this may be called from another thread, which must be done with it before the window's
    /// first frame; the sprites are decoded for a window of the size it asks for.
    /// </summary>
    public void Prepare(Sprite sprite)
    {
        if (renderer is not null)
        {
            renderer.Prepare(sprite);
        }
        else if (!sprite.IsUnloaded && !early.IsPrepared(sprite))
        {
            early.Prepare(sprite, TextureCache.NeededDensity);
        }
    }

    /// <summary>Begins writing glyphs soon to be drawn; before the window has opened, as <see cref="Prepare(Sprite)"/> may be.</summary>
    public void Prepare(IReadOnlyCollection<Glyph> words) => glyphs.Foresee(words);

    public void LetGoOfUnloaded() => renderer?.LetGoOfUnloaded();

    /// <summary>
    /// In the foreground, as one in the background would leave its pauses to the frames after the load; compacted, the large
    /// objects too, so that the heap shrinks back from what the load grew it to.
    /// </summary>
    public void CollectGarbage()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
    }

    public void OpenAddress(string address) => Process.Start(new ProcessStartInfo(address) { UseShellExecute = true })?.Dispose();

    public void Quit() => Exit();

    public void SetIcon(Sprite icon)
    {
        using var pixels = SpritePixels.Decode(icon);
        Sdl.SetIcon(Window.Handle, pixels);
    }

    private static GlyphWriter WarmedUp()
    {
        var writer = new GlyphWriter();
        writer.WarmUp();
        return writer;
    }

    protected override void LoadContent()
    {
        if (Sdl.IsOffScreen)
        {
            throw new PlatformNotSupportedException("No display answers.");
        }

        Window.Title = title;
        Sdl.SDL_SetWindowMinimumSize(Window.Handle, 640, 360);
        renderer = new QuadRenderer(GraphicsDevice, early, glyphs);
        Opened?.Invoke();
        PlaceInputMethod(null);
        DesktopInput.Watch();
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        frameStart = Stopwatch.GetTimestamp();
        var buffer = GraphicsDevice.PresentationParameters;
        Screen.Size = new(buffer.BackBufferWidth, buffer.BackBufferHeight);
        Stage.Step((float)gameTime.ElapsedGameTime.TotalSeconds);
        base.Update(gameTime);
    }

    protected override void Draw(Xna.GameTime gameTime)
    {
        frame.Record();
        renderer?.Paint(frame);
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        Presented?.Invoke();
        if (ShortestFrame - Stopwatch.GetElapsedTime(frameStart) is { Ticks: > 0 } spare)
        {
            Thread.Sleep(spare);
        }
    }

    protected override void UnloadContent()
    {
        App.Stop();
        renderer?.Dispose();
    }
}
