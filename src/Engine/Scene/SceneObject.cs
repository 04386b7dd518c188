namespace Jingqi.Engine;

/// <summary>A node of the scene tree. A template is such a tree that stands outside the stage and is only copied.</summary>
public sealed class SceneObject
{
    private readonly List<Component> components = [];

    /// <summary>Makes an object on the stage: under <paramref name="parent"/>, or as a root.</summary>
    public SceneObject(string name, Transform? parent = null) : this(name, active: true) => Transform.SetParent(parent);

    /// <summary>Makes an object outside the stage.</summary>
    internal SceneObject(string name, bool active)
    {
        Name = name;
        ActiveSelf = active;
        Transform = new Transform(this);
    }

    public string Name { get; set; }
    public Transform Transform { get; }
    public bool ActiveSelf { get; private set; }

    /// <summary>On the stage, not destroyed, and active with all its ancestors.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }
    public bool SurvivesSceneChange { get; set; }

    internal List<Component> Components => components;
    internal bool IsRoot { get; set; }

    // What layout, drawing and the hit test ask of every object in every frame is sorted out once, when it is attached.
    internal Visual[] Visuals { get; private set; } = [];
    internal IDrawnApart? DrawnApart { get; private set; }

    public void SetActive(bool active)
    {
        if (ActiveSelf != active)
        {
            ActiveSelf = active;
            RefreshActivity();
        }
    }

    public T AddComponent<T>() where T : Component, new()
    {
        var component = new T();
        Attach(component);
        if (ActiveInHierarchy)
        {
            Stage.Create(component);
        }
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }
        return null;
    }

    /// <summary>The first such component on this object or below it, inactive objects included.</summary>
    public T? GetComponentInChildren<T>() where T : class => GetComponentsInChildren<T>().FirstOrDefault();

    public IEnumerable<T> GetComponentsInChildren<T>() where T : class =>
        Transform.SelfAndDescendants().SelectMany(node => node.SceneObject.components.OfType<T>());

    public T? GetComponentInParents<T>() where T : class => GetComponent<T>() ?? Transform.Parent?.SceneObject.GetComponentInParents<T>();

    /// <summary>A copy named after this object plus "(Clone)", under <paramref name="parent"/> or as a root, with the same local pose.</summary>
    public SceneObject Clone(Transform? parent = null)
    {
        var copy = TreeCopy.Of(this);
        copy.Name = Name + "(Clone)";
        copy.Transform.SetParent(parent);
        return copy;
    }

    /// <summary>Takes the object out of lookups, layout, drawing and hit tests at once; its destroy steps run at the frame's end.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }
        Transform.Detach();
        foreach (var node in Transform.SelfAndDescendants())
        {
            (node.SceneObject.IsDestroyed, node.SceneObject.ActiveInHierarchy) = (true, false);
            Stage.Bury(node.SceneObject);
        }
    }

    public void Destroy(float delay) => Routine.After(this, delay, Destroy);

    public override string ToString() => Transform.Parent is { } parent ? $"{parent.SceneObject}/{Name}" : Name;

    internal void Attach(Component component)
    {
        component.SceneObject = this;
        components.Add(component);
        Visuals = component is Visual visual ? [.. Visuals, visual] : Visuals;
        DrawnApart ??= component as IDrawnApart;
    }

    internal void RefreshActivity()
    {
        // The whole subtree is marked before any creation step runs, so that each of them sees a settled tree.
        List<Component>? uncreated = null;
        MarkActivity(ref uncreated);
        uncreated?.ForEach(Stage.Create);
    }

    private void MarkActivity(ref List<Component>? uncreated)
    {
        var active = ActiveSelf && !IsDestroyed && (Transform.Parent?.SceneObject.ActiveInHierarchy ?? IsRoot);
        if (active == ActiveInHierarchy)
        {
            return;
        }
        ActiveInHierarchy = active;
        foreach (var component in components)
        {
            if (active && !component.IsCreated)
            {
                (uncreated ??= []).Add(component);
            }
        }
        foreach (var child in Transform.ChildList)
        {
            child.SceneObject.MarkActivity(ref uncreated);
        }
    }
}
