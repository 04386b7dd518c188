namespace Jingqi.Engine;

public sealed partial class Transform
{
    public Transform? Parent { get; private set; }
    public int ChildCount => ChildList.Count;

    /// <summary>The children as they are now; destroying or adding some while walking them is safe.</summary>
    public Transform[] Children => [.. ChildList];

    internal List<Transform> ChildList { get; } = [];

    public Transform GetChild(int index) => ChildList[index];

    /// <summary>Makes this the last child of <paramref name="parent"/>, or a root of the stage. The local pose is kept.</summary>
    public void SetParent(Transform? parent)
    {
        if (SceneObject.IsDestroyed)
        {
            return;
        }
        Detach();
        (Parent, SceneObject.IsRoot) = (parent, parent is null);
        (parent?.ChildList ?? Stage.RootList).Add(this);
        if (parent is { SceneObject.IsDestroyed: true })
        {
            SceneObject.Destroy();
        }
        SceneObject.RefreshActivity();
    }

    public void SetSiblingIndex(int index)
    {
        if (Parent?.ChildList is { } siblings && siblings.Remove(this))
        {
            siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
        }
    }

    /// <summary>The object at a "/"-separated path below this one, active or not; ".." steps up.</summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        var node = this;
        foreach (var step in path.Split('/'))
        {
            node = path[step] switch
            {
                "" or "." => node,
                ".." => node?.Parent,
                var name => node?.Child(name),
            };
        }
        return node;
    }

    /// <summary>The object at a path that the layout must hold.</summary>
    public Transform Get(string path) => Find(path) ?? throw new KeyNotFoundException($"{SceneObject} has no '{path}'");

    /// <summary>A component that the layout must hold at a path, or on this object when there is no path.</summary>
    public T Get<T>(string path = "") where T : class =>
        Get(path).SceneObject.GetComponent<T>() ?? throw new KeyNotFoundException($"{SceneObject}/{path} has no {typeof(T).Name}");

    public void SetActive(bool active) => SceneObject.SetActive(active);

    public void DestroyChildren() => Array.ForEach(Children, child => child.SceneObject.Destroy());

    /// <summary>This object and all below it, inactive ones included, parents first.</summary>
    public List<Transform> SelfAndDescendants()
    {
        var found = new List<Transform>();
        Collect(found);
        return found;
    }

    public override string ToString() => SceneObject.ToString();

    internal void Detach()
    {
        (SceneObject.IsRoot ? Stage.RootList : Parent?.ChildList)?.Remove(this);
        (Parent, SceneObject.IsRoot) = (null, false);
    }

    private Transform? Child(ReadOnlySpan<char> name)
    {
        foreach (var child in ChildList)
        {
            if (name.SequenceEqual(child.Name))
            {
                return child;
            }
        }
        return null;
    }

    private void Collect(List<Transform> found)
    {
        found.Add(this);
        foreach (var child in ChildList)
        {
            child.Collect(found);
        }
    }
}
