using System.Runtime.InteropServices;

namespace Jingqi.Engine;

/// <summary>A character at its real pixel size; with an <c>Outline</c> (in quarter pixels) it is the thickened shape drawn behind.</summary>
public readonly record struct Glyph(int Character, int PixelSize, bool Bold, int Outline);

/// <summary>
/// One quad. For a sprite, or a plain colour when there is neither sprite nor glyph, <c>ToScreen</c> maps the unit square
/// (y down) and <c>Source</c> is the part of the sprite shown. For a glyph it maps pixels around the pen.
/// </summary>
public readonly record struct DrawCommand(Sprite? Sprite, Glyph Glyph, Matrix3x2 ToScreen, Rect Source, Color Color, bool Additive, Rect Clip)
{
    public bool IsGlyph => Glyph.PixelSize > 0;
}

/// <summary>A frame as quads in drawing order, for a host to paint. One list serves every frame.</summary>
public sealed class DrawList
{
    // Room for a busy screen from the start: a new list's first frame would otherwise copy its commands eight times over
    // as they grow, and compile the growth of the queue then.
    private readonly List<DrawCommand> commands = new(1024);
    private readonly List<SortedPiece> pieces = new(256);
    private readonly List<Canvas> canvases = [];
    private readonly Queue<(Transform Node, DrawState State)> raised = new(64);

    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(commands);

    /// <summary>Draws the stage: the world as the camera sees it, then the canvases.</summary>
    public void Record()
    {
        commands.Clear();
        if (Camera.Current is { } camera)
        {
            DrawWorld(camera);
        }
        Canvas.Collect(canvases);
        foreach (var canvas in canvases)
        {
            DrawTree(canvas.Transform, canvas.RootState());
            DrawRaised();
        }
    }

    /// <summary>Adds the part <paramref name="source"/> of a sprite, or a plain colour, over an area of the object's space.</summary>
    public void Add(Sprite? sprite, Rect source, Rect area, Color color, bool additive, in DrawState state)
    {
        var toScreen = new Matrix3x2(area.Size.X, 0, 0, -area.Size.Y, area.Min.X, area.Max.Y) * state.ToScreen;
        var shown = Rect.Unit.Transformed(toScreen).Intersect(state.Clip);
        color *= state.Tint;
        if (color.A <= 0 || shown.IsEmpty)
        {
            return;
        }

        // Nothing under a full-screen backdrop can be seen, and filling it all the same is what a software renderer pays for.
        var hidesAll = sprite is null or { IsOpaque: true } && color.A >= 1 && !additive && toScreen.M12 == 0
            && shown.Size.X > Screen.Width - 0.5f && shown.Size.Y > Screen.Height - 0.5f;
        if (hidesAll)
        {
            commands.Clear();
        }
        commands.Add(new(sprite, default, toScreen, source, color, additive, state.Clip));
        if (state.Glow > 0)
        {
            commands.Add(commands[^1] with { Color = color.WithAlpha(color.A * state.Glow), Additive = true });
        }
    }

    /// <summary>Adds a character with its pen on the baseline at <paramref name="pen"/>.</summary>
    public void Add(int character, Vector2 pen, in TextPaint paint, in DrawState state)
    {
        var m = state.ToScreen;
        var scale = MathF.Sqrt(m.M21 * m.M21 + m.M22 * m.M22);
        var pixelSize = (int)MathF.Round(paint.Size * scale);
        var origin = Vector2.Round(Vector2.Transform(pen, m));
        var color = paint.Color * state.Tint;
        if (color.A <= 0 || pixelSize < 1 || new Rect(origin - new Vector2(pixelSize * 1.5f), new(pixelSize * 3)).Intersect(state.Clip).IsEmpty)
        {
            return;
        }
        var slant = new Matrix3x2(1, 0, paint.Italic ? -0.2f : 0, 1, 0, 0);
        var toScreen = slant * new Matrix3x2(m.M11 / scale, m.M12 / scale, -m.M21 / scale, -m.M22 / scale, origin.X, origin.Y);
        var glyph = new Glyph(character, pixelSize, paint.Bold, (int)MathF.Round(paint.Outline * scale * 4));
        commands.Add(new(null, glyph, toScreen, Rect.Unit, color, false, state.Clip));
    }

    internal void DrawRaised()
    {
        while (raised.TryDequeue(out var piece))
        {
            DrawTree(piece.Node, piece.State);
        }
    }

    private void DrawWorld(Camera camera)
    {
        pieces.Clear();
        var view = DrawState.Root(camera.View);
        foreach (var root in Stage.RootList)
        {
            if (root.SceneObject.ActiveSelf && root.SceneObject.DrawnApart is not Canvas)
            {
                CollectPieces(root, view.Enter(root), insideGroup: false);
            }
        }
        pieces.Sort(static (a, b) => (a.Layer, a.Depth, a.Order).CompareTo((b.Layer, b.Depth, b.Order)));
        foreach (ref readonly var piece in CollectionsMarshal.AsSpan(pieces))
        {
            DrawTree(piece.Node, piece.State);
        }
    }

    /// <summary>Finds what is sorted as one: each sort group, and each graphic that stands outside any.</summary>
    private void CollectPieces(Transform node, DrawState state, bool insideGroup)
    {
        var group = node.SceneObject.DrawnApart as SortGroup;
        if (group is not null || (!insideGroup && node.SceneObject.GetComponent<Graphic>() is not null))
        {
            pieces.Add(new(group?.Layer ?? 0, state.ToScreen.M32, pieces.Count, node, state));
            insideGroup = true;
        }
        Shade(node, ref state);
        foreach (var child in node.ChildList)
        {
            if (child.SceneObject.ActiveSelf && child.SceneObject.DrawnApart is not Canvas)
            {
                CollectPieces(child, state.Enter(child), insideGroup);
            }
        }
    }

    private void DrawTree(Transform node, DrawState state)
    {
        Shade(node, ref state);
        if (state.Tint.A <= 0)
        {
            return;
        }
        foreach (var visual in node.SceneObject.Visuals)
        {
            visual.Draw(this, state);
        }
        foreach (var child in node.ChildList)
        {
            if (!child.SceneObject.ActiveSelf)
            {
                continue;
            }
            switch (child.SceneObject.DrawnApart)
            {
                case null:
                    DrawTree(child, state.Enter(child));
                    break;
                case Raised:
                    raised.Enqueue((child, state.Enter(child) with { Tint = Color.White }));
                    break;
            }
        }
    }

    private static void Shade(Transform node, ref DrawState state)
    {
        foreach (var visual in node.SceneObject.Visuals)
        {
            visual.Shade(ref state);
        }
    }

    private readonly record struct SortedPiece(int Layer, float Depth, int Order, Transform Node, DrawState State);
}

/// <summary>How characters are written. Sizes are in the units of the object that writes them.</summary>
public readonly record struct TextPaint(float Size, Color Color, bool Bold = false, bool Italic = false, float Outline = 0);

/// <summary>Marks an object that is not drawn in its parent's turn but in one of its own.</summary>
internal interface IDrawnApart;
