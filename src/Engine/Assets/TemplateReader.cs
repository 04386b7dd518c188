/*
 * Builds a tree of scene objects from XML in two passes. ReadNode goes down through the elements,
 * creates each object with its pose and its components, and notes every component beside its
 * element in a shared list. When the whole tree stands, SetFields works through that list and
 * fills the components from their attributes. Each call of Read has its own reader, so lists of
 * different templates do not mix.
 */
using System.Xml.Linq;

namespace Jingqi.Engine;

/// <summary>Builds a template from its baked form: nested <c>Node</c> elements whose other children are components.</summary>
public sealed class TemplateReader
{
    public const string Node = "Node";

    /// <summary>The attributes of an object, in the order they are applied.</summary>
    public static readonly string[] NodeAttributes =
        ["name", "active", "stretch", "at", "anchorMin", "anchorMax", "pivot", "size", "pos", "scale", "rotation"];

    private readonly LayoutValues values;
    private readonly Action<SceneObject, XElement>? onBuilt;
    private readonly List<(Component Component, XElement Element)> components = [];

    private TemplateReader(AssetFinder findAsset, Action<SceneObject, XElement>? onBuilt) => (values, this.onBuilt) = (new(findAsset), onBuilt);

    public static SceneObject Read(XElement root, AssetFinder findAsset, Action<SceneObject, XElement>? onBuilt = null)
    {
        var reader = new TemplateReader(findAsset, onBuilt);
        var template = reader.ReadNode(root);

        // Fields come last, since they may point at objects further on.
        reader.components.ForEach(pair => reader.SetFields(pair.Component, pair.Element));
        return template;
    }

    private SceneObject ReadNode(XElement element)
    {
        LayoutValues.Expect(element, NodeAttributes);
        var node = new SceneObject(values.Read<string>(element, "name"), values.Read(element, "active", true));
        ReadPose(element, node.Transform);
        foreach (var child in element.Elements())
        {
            if (child.Name == Node)
            {
                ReadNode(child).Transform.SetParent(node.Transform);
                continue;
            }
            // An element that is not a Node must be named after a known component type.
            var component = ComponentType.Named(child.Name.LocalName)?.Create()
                ?? throw new LayoutException(child, $"unknown component <{child.Name}>");
            node.Attach(component);
            components.Add((component, child));
        }
        // Runs for children before their parent, when the node has its components but their fields
        // are not yet set and it has not been joined to its own parent.
        onBuilt?.Invoke(node, element);
        return node;
    }

    /// <summary>
    /// The shorthands go first so that single attributes can override them: at="top-left" sets
    /// anchors and pivot to (0, 1), and pivot="0.5" then changes only the pivot. If both shorthands
    /// are given, "at" wins and "stretch" is not read.
    /// </summary>
    private void ReadPose(XElement element, Transform pose)
    {
        if (element.Attribute("at") is { } at)
        {
            pose.AnchorMin = pose.AnchorMax = pose.Pivot = values.Read<Anchor>(at).Share();
        }
        else if (element.Attribute("stretch") is { } margins)
        {
            pose.Stretch(values.Read<Vector4>(margins));
        }
        // Each fallback is the current value, so what a shorthand has set survives a missing
        // attribute.
        pose.AnchorMin = values.Read(element, "anchorMin", pose.AnchorMin);
        pose.AnchorMax = values.Read(element, "anchorMax", pose.AnchorMax);
        pose.Pivot = values.Read(element, "pivot", pose.Pivot);
        pose.SizeDelta = values.Read(element, "size", pose.SizeDelta);
        pose.AnchoredPosition = values.Read(element, "pos", pose.AnchoredPosition);
        pose.LocalScale = values.Read(element, "scale", pose.LocalScale);
        pose.LocalRotation = values.Read(element, "rotation", 0f);
    }

    /// <summary>
    /// Fields without an attribute are left as they are. References are resolved from the
    /// component's own object, so the same path can lead elsewhere on another node.
    /// </summary>
    private void SetFields(Component component, XElement element)
    {
        var type = ComponentType.Of(component.GetType());
        foreach (var attribute in element.Attributes())
        {
            var field = type.Field(attribute.Name.LocalName)
                ?? throw new LayoutException(element, $"<{element.Name}> has no field '{attribute.Name}'");
            field.Set(component, values.Read(attribute, field.Type, component.Transform));
        }
    }
}
