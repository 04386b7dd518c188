using System.Collections;

namespace Jingqi.Engine;

/// <summary>Copies a tree of objects, pointing the references that stay inside it at the copy.</summary>
internal sealed class TreeCopy
{
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component From, Component To)> components = [];

    public static SceneObject Of(SceneObject original)
    {
        // A copy taken in mid-motion would keep that pose as its rest pose.
        var animators = new List<Animator>();
        FindAnimators(original.Transform, animators);
        foreach (var animator in animators)
        {
            animator.RestoreRestPose();
        }

        var tree = new TreeCopy();
        var root = tree.CopyObject(original);
        foreach (var (from, to) in tree.components)
        {
            foreach (var field in ComponentType.Of(from.GetType()).Fields)
            {
                field.Set(to, tree.Translate(field.Get(from)));
            }
        }
        foreach (var animator in animators)
        {
            animator.Pose();
        }
        return root;
    }

    // A plain walk: an effect is copied in the middle of a blow, and a big one holds a hundred components.
    private static void FindAnimators(Transform node, List<Animator> found)
    {
        foreach (var component in node.SceneObject.Components)
        {
            if (component is Animator animator)
            {
                found.Add(animator);
            }
        }
        foreach (var child in node.ChildList)
        {
            FindAnimators(child, found);
        }
    }

    private SceneObject CopyObject(SceneObject original)
    {
        var copy = new SceneObject(original.Name, original.ActiveSelf);
        copy.Transform.CopyPose(original.Transform);
        (copies[original], copies[original.Transform]) = (copy, copy.Transform);
        foreach (var component in original.Components)
        {
            var twin = ComponentType.Of(component.GetType()).Create();
            copy.Attach(twin);
            copies[component] = twin;
            components.Add((component, twin));
        }
        foreach (var child in original.Transform.ChildList)
        {
            CopyObject(child.SceneObject).Transform.SetParent(copy.Transform);
        }
        return copy;
    }

    private object? Translate(object? value) => value switch
    {
        Transform or SceneObject or Component => copies.GetValueOrDefault(value, value),
        IList list => LayoutField.MakeList(list.GetType(), list.Cast<object?>().Select(Translate)),
        _ => value,
    };
}
