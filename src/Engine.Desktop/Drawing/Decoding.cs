using SkiaSharp;

namespace Jingqi.Engine.Desktop;

/// <summary>A sprite's pixels, the part of them known to be opaque, its one colour or 0, and the part outside which it is clear.</summary>
internal readonly record struct Decoded(SKBitmap Pixels, Rect Solid, uint Flat, Rect Inked);

/// <summary>
/// Decodes sprites on other threads: those a frame needs, side by side, and those prepared before any frame needs them, which
/// are kept until a frame takes them.
/// </summary>
internal sealed class Decoding
{
    private readonly Dictionary<Sprite, (float Density, Task<Decoded> Decoding)> prepared = [];
    private readonly List<(Sprite, Decoded)> finished = [];

    public bool IsPrepared(Sprite sprite) => prepared.ContainsKey(sprite);

    public void Prepare(Sprite sprite, float density) => prepared[sprite] = (density, Start(sprite, density));

    /// <summary>The prepared decoding of the sprite, else a new one.</summary>
    public Task<Decoded> Take(Sprite sprite, float density)
    {
        if (!prepared.Remove(sprite, out var early))
        {
            return Start(sprite, density);
        }
        if (early.Density == density)
        {
            return early.Decoding;
        }
        Dispose(early.Decoding);
        return Start(sprite, density);
    }

    /// <summary>Takes the prepared sprites that are decoded by now, less those whose bundle has closed meanwhile. The list is reused.</summary>
    public List<(Sprite Sprite, Decoded Decoded)> TakeFinished()
    {
        finished.Clear();
        foreach (var (sprite, (_, decoding)) in prepared)
        {
            if (decoding.IsCompleted && prepared.Remove(sprite))
            {
                if (sprite.IsUnloaded)
                {
                    decoding.Result.Pixels.Dispose();
                    continue;
                }
                finished.Add((sprite, decoding.Result));
            }
        }
        return finished;
    }

    /// <summary>Lets go of every prepared sprite decoded for another density than this one, as each is decoded.</summary>
    public void Forget(float keep)
    {
        foreach (var (sprite, (density, decoding)) in prepared)
        {
            if (density != keep && prepared.Remove(sprite))
            {
                Dispose(decoding);
            }
        }
    }

    private static void Dispose(Task<Decoded> decoding) =>
        decoding.ContinueWith(done => done.Result.Pixels.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);

    private static Task<Decoded> Start(Sprite sprite, float density) => Task.Run(() =>
    {
        var pixels = SpritePixels.Decode(sprite, density);
        var solid = SpritePixels.SolidPart(sprite, pixels, out var flat);
        return new Decoded(pixels, solid, flat, SpritePixels.InkedPart(sprite, pixels));
    });
}
