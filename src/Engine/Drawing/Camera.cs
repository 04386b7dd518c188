namespace Jingqi.Engine;

/// <summary>Looks straight down at the world from its object's position.</summary>
public sealed class Camera : Component
{
    /// <summary>Reference pixels a world unit.</summary>
    public const float UnitSize = 200;

    private const float NormalFieldOfView = 60;

    private static readonly RunLocal<Camera?> Latest = new();

    public static Camera? Current => Latest.Value is { SceneObject.ActiveInHierarchy: true } camera ? camera : null;

    /// <summary>At the normal 60 the screen's height shows the reference height; a wider field shows more in proportion.</summary>
    public float FieldOfView { get; set; } = NormalFieldOfView;

    /// <summary>The size of what is seen, in world units.</summary>
    public Vector2 ViewSize => Screen.Size / PixelsPerUnit;

    internal Matrix3x2 View
    {
        get
        {
            // Whole pixels keep the ground's tiles seamless and stop text from shimmering while the camera moves.
            var view = Matrix3x2.CreateTranslation(-Transform.Position) * Screen.View(PixelsPerUnit);
            view.Translation = Vector2.Round(view.Translation);
            return view;
        }
    }

    private float PixelsPerUnit => UnitSize * Screen.Height / Screen.Reference.Y * NormalFieldOfView / FieldOfView;

    protected internal override void OnCreate() => Latest.Value = this;
}

/// <summary>In the world, draws its object and all below it together: lower layers first, then whatever stands further up.</summary>
public sealed class SortGroup : Component, IDrawnApart
{
    public int Layer { get; set; }
}
