using System.Collections.Concurrent;
using SkiaSharp;

namespace Jingqi.Engine.Desktop;

/// <summary>
/// Rasterises glyphs beside the thread that uploads, always on the same thread of its own: written on many, the glyphs made
/// the process grow with every map, each thread keeping a heap of its own.
/// </summary>
internal sealed class GlyphWriter : IDisposable
{
    private readonly BlockingCollection<Action> work = [];
    private Thread? thread;

    /// <summary>The glyphs in the order given, each with its pixels and where its upper left corner lies from the pen.</summary>
    public Task<List<(Glyph Glyph, SKBitmap Pixels, Vector2 Offset)>> Write(List<Glyph> glyphs)
    {
        var written = new TaskCompletionSource<List<(Glyph, SKBitmap, Vector2)>>(TaskCreationOptions.RunContinuationsAsynchronously);
        if (glyphs.Count == 0)
        {
            written.SetResult([]);
            return written.Task;
        }
        if (thread is null)
        {
            thread = new Thread(() =>
            {
                foreach (var job in work.GetConsumingEnumerable())
                {
                    job();
                }
            })
            { IsBackground = true, Name = "Glyphs" };
            thread.Start();
        }
        work.Add(() =>
        {
            try
            {
                written.SetResult(glyphs.ConvertAll(glyph =>
                {
                    var (pixels, offset) = Glyphs.Rasterise(glyph);
                    return (glyph, pixels, offset);
                }));
            }
            catch (Exception failure)
            {
                written.SetException(failure);
            }
        });
        return written.Task;
    }

    public void Dispose() => work.CompleteAdding();
}
