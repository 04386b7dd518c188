namespace Jingqi.Engine;

/// <summary>Finds the topmost object of the canvases under a screen pixel.</summary>
public static class HitTest
{
    private static readonly List<Canvas> Canvases = [];

    /// <summary>An object is hit through its image when it has one, and otherwise when it handles the pointer itself.</summary>
    public static SceneObject? At(Vector2 pixel)
    {
        Canvas.Collect(Canvases);
        for (var i = Canvases.Count - 1; i >= 0; i--)
        {
            if (Search(Canvases[i].Transform, Canvases[i].RootState(), pixel) is { } hit)
            {
                return hit;
            }
        }
        return null;
    }

    private static SceneObject? Search(Transform node, in DrawState state, Vector2 pixel)
    {
        var owner = node.SceneObject;
        var covers = Covers(state, pixel);
        if (!covers && Array.Exists(owner.Visuals, static visual => visual is ScrollView))
        {
            return null;
        }
        for (var i = node.ChildList.Count - 1; i >= 0; i--)
        {
            var child = node.ChildList[i];
            if (child.SceneObject.ActiveSelf && Search(child, state.Enter(child), pixel) is { } hit)
            {
                return hit;
            }
        }
        return covers && (owner.GetComponent<Image>()?.IsTarget ?? owner.GetComponent<IPointerHandler>() is { Listens: true }) ? owner : null;
    }

    private static bool Covers(in DrawState state, Vector2 pixel) =>
        !state.Rect.IsEmpty && Matrix3x2.Invert(state.ToScreen, out var toLocal) && state.Rect.Contains(Vector2.Transform(pixel, toLocal));
}
