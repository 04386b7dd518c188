namespace Jingqi.Engine;

/// <summary>Places the active children of its object.</summary>
public abstract class LayoutGroup : Visual
{
    /// <summary>Left, top, right, bottom.</summary>
    public Vector4 Padding { get; set; }

    /// <summary>Where the children stand when they do not fill the rectangle.</summary>
    public Anchor Align { get; set; } = Anchor.TopLeft;

    /// <summary>Whether the object grows and shrinks with its children, as the content of a scroll view must.</summary>
    public bool FitSize { get; set; }

    private protected Vector2 Margins => new(Padding.X + Padding.Z, Padding.Y + Padding.W);

    /// <summary>The lower left corner of a block of that size, aligned within the padding.</summary>
    private protected Vector2 Corner(Vector2 block)
    {
        var room = Transform.Rect.Inset(Padding);
        return room.Min + (room.Size - block) * Align.Share();
    }
}

/// <summary>A column, or a row, of children that keep their own sizes.</summary>
public sealed class ListLayout : LayoutGroup
{
    public bool Horizontal { get; set; }
    public float Spacing { get; set; }

    protected override void Arrange()
    {
        var length = -Spacing;
        foreach (var child in Transform.ChildList)
        {
            length += child.SceneObject.ActiveSelf ? Along(child.Size * child.LocalScale) + Spacing : 0;
        }
        length = Math.Max(0, length);
        if (FitSize)
        {
            Transform.Size = Horizontal ? Transform.Size with { X = length + Margins.X } : Transform.Size with { Y = length + Margins.Y };
        }

        var passed = 0f;
        foreach (var child in Transform.ChildList)
        {
            if (child.SceneObject.ActiveSelf)
            {
                var size = child.Size * child.LocalScale;
                child.PlaceCorner(Horizontal
                    ? Corner(size with { X = length }) + new Vector2(passed, 0)
                    : Corner(size with { Y = length }) + new Vector2(0, length - passed - size.Y));
                passed += Along(size) + Spacing;
            }
        }
    }

    private float Along(Vector2 size) => Horizontal ? size.X : size.Y;
}

/// <summary>Rows of equal cells, filled from the upper left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(84);
    public Vector2 Spacing { get; set; }

    /// <summary>0 takes as many as fit.</summary>
    public int Columns { get; set; }

    protected override void Arrange()
    {
        var count = 0;
        foreach (var child in Transform.ChildList)
        {
            count += child.SceneObject.ActiveSelf ? 1 : 0;
        }
        var pitch = CellSize + Spacing;
        var columns = Columns > 0 ? Columns : Math.Max(1, (int)((Transform.Size.X - Margins.X + Spacing.X + 0.01f) / pitch.X));
        var block = Vector2.Max(Vector2.Zero, new Vector2(Math.Min(count, columns), (count + columns - 1) / columns) * pitch - Spacing);
        if (FitSize)
        {
            Transform.Size = Transform.Size with { Y = block.Y + Margins.Y };
        }

        var first = Corner(block) + new Vector2(0, block.Y - CellSize.Y);
        var index = 0;
        foreach (var child in Transform.ChildList)
        {
            if (child.SceneObject.ActiveSelf)
            {
                child.Size = CellSize;
                child.PlaceCorner(first + new Vector2(index % columns, -(index / columns)) * pitch);
                index++;
            }
        }
    }
}
