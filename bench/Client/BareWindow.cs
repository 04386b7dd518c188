/*
 * Opens a 1280 by 720 window that draws as fast as it is let, and tells its timings through Probe.
 * Show blocks in Run; LoadContent makes the textures before the first Draw, and each EndDraw then
 * takes one measurement. The EndDraw that completes the list of frame times tells the figures and
 * asks the game to exit.
 */
using System.Diagnostics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Jingqi.Bench.Client;

/// <summary>The references: a MonoGame window that only clears itself, or one that draws 3 full-screen layers and 400 sprites.</summary>
internal sealed class BareWindow : Microsoft.Xna.Framework.Game
{
    private const int Frames = 240;
    private const int SpriteSize = 64;

    private readonly bool withScene;
    /// <summary>
    /// Sized in advance, so that adding a time allocates nothing while idle bytes are being
    /// counted.
    /// </summary>
    private readonly List<double> frameTimes = new(Frames);
    private SpriteBatch batch = null!;
    private Texture2D[] layers = [];
    private Texture2D sprite = null!;
    private long lastFrame;
    private long allocated;

    private BareWindow(bool withScene)
    {
        (this.withScene, IsFixedTimeStep, InactiveSleepTime) = (withScene, false, TimeSpan.Zero);
        _ = new GraphicsDeviceManager(this) { PreferredBackBufferWidth = 1280, PreferredBackBufferHeight = 720 };
    }

    public static void Show(bool withScene)
    {
        using var window = new BareWindow(withScene);
        window.Run();
    }

    protected override void LoadContent()
    {
        if (withScene)
        {
            (batch, sprite, layers) =
                (new SpriteBatch(GraphicsDevice), Noise(SpriteSize, SpriteSize), [Noise(1280, 720), Noise(1280, 720), Noise(1280, 720)]);
        }
    }

    protected override void Draw(GameTime gameTime)
    {
        GraphicsDevice.Clear(Color.Black);
        if (!withScene)
        {
            return;
        }
        batch.Begin();
        foreach (var layer in layers)
        {
            batch.Draw(layer, Vector2.Zero, Color.White);
        }
        for (var i = 0; i < 400; i++)
        {
            // The remainders keep each sprite wholly inside the window: for i = 13, x is 1261 %
            // 1216 = 45 and y is 793 % 656 = 137.
            batch.Draw(sprite, new Vector2(i * 97 % (1280 - SpriteSize), i * 61 % (720 - SpriteSize)), Color.White);
        }
        batch.End();
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        // The first frame has no predecessor to be timed from, so 241 frames are needed for 240
        // times.
        if (lastFrame == 0)
        {
            Probe.TellFirstFrame();
        }
        else
        {
            frameTimes.Add(Stopwatch.GetElapsedTime(lastFrame).TotalMilliseconds);
        }
        if (frameTimes.Count == Frames / 2)
        {
            allocated = GC.GetAllocatedBytesForCurrentThread();
        }
        if (frameTimes.Count == Frames)
        {
            // Averaged over the last 120 frames. This is told first, because sorting for the
            // percentile allocates on this same thread.
            Probe.Tell("idle bytes", (GC.GetAllocatedBytesForCurrentThread() - allocated) / (Frames / 2.0));
            Probe.Tell("frame", frameTimes.Percentile(50));
            Probe.TellMemory("memory");
            Exit();
        }
        lastFrame = Stopwatch.GetTimestamp();
    }

    private Texture2D Noise(int width, int height)
    {
        var pixels = new byte[width * height * 4];
        Random.Shared.NextBytes(pixels);
        var texture = new Texture2D(GraphicsDevice, width, height);
        texture.SetData(pixels);
        return texture;
    }
}
