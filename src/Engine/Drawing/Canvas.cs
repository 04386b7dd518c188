namespace Jingqi.Engine;

/// <summary>The top of a user-interface tree. It covers the screen and is measured in reference pixels from the middle.</summary>
public sealed class Canvas : Component, IDrawnApart
{
    private static readonly RunLocal<List<Canvas>> All = new(() => []);

    /// <summary>Canvases of a higher order are drawn later and get the pointer first.</summary>
    public int Order { get; set; }

    /// <summary>The camera whose picture this canvas lies over.</summary>
    [Transient]
    public Camera? RenderCamera { get; set; }

    private float PixelsPerUnit => GetComponent<CanvasScaler>()?.PixelsPerUnit ?? Screen.Scale;

    /// <summary>The screen pixel at which a point of an object below this canvas is shown.</summary>
    public Vector2 ToScreen(Vector2 position) => Vector2.Transform(position, Screen.View(Screen.Scale));

    /// <summary>The active canvases, lowest first.</summary>
    internal static void Collect(List<Canvas> found)
    {
        found.Clear();
        foreach (var canvas in All.Value)
        {
            if (canvas.SceneObject.ActiveInHierarchy)
            {
                var place = found.Count;
                while (place > 0 && found[place - 1].Order > canvas.Order)
                {
                    place--;
                }
                found.Insert(place, canvas);
            }
        }
    }

    internal DrawState RootState() => DrawState.Root(Screen.View(PixelsPerUnit)) with { Rect = Transform.Rect };

    protected internal override void OnCreate()
    {
        All.Value.Add(this);
        OnFrame();
    }

    /// <summary>The scale keeps <see cref="Transform.Position"/> in reference pixels on every canvas, as the pointer is.</summary>
    protected internal override void OnFrame() =>
        (Transform.Size, Transform.LocalScale) = (Screen.Size / PixelsPerUnit, new(PixelsPerUnit / Screen.Scale));

    protected internal override void OnDestroy() => All.Value.Remove(this);
}
