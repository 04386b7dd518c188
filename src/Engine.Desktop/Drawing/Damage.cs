using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;

namespace Jingqi.Engine.Desktop;

/// <summary>
/// Finds the parts of the screen that a frame paints otherwise than the last one did. A window that waits for a tap shows
/// the same pixels frame after frame, and a software renderer pays for each one that it paints again.
/// </summary>
/// <remarks>
/// A quad is compared with the quad at its place in the last frame's list: its corners, as they would be drawn, and how it
/// is drawn. Where one differs, what it showed and what it shows are both painted again. What it showed is where the screen
/// saw it, after what later quads hid, so a window that hides a moving map needs none of the map painted again.
/// </remarks>
internal sealed class Damage<TKind> where TKind : IEquatable<TKind>
{
    /// <summary>Each area is painted with every batch that reaches it, so a few cover what a frame changes.</summary>
    private const int MostAreas = 6;

    /// <summary>The share of the screen past which the whole costs no more to paint than its parts.</summary>
    private const float MostShare = 0.5f;

    private readonly List<Rect> areas = [];
    private Shown[] last = [], now = [];
    private VertexPositionColorTexture[] lastCorners = [], nowCorners = [];
    private int lastCount, count;
    private Rect screen;

    /// <summary>The parts of the screen to paint again, on whole pixels and apart from one another.</summary>
    public ReadOnlySpan<Rect> Areas => CollectionsMarshal.AsSpan(areas);

    /// <summary>The share of the screen that <see cref="Areas"/> cover.</summary>
    public float Share { get; private set; }

    /// <summary>Starts noting a frame of a screen of that size.</summary>
    public void Begin(Vector2 size, int quads)
    {
        (screen, count) = (new(default, size), quads);
        if (now.Length < quads)
        {
            Array.Resize(ref now, Math.Max(quads, now.Length * 2));
            Array.Resize(ref nowCorners, now.Length * 4);
        }
    }

    /// <summary>Notes what quad <paramref name="quad"/> paints, how, and the part of the screen where it is seen.</summary>
    public void Note(int quad, ReadOnlySpan<VertexPositionColorTexture> corners, TKind kind, Rect seen)
    {
        now[quad] = new(kind, seen);
        corners.CopyTo(nowCorners.AsSpan(quad * 4, 4));
    }

    /// <summary>
    /// Ends the frame: gives whether only <see cref="Areas"/> need painting again, which they do not when the last frame was
    /// not painted from what was noted, or so much changed that painting the whole costs no more.
    /// </summary>
    public bool FindChanges(bool lastIsKnown)
    {
        areas.Clear();
        var known = lastIsKnown && lastCount > 0;
        for (var quad = 0; known && quad < Math.Max(count, lastCount); quad++)
        {
            if (quad >= count)
            {
                Add(last[quad].Seen);
            }
            else if (quad >= lastCount || !Same(quad))
            {
                Add(now[quad].Seen);
                Add(quad < lastCount ? last[quad].Seen : default);
            }
            known = areas.Count <= MostAreas || MergeClosest();
        }
        (last, now) = (now, last);
        (lastCorners, nowCorners) = (nowCorners, lastCorners);
        lastCount = count;

        Share = 0;
        foreach (var area in areas)
        {
            Share += Area(area) / Area(screen);
        }
        return known && Share <= MostShare;
    }

    /// <summary>The next frame is painted whole.</summary>
    public void Forget() => lastCount = 0;

    private bool Same(int quad) =>
        now[quad].Kind.Equals(last[quad].Kind)
        && MemoryMarshal.AsBytes(nowCorners.AsSpan(quad * 4, 4)).SequenceEqual(MemoryMarshal.AsBytes(lastCorners.AsSpan(quad * 4, 4)));

    /// <summary>Adds a part of the screen, widened to whole pixels, joined with any area that it overlaps or touches.</summary>
    private void Add(Rect part)
    {
        part = Rect.Between(new(MathF.Floor(part.Min.X), MathF.Floor(part.Min.Y)), new(MathF.Ceiling(part.Max.X), MathF.Ceiling(part.Max.Y))).Intersect(screen);
        if (part.IsEmpty)
        {
            return;
        }
        for (var i = areas.Count - 1; i >= 0; i--)
        {
            var (min, max) = (Vector2.Max(part.Min, areas[i].Min), Vector2.Min(part.Max, areas[i].Max));
            if (min.X <= max.X && min.Y <= max.Y)
            {
                part = part.Union(areas[i]);
                areas.RemoveAt(i);
                i = areas.Count;
            }
        }
        areas.Add(part);
    }

    /// <summary>Joins the two areas whose union adds the least, and whatever that union then reaches; false if none is left apart.</summary>
    private bool MergeClosest()
    {
        var (first, second, least) = (0, 1, float.PositiveInfinity);
        for (var i = 0; i < areas.Count; i++)
        {
            for (var j = i + 1; j < areas.Count; j++)
            {
                var added = Area(areas[i].Union(areas[j])) - Area(areas[i]) - Area(areas[j]);
                (first, second, least) = added < least ? (i, j, added) : (first, second, least);
            }
        }
        var union = areas[first].Union(areas[second]);
        areas.RemoveAt(second);
        areas.RemoveAt(first);
        Add(union);
        return areas.Count > 1 || Area(areas[0]) < Area(screen);
    }

    private static float Area(Rect rect) => rect.Size.X * rect.Size.Y;

    private readonly record struct Shown(TKind Kind, Rect Seen);
}
