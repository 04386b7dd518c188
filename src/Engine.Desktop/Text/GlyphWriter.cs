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

    /// <summary>Glyphs written before they were asked for, which the next words written take or let go.</summary>
    private readonly ConcurrentDictionary<Glyph, (SKBitmap Pixels, Vector2 Offset)> foreseen = [];
    private Task foreseeing = Task.CompletedTask;

    /// <summary>The glyphs in the order given, each with its pixels and where its upper left corner lies from the pen.</summary>
    public Task<List<(Glyph Glyph, SKBitmap Pixels, Vector2 Offset)>> Write(List<Glyph> glyphs)
    {
        var written = new TaskCompletionSource<List<(Glyph, SKBitmap, Vector2)>>(TaskCreationOptions.RunContinuationsAsynchronously);
        if (glyphs.Count == 0)
        {
            written.SetResult([]);
            return written.Task;
        }

        // Each writer's earlier work is done before it begins here, but the others' may not be.
        var ready = foreseeing;
        var results = new (Glyph, SKBitmap, Vector2)[glyphs.Count];
        Share(glyphs.Count, i =>
        {
            ready.Wait();
            var (pixels, offset) = foreseen.TryRemove(glyphs[i], out var early) ? early : Glyphs.Rasterise(glyphs[i]);
            results[i] = (glyphs[i], pixels, offset);
        }, failure =>
        {
            LetGoOfForeseen();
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
        });
        return written.Task;
    }

    /// <summary>
    /// Begins writing glyphs that are soon to be asked for, such as the first scene's while the window opens. Those that the
    /// next words written do not use are let go.
    /// </summary>
    public void Foresee(IReadOnlyCollection<Glyph> glyphs)
    {
        var wanted = glyphs.Where(glyph => !foreseen.ContainsKey(glyph)).ToList();
        if (wanted.Count == 0)
        {
            return;
        }
        var done = new TaskCompletionSource();
        var before = foreseeing;
        foreseeing = Task.WhenAll(before, done.Task);
        Share(wanted.Count, i =>
        {
            var written = Glyphs.Rasterise(wanted[i]);
            if (!foreseen.TryAdd(wanted[i], written))
            {
                written.Pixels.Dispose();
            }
        }, failure =>
        {
            if (failure is not null)
            {
                // The words that need the glyph meet the fault again, and report it.
                Log.Info(failure);
            }
            done.SetResult();
        });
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
        LetGoOfForeseen();
    }

    /// <summary>
    /// Has the writers do each of <paramref name="count"/> pieces of work, every writer taking every n-th so that each gets
    /// its share of the large glyphs, and then finishes with the first fault met, if any.
    /// </summary>
    private void Share(int count, Action<int> work, Action<Exception?> finish)
    {
        var shares = count < LeastShared ? 1 : writers.Length;
        var (left, fault) = (shares, (Exception?)null);
        for (var share = 0; share < shares; share++)
        {
            var first = share;
            writers[share].Add(() =>
            {
                try
                {
                    for (var i = first; i < count; i += shares)
                    {
                        work(i);
                    }
                }
                catch (Exception failure)
                {
                    Interlocked.CompareExchange(ref fault, failure, null);
                }
                if (Interlocked.Decrement(ref left) == 0)
                {
                    finish(fault);
                }
            });
        }
    }

    private void LetGoOfForeseen()
    {
        foreach (var glyph in foreseen.Keys)
        {
            if (foreseen.TryRemove(glyph, out var unused))
            {
                unused.Pixels.Dispose();
            }
        }
    }

    /// <summary>One thread of the writer's.</summary>
    private sealed class Writer : IDisposable
    {
        private readonly BlockingCollection<Action> work = [];

        public Writer() => new Thread(() =>
        {
            foreach (var job in work.GetConsumingEnumerable())
            {
                job();
            }
        })
        { IsBackground = true, Name = "Glyphs" }.Start();

        public void Add(Action job) => work.Add(job);

        public void Dispose() => work.CompleteAdding();
    }
}
