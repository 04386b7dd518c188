namespace Jingqi.Engine;

/// <summary>Where an object stands: a rectangle placed in its parent's by anchors, pivot and offsets, with y pointing up.</summary>
public sealed partial class Transform
{
    private static readonly Vector2 Middle = new(0.5f);

    internal Transform(SceneObject owner) => SceneObject = owner;

    public SceneObject SceneObject { get; }
    public string Name => SceneObject.Name;

    public Vector2 AnchorMin { get; set; } = Middle;
    public Vector2 AnchorMax { get; set; } = Middle;
    public Vector2 Pivot { get; set; } = Middle;

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>How much larger the rectangle is than the space between the anchors.</summary>
    public Vector2 SizeDelta { get; set; }

    /// <summary>The third coordinate, kept for code that works in three. The flat world draws without it.</summary>
    public float LocalZ { get; set; }

    public Vector2 LocalScale { get; set; } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float LocalRotation { get; set; }

    /// <summary>The rectangle in the object's own space, where the pivot is the origin.</summary>
    public Rect Rect => RectIn(ParentRect);

    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - ParentRect.Size * (AnchorMax - AnchorMin);
    }

    /// <summary>The pivot's offset from the parent's pivot.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorIn(ParentRect) + AnchoredPosition;
        set => AnchoredPosition = value - AnchorIn(ParentRect);
    }

    /// <summary>The pivot in the space of the root: world units, or reference pixels from the middle of a canvas.</summary>
    public Vector2 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Matrix3x2 LocalToWorld => MatrixIn(ParentRect) * (Parent?.LocalToWorld ?? Matrix3x2.Identity);

    /// <summary>How much an animation has faded this object and all below it.</summary>
    internal float Opacity { get; set; } = 1;

    private Rect ParentRect => Parent?.Rect ?? default;

    public Vector2 ToLocal(Vector2 worldPoint) => Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(worldPoint, inverse) : default;

    /// <summary>Makes the rectangle fill its parent's, less the margins (left, top, right, bottom).</summary>
    public void Stretch(Vector4 margins = default)
    {
        (AnchorMin, AnchorMax, Pivot) = (Vector2.Zero, Vector2.One, Middle);
        SizeDelta = -new Vector2(margins.X + margins.Z, margins.Y + margins.W);
        AnchoredPosition = new Vector2(margins.X - margins.Z, margins.W - margins.Y) / 2;
    }

    /// <summary>Moves the object so that the lower left corner of its rectangle is at a point of the parent's space.</summary>
    /// <summary>Whether this node shows when <paramref name="root"/> does: it and every node up to the root are active.</summary>
    internal bool IsActiveBelow(Transform root) => this == root || SceneObject.ActiveSelf && Parent is { } parent && parent.IsActiveBelow(root);

    internal void PlaceCorner(Vector2 corner) => LocalPosition = corner - Rect.Min * LocalScale;

    internal Rect RectIn(in Rect parent)
    {
        var size = parent.Size * (AnchorMax - AnchorMin) + SizeDelta;
        return new(-Pivot * size, size);
    }

    internal Matrix3x2 MatrixIn(in Rect parent)
    {
        var matrix = Matrix3x2.CreateScale(LocalScale);
        if (LocalRotation != 0)
        {
            matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(LocalRotation));
        }
        matrix.Translation = AnchorIn(parent) + AnchoredPosition;
        return matrix;
    }

    internal void CopyPose(Transform other)
    {
        (AnchorMin, AnchorMax, Pivot) = (other.AnchorMin, other.AnchorMax, other.Pivot);
        (AnchoredPosition, SizeDelta) = (other.AnchoredPosition, other.SizeDelta);
        (LocalZ, LocalScale, LocalRotation) = (other.LocalZ, other.LocalScale, other.LocalRotation);
    }

    private Vector2 AnchorIn(in Rect parent) => parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
}
