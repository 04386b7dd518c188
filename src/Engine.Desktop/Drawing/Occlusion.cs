namespace Jingqi.Engine.Desktop;

/// <summary>
/// Leaves out what an opaque rectangle drawn later paints over. A window over the map hides most of what lies under it,
/// and a software renderer pays for every pixel it fills, seen or not.
/// </summary>
public sealed class Occlusion
{
    /// <summary>Only large cover pays for the cutting, and a few cover almost all there is to cover.</summary>
    private const float LeastSide = 64;
    private const int MostCovers = 8, MostPieces = 16;

    private readonly List<(int Quad, Rect Area)> covers = [];
    private readonly List<Rect> cut = [];

    /// <summary>Starts a new frame.</summary>
    public void Clear() => covers.Clear();

    /// <summary>
    /// Notes that quad <paramref name="quad"/> paints every pixel of <paramref name="area"/> opaque. Its edge is left out,
    /// where filtering may still read a pixel beside the solid part. Add every cover of a frame before cutting.
    /// </summary>
    public void AddCover(int quad, Rect area)
    {
        var inner = Rect.Between(
            new(MathF.Ceiling(area.Min.X + 1), MathF.Ceiling(area.Min.Y + 1)), new(MathF.Floor(area.Max.X - 1), MathF.Floor(area.Max.Y - 1)));
        if (inner.Size.X < LeastSide || inner.Size.Y < LeastSide)
        {
            return;
        }
        if (covers.Count < MostCovers)
        {
            covers.Add((quad, inner));
            return;
        }
        var smallest = 0;
        for (var i = 1; i < covers.Count; i++)
        {
            smallest = Area(covers[i].Area) < Area(covers[smallest].Area) ? i : smallest;
        }
        if (Area(covers[smallest].Area) < Area(inner))
        {
            covers.RemoveAt(smallest);
            covers.Add((quad, inner));
        }
    }

    /// <summary>
    /// Gives what stays in sight of quad <paramref name="quad"/>, which paints nothing outside <paramref name="area"/>: pieces
    /// of it when it <paramref name="canSplit"/>, as an upright quad can, else all of it or, when hidden whole, nothing. The
    /// pieces do not overlap, and meet the covers on whole pixels, so each pixel is painted as before.
    /// </summary>
    public ReadOnlySpan<Rect> Visible(int quad, Rect area, bool canSplit)
    {
        cut.Clear();
        cut.Add(area);
        foreach (var (coverQuad, cover) in covers)
        {
            if (coverQuad <= quad)
            {
                continue;
            }
            for (var i = cut.Count - 1; i >= 0; i--)
            {
                var piece = cut[i];
                var hidden = piece.Intersect(cover);
                if (hidden.IsEmpty)
                {
                    continue;
                }
                if (hidden == piece)
                {
                    cut.RemoveAt(i);
                }
                else if (canSplit && cut.Count + 3 <= MostPieces)
                {
                    cut.RemoveAt(i);
                    AddAround(piece, hidden);
                }
            }
        }
        return System.Runtime.InteropServices.CollectionsMarshal.AsSpan(cut);
    }

    private static float Area(Rect rect) => rect.Size.X * rect.Size.Y;

    /// <summary>The parts of a piece outside a rectangle within it: full-width bands above and below, and the sides between.</summary>
    private void AddAround(Rect piece, Rect hidden)
    {
        AddIfAny(Rect.Between(piece.Min, new(piece.Max.X, hidden.Min.Y)));
        AddIfAny(Rect.Between(new(piece.Min.X, hidden.Max.Y), piece.Max));
        AddIfAny(Rect.Between(new(piece.Min.X, hidden.Min.Y), new(hidden.Min.X, hidden.Max.Y)));
        AddIfAny(Rect.Between(new(hidden.Max.X, hidden.Min.Y), new(piece.Max.X, hidden.Max.Y)));

        void AddIfAny(Rect part)
        {
            if (!part.IsEmpty)
            {
                cut.Add(part);
            }
        }
    }
}
