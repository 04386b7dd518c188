using System.Collections.Concurrent;
using SkiaSharp;

namespace Jingqi.Engine.Desktop;

/// <summary>
/// Rasterises glyphs beside the thread that uploads, on a few threads of its own that live as long as it does: written on
/// the pool's many threads, the glyphs made the process grow with every map, each thread keeping a heap of its own.
/// </summary>
internal sealed class GlyphWriter : IDisposable
{
    /// <summary>Fewer glyphs than this go to one thread, where sharing them out would cost more than it saves.</summary>
    private const int LeastShared = 32;

    private readonly Writer[] writers = [.. Enumerable.Range(0, Math.Clamp(Environment.ProcessorCount / 2, 1, 4)).Select(_ => new Writer())];

    /// <summary>The glyphs in the order given, each with its pixels and where its upper left corner lies from the pen.</summary>
    public Task<List<(Glyph Glyph, SKBitmap Pixels, Vector2 Offset)>> Write(List<Glyph> glyphs)
    {
        var written = new TaskCompletionSource<List<(Glyph, SKBitmap, Vector2)>>(TaskCreationOptions.RunContinuationsAsynchronously);
        if (glyphs.Count == 0)
        {
            written.SetResult([]);
            return written.Task;
        }

        // Every writer takes every n-th glyph, so that each gets its share of the large ones.
        var shares = glyphs.Count < LeastShared ? 1 : writers.Length;
        var results = new (Glyph, SKBitmap, Vector2)[glyphs.Count];
        var (left, failure) = (shares, (Exception?)null);
        for (var share = 0; share < shares; share++)
        {
            var first = share;
            writers[share].Add(() =>
            {
                try
                {
                    for (var i = first; i < glyphs.Count; i += shares)
                    {
                        var (pixels, offset) = Glyphs.Rasterise(glyphs[i]);
                        results[i] = (glyphs[i], pixels, offset);
                    }
                }
                catch (Exception fault)
                {
                    Interlocked.CompareExchange(ref failure, fault, null);
                }
                if (Interlocked.Decrement(ref left) == 0)
                {
                    Finish();
                }
            });
        }
        return written.Task;

        void Finish()
        {
            if (failure is null)
            {
                written.SetResult([.. results]);
                return;
            }
            foreach (var (_, pixels, _) in results)
            {
                pixels?.Dispose();
            }
            written.SetException(failure);
        }
    }

    /// <summary>
    /// Opens the faces and has each thread write a glyph of each, so that the first words to be written pay only for their
    /// own pixels; meant for while the window opens.
    /// </summary>
    public void WarmUp()
    {
        foreach (var writer in writers)
        {
            writer.Add(() =>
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
        }
    }

    public void Dispose()
    {
        foreach (var writer in writers)
        {
            writer.Dispose();
        }
    }

    /// <summary>One thread of the writer's, started when it is first given work.</summary>
    private sealed class Writer : IDisposable
    {
        private readonly BlockingCollection<Action> work = [];
        private Thread? thread;

        public void Add(Action job)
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

        public void Dispose() => work.CompleteAdding();
    }
}
