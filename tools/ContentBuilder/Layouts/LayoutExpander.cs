/*
 * Expands layout XML in two passes. Resolve copies the source while it fills in parameters, drops
 * elements by their "if", unrolls repeats and inserts the bodies of defines; Normalise then
 * applies styles and wraps named components in nodes. Declare fills the two dictionaries that
 * these passes read, so a style or define must be declared before the Expand that uses it.
 * Declared elements are only read, which lets one define serve many uses.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Jingqi.Engine;

namespace Jingqi.ContentBuilder;

/// <summary>Turns layouts as they are written (styles, defines, repeats, short forms) into the plain trees the engine reads.</summary>
internal sealed partial class LayoutExpander
{
    private const int DeepestNesting = 60;

    private readonly Dictionary<string, XElement> styles = [];
    private readonly Dictionary<string, XElement> defines = [];

    /// <summary>Remembers a style or a define; false for any other element.</summary>
    public bool Declare(XElement element)
    {
        var table = element.Name.LocalName switch { "Style" => styles, "Define" => defines, _ => null };
        var name = (string?)element.Attribute("name") ?? "";
        // For other elements the table is null, and null == false does not hold, so they pass on
        // to the return. A missing name is stored as "", so a second unnamed style clashes with
        // the first.
        if (table?.TryAdd(name, element) == false)
        {
            throw new LayoutException(element, $"'{name}' is already declared at {table[name].Origin()}");
        }
        return table is not null;
    }

    public IEnumerable<XElement> Expand(XElement element) =>
        Resolve(element, new Scope([], null, 0)).Select(root => root.Name == "Animations" ? root : Normalise(root));

    /// <summary>Replaces repeats, slots, defines and parameters.</summary>
    private List<XElement> Resolve(XElement source, Scope scope)
    {
        var element = Sourced(source.Name, source,
            source.Attributes().Select(attribute => new XAttribute(attribute.Name, Substitute(attribute.Value, scope))));
        // A missing "if" gives null and keeps the element. Only an empty value or exactly "false"
        // drops it, before its children are resolved.
        if (Take(element, "if") is "" or "false")
        {
            return [];
        }
        if (source.Name == "Slot")
        {
            return scope.Slot?.Take() ?? throw new LayoutException(source, "a slot belongs in a define");
        }
        if (source.Name == "Repeat")
        {
            // The children are resolved afresh from the source for each value. The scope's values
            // are copied, so the variable hides an outer one of the same name only inside this
            // repeat.
            var name = Take(element, "var") ?? "n";
            return [.. RepeatValues(element)
                .SelectMany(value => ResolveChildren(source, scope with { Values = new(scope.Values) { [name] = value } }))];
        }

        // This happens in the scope of the use, before the define is entered, so children handed
        // to a define see the caller's values and not the define's parameters.
        var children = ResolveChildren(source, scope);
        if (defines.TryGetValue(source.Name.LocalName, out var define))
        {
            return Instantiate(define, element, new Slot(children), scope.Depth + 1);
        }
        element.Add(children);
        return [element];
    }

    private List<XElement> ResolveChildren(XElement source, Scope scope) => [.. source.Elements().SelectMany(child => Resolve(child, scope))];

    private List<XElement> Instantiate(XElement define, XElement use, Slot slot, int depth)
    {
        // A use at the top has depth 1 and each define entered inside another adds one, so endless
        // recursion stops at depth 61.
        if (depth > DeepestNesting)
        {
            throw new LayoutException(use, $"<{use.Name}> contains itself");
        }
        // Take removes the parameters from the use, so the attributes left on it afterwards are
        // the extras handled below.
        var values = define.Attributes().Where(parameter => parameter.Name != "name")
            .ToDictionary(parameter => parameter.Name.LocalName, parameter => Take(use, parameter.Name) ?? parameter.Value);
        var roots = ResolveChildren(define, new Scope(values, slot, depth));
        if (roots is [var root])
        {
            // A single root takes the extras, which override its own attributes, and then any
            // children that no Slot has claimed. With no root or several, there is no one element
            // to receive extras, hence the error below.
            use.Attributes().ToList().ForEach(attribute => root.SetAttributeValue(attribute.Name, attribute.Value));
            root.Add(slot.Take());
        }
        else if (use.FirstAttribute is { } extra)
        {
            throw new LayoutException(use, $"<{use.Name}> has no parameter '{extra.Name}'");
        }

        // A fault inside a define is usually a bad argument, so it is reported where the define is used.
        foreach (var made in roots.SelectMany(top => top.DescendantsAndSelf()).Where(made => !slot.Holds(made)))
        {
            // Inner defines are finished first, so the outermost use sets the origin last.
            // Elements that came through the slot keep theirs, as they were written by the caller.
            made.RemoveAnnotations<object>();
            made.AddAnnotation(use.Origin());
        }
        return roots;
    }

    /// <summary>Applies styles and spells out "a component with a name" as a node with that component.</summary>
    private XElement Normalise(XElement element)
    {
        ApplyStyles(element, Take(element, "style"));
        var children = element.Elements().Select(Normalise).ToList();
        if (element.Name == TemplateReader.Node)
        {
            return Sourced(element.Name, element, element.Attributes(), children);
        }
        // An unnamed component stays a bare component. A misspelt define with children also ends
        // up here and is reported.
        if (element.Attribute("name") is null)
        {
            return children.Count == 0
                ? Sourced(element.Name, element, element.Attributes())
                : throw new LayoutException(element, $"<{element.Name}> is no define, and needs a name to have children");
        }
        // One lookup splits the attributes: those in NodeAttributes go on the new node, the rest
        // on the component inside it.
        var ofNode = element.Attributes().ToLookup(attribute => TemplateReader.NodeAttributes.Contains(attribute.Name.LocalName));
        return Sourced(TemplateReader.Node, element, ofNode[true], Sourced(element.Name, element, ofNode[false]), children);
    }

    /// <summary>The element's own attributes win, then later styles over earlier ones.</summary>
    private void ApplyStyles(XElement element, string? names)
    {
        // Styles only add attributes that are still absent, so the strongest must go first: for "a
        // b", b is applied and then a fills in what is left.
        foreach (var name in (names ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries).Reverse())
        {
            var style = styles.GetValueOrDefault(name) ?? throw new LayoutException(element, $"nothing defines the style '{name}'");
            element.Add(style.Attributes()
                .Where(attribute => attribute.Name.LocalName is not ("name" or "style") && element.Attribute(attribute.Name) is null));
            // The style's base comes after its own attributes, so it fills gaps but still beats
            // styles listed earlier on the element.
            ApplyStyles(element, (string?)style.Attribute("style"));
        }
    }

    private static IEnumerable<string> RepeatValues(XElement repeat)
    {
        if (Take(repeat, "each") is { } each)
        {
            return each.Split(',', StringSplitOptions.TrimEntries);
        }
        // From 3 to 5 gives 5 - 3 + 1 = 3 numbers; a "to" below "from" gives none, and a missing
        // "to" fails to parse and throws.
        return int.TryParse(Take(repeat, "from") ?? "1", out var from) && int.TryParse(Take(repeat, "to"), out var to)
            ? Enumerable.Range(from, Math.Max(0, to - from + 1)).Select(number => number.ToString())
            : throw new LayoutException(repeat, "a repeat needs 'each', or the numbers 'from' and 'to'");
    }

    /// <summary>
    /// With n = 7, {n:000} becomes 007 and {n} becomes 7; longer values are not cut. An unknown
    /// name stays as written, braces included.
    /// </summary>
    private static string Substitute(string text, Scope scope) => !text.Contains('{') ? text : Parameter().Replace(text, match =>
        scope.Values.TryGetValue(match.Groups[1].Value, out var value) ? value.PadLeft(match.Groups[2].Length, '0') : match.Value);

    /// <summary>
    /// Reading also removes the attribute, which keeps control attributes such as "if" and "style"
    /// out of the result.
    /// </summary>
    private static string? Take(XElement element, XName name)
    {
        var attribute = element.Attribute(name);
        attribute?.Remove();
        return attribute?.Value;
    }

    private static XElement Sourced(XName name, XElement source, params object[] content)
    {
        var element = new XElement(name, content);
        // A new element has no annotations, so without this a later fault could not be traced to
        // its source.
        element.AddAnnotation(source.Origin());
        return element;
    }

    [GeneratedRegex(@"\{(\w+)(?::(0+))?\}")]
    private static partial Regex Parameter();

    private sealed record Scope(Dictionary<string, string> Values, Slot? Slot, int Depth);

    /// <summary>The children given to a define, which are placed once.</summary>
    private sealed class Slot(List<XElement> children)
    {
        private bool taken;

        public List<XElement> Take()
        {
            // Later calls get an empty list, so a second Slot places nothing and Instantiate can
            // append only what is still unplaced.
            var given = taken ? [] : children;
            taken = true;
            return given;
        }

        /// <summary>
        /// Elements are compared by reference, which works because parentless elements are attached
        /// as they are, not cloned, when added to a parent.
        /// </summary>
        public bool Holds(XElement element) => children.Count > 0 && element.AncestorsAndSelf().Any(children.Contains);
    }
}
