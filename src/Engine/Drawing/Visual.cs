namespace Jingqi.Engine;

/// <summary>A component that takes part in layout or drawing.</summary>
public abstract class Visual : Component
{
    /// <summary>Lays out the active objects of a tree, children before their parents. The stage does it every frame.</summary>
    public static void ArrangeTree(Transform node)
    {
        if (!node.SceneObject.ActiveSelf)
        {
            return;
        }
        for (var i = 0; i < node.ChildList.Count; i++)
        {
            ArrangeTree(node.ChildList[i]);
        }
        foreach (var visual in node.SceneObject.Visuals)
        {
            visual.Arrange();
        }
    }

    protected virtual void Arrange() { }

    /// <summary>Changes how this object and all below it are drawn.</summary>
    protected internal virtual void Shade(ref DrawState state) { }

    protected internal virtual void Draw(DrawList list, in DrawState state) { }
}

/// <summary>A visual with a colour.</summary>
public abstract class Graphic : Visual
{
    public Color Color { get; set; } = Color.White;
}

/// <summary>Multiplies the colour of everything on and below its object, as one does for a figure made of many parts.</summary>
public sealed class Tint : Graphic
{
    protected internal override void Shade(ref DrawState state) => state.Tint *= Color;
}
