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
        Add(() =>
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

    /// <summary>
    /// Opens the faces and writes a glyph of each, so that the first words to be written pay only for their own pixels;
    /// meant for while the window opens.
    /// </summary>
    public void WarmUp() => Add(() =>
    {
        try
        {
            foreach (var bold in (ReadOnlySpan<bool>)[false, true])
            {
                Glyphs.Rasterise(new('旗', 24, bold, 0)).Pixels.Dispose();
            }
        }
        catch (Exception failure)
        {
            // A fault here would end the process on this thread; the first words written meet it again and report it.
            Log.Info(failure);
        }
    });

    public void Dispose() => work.CompleteAdding();

    private void Add(Action job)
    {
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
        work.Add(job);
    }
}
