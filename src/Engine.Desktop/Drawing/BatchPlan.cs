namespace Jingqi.Engine.Desktop;

/// <summary>
/// Gathers quads into batches in drawing order. A quad joins an earlier batch of its kind when nothing gathered since then
/// overlaps it, so every pixel is still painted in the order of the list, and cells whose frames, icons and words lie on
/// different textures cost a batch a texture rather than a batch a part.
/// </summary>
public sealed class BatchPlan<TKind> where TKind : IEquatable<TKind>
{
    /// <summary>How far back a quad may go, and how many quads of a batch it compares itself with: a crowded frame stays cheap.</summary>
    private const int BatchesLookedBack = 8, QuadsCompared = 256;

    private readonly List<Batch> batches = [];

    /// <summary>The batches in the order they are drawn.</summary>
    public int Count { get; private set; }

    public Batch this[int index] => index < Count ? batches[index] : throw new ArgumentOutOfRangeException(nameof(index));

    /// <summary>Starts a new frame, keeping the lists of the last one for reuse.</summary>
    public void Clear() => Count = 0;

    /// <summary>Adds a quad that paints nothing outside <paramref name="area"/>, in screen pixels.</summary>
    public void Add(TKind kind, int quad, Rect area)
    {
        for (var i = Count - 1; i >= Math.Max(0, Count - BatchesLookedBack); i--)
        {
            var batch = batches[i];
            if (batch.Kind.Equals(kind))
            {
                batch.Add(quad, area);
                return;
            }
            if (batch.Overlaps(area))
            {
                break;
            }
        }
        if (Count == batches.Count)
        {
            batches.Add(new Batch());
        }
        batches[Count++].Start(kind).Add(quad, area);
    }

    /// <summary>Quads of one kind in drawing order, with the area of each.</summary>
    public sealed class Batch
    {
        private readonly List<int> quads = [];
        private readonly List<Rect> areas = [];
        private Rect span;

        public TKind Kind { get; private set; } = default!;

        public IReadOnlyList<int> Quads => quads;

        /// <summary>What each of <see cref="Quads"/> may paint, in screen pixels.</summary>
        public IReadOnlyList<Rect> Areas => areas;

        /// <summary>What the batch may paint, in screen pixels.</summary>
        public Rect Span => span;

        internal Batch Start(TKind kind)
        {
            (Kind, span) = (kind, default);
            quads.Clear();
            areas.Clear();
            return this;
        }

        internal void Add(int quad, Rect area)
        {
            span = quads.Count == 0 ? area : span.Union(area);
            quads.Add(quad);
            areas.Add(area);
        }

        /// <summary>Whether the area may share a pixel with a quad of the batch; a crowded batch is taken to.</summary>
        internal bool Overlaps(Rect area)
        {
            if (span.Intersect(area).IsEmpty)
            {
                return false;
            }
            if (areas.Count > QuadsCompared)
            {
                return true;
            }
            foreach (var other in areas)
            {
                if (!other.Intersect(area).IsEmpty)
                {
                    return true;
                }
            }
            return false;
        }
    }
}
