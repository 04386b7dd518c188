namespace Jingqi.Engine;

/// <summary>Keeps its object's <see cref="Camera"/> on a target, as far as the view stays within the box around a shape.</summary>
public sealed class CameraConfiner : Visual
{
    private Rect? bounds;

    public Transform? Target { get; set; }

    /// <summary>It is measured when it is set.</summary>
    [Transient]
    public Collider? BoundingShape
    {
        get;
        set
        {
            field = value;
            bounds = value?.WorldOutline() is { Length: > 0 } outline
                ? Rect.Between(outline.Aggregate(Vector2.Min), outline.Aggregate(Vector2.Max))
                : null;
        }
    }

    /// <summary>Layout comes after everything that moves, so the picture never lags a frame behind the target.</summary>
    protected override void Arrange()
    {
        var center = Target?.Position ?? Transform.Position;
        if (bounds is { } box)
        {
            var play = Vector2.Max(Vector2.Zero, box.Size - Transform.Get<Camera>().ViewSize) / 2;
            center = Vector2.Clamp(center, box.Center - play, box.Center + play);
        }
        Transform.Position = center;
    }
}

/// <summary>Draws its object on whole pixels. The camera moves by whole pixels too, so what it follows would tremble otherwise.</summary>
public sealed class PixelSnap : Visual
{
    protected internal override void Shade(ref DrawState state) => state.ToScreen.Translation = Vector2.Round(state.ToScreen.Translation);
}
