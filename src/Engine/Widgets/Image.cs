namespace Jingqi.Engine;

public enum ImageFit
{
    /// <summary>Fills the rectangle; a sprite with a border is cut in nine.</summary>
    Stretch,

    /// <summary>As large as fits, in proportion.</summary>
    Contain,

    /// <summary>Fills the rectangle in proportion and crops what is left over.</summary>
    Cover,
}

/// <summary>Shows a sprite over its rectangle, or at the sprite's own size and pivot when the object has no size.</summary>
public class Image : Graphic
{
    public Sprite? Sprite { get; set; }
    public ImageFit Fit { get; set; }
    public bool Additive { get; set; }

    /// <summary>Without a sprite, paints the rectangle in the colour; otherwise such an image shows nothing.</summary>
    public bool Solid { get; set; }

    /// <summary>Whether the rectangle catches the pointer, which then goes to the nearest handler on or above this object.</summary>
    public bool IsTarget { get; set; } = true;

    /// <summary>Readies the sprites that the images of a tree just built will show, while the work that follows goes on.</summary>
    public static void Prepare(SceneObject root)
    {
        foreach (var image in root.GetComponentsInChildren<Image>())
        {
            if (image.Sprite is { IsUnloaded: false } sprite && image.SceneObject.ActiveInHierarchy)
            {
                App.Host.Prepare(sprite);
            }
        }
    }

    /// <summary>Readies the sprites that the images of a template will show once it is copied; the template itself is inactive.</summary>
    public static void PrepareTemplate(SceneObject template)
    {
        foreach (var image in template.GetComponentsInChildren<Image>())
        {
            if (image.Sprite is { IsUnloaded: false } sprite && image.Transform.IsActiveBelow(template.Transform))
            {
                App.Host.Prepare(sprite);
            }
        }
    }

    protected internal override void Draw(DrawList list, in DrawState state)
    {
        if (Sprite is not { IsUnloaded: false } sprite)
        {
            if (Solid)
            {
                list.Add(null, Rect.Unit, state.Rect, Color, Additive, state);
            }
            return;
        }

        var (area, source) = (state.Rect, Rect.Unit);
        var ratio = area.Size / sprite.Size;
        if (area.Size == Vector2.Zero && Transform.AnchorMin == Transform.AnchorMax)
        {
            area = new(-sprite.Pivot * sprite.Size, sprite.Size);
        }
        else if (area.IsEmpty)
        {
            return;
        }
        else if (Fit == ImageFit.Contain)
        {
            var size = sprite.Size * Math.Min(ratio.X, ratio.Y);
            area = new(area.Center - size / 2, size);
        }
        else if (Fit == ImageFit.Cover)
        {
            var shown = ratio / Math.Max(ratio.X, ratio.Y);
            source = new((Vector2.One - shown) / 2, shown);
        }
        else if (sprite.Border != Vector4.Zero)
        {
            DrawSliced(list, sprite, state);
            return;
        }
        list.Add(sprite, source, area, Color, Additive, state);
    }

    private void DrawSliced(DrawList list, Sprite sprite, in DrawState state)
    {
        var (area, border) = (state.Rect, sprite.Border);
        var squeeze = Vector2.Min(Vector2.One, area.Size / new Vector2(border.X + border.Z + 0.001f, border.Y + border.W + 0.001f));
        ReadOnlySpan<float> x = [area.Min.X, area.Min.X + border.X * squeeze.X, area.Max.X - border.Z * squeeze.X, area.Max.X];
        ReadOnlySpan<float> y = [area.Max.Y, area.Max.Y - border.Y * squeeze.Y, area.Min.Y + border.W * squeeze.Y, area.Min.Y];
        ReadOnlySpan<float> u = [0, border.X / sprite.Size.X, 1 - border.Z / sprite.Size.X, 1];
        ReadOnlySpan<float> v = [0, border.Y / sprite.Size.Y, 1 - border.W / sprite.Size.Y, 1];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var source = Rect.Between(new(u[column], v[row]), new(u[column + 1], v[row + 1]));
                list.Add(sprite, source, Rect.Between(new(x[column], y[row + 1]), new(x[column + 1], y[row])), Color, Additive, state);
            }
        }
    }
}

/// <summary>A sprite in the world, where a unit is <see cref="Camera.UnitSize"/> of its pixels.</summary>
public sealed class SpriteView : Image
{
    protected internal override void Draw(DrawList list, in DrawState state) =>
        base.Draw(list, state with { ToScreen = Matrix3x2.CreateScale(1 / Camera.UnitSize) * state.ToScreen });
}
