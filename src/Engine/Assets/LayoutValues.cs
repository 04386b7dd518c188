/*
 * Converts the text of layout attributes into typed values for TemplateReader. A read of an
 * attribute that is present goes through Checked, which runs the conversion and turns the expected
 * failures into a LayoutException naming the element. Parse chooses the conversion by the target
 * type and calls itself for list items. References into the scene are followed from an owner, so
 * the objects they name must be built before the read.
 */
using System.Collections;
using System.Globalization;
using System.Xml.Linq;

namespace Jingqi.Engine;

/// <summary>A fault in a layout, with the element that has it.</summary>
public sealed class LayoutException(XElement element, string problem) : Exception(problem)
{
    public XElement Element => element;
}

/// <summary>Turns the texts of layout attributes into values.</summary>
internal sealed class LayoutValues(AssetFinder findAsset)
{
    private static readonly char[] Blanks = [' ', '\n', '\t'];

    /// <summary>
    /// Names are compared without their namespace, and an attribute outside the list fails the
    /// layout instead of being ignored.
    /// </summary>
    public static void Expect(XElement element, params ReadOnlySpan<string> names)
    {
        foreach (var attribute in element.Attributes())
        {
            if (!names.Contains(attribute.Name.LocalName))
            {
                throw new LayoutException(element, $"<{element.Name}> has no field '{attribute.Name}'");
            }
        }
    }

    public T Read<T>(XElement element, string name) =>
        element.Attribute(name) is { } attribute ? Read<T>(attribute) : throw new LayoutException(element, $"<{element.Name}> needs '{name}'");

    /// <summary>
    /// The fallback covers only a missing attribute: one that is present but empty is still parsed,
    /// so an empty number or vector throws.
    /// </summary>
    public T Read<T>(XElement element, string name, T fallback) => element.Attribute(name) is { } attribute ? Read<T>(attribute) : fallback;

    /// <summary>
    /// There is no owner here, so T must not be a type that is looked up in the scene.
    /// </summary>
    public T Read<T>(XAttribute attribute) => (T)Read(attribute, typeof(T), null)!;

    /// <summary>References to other objects are paths from <paramref name="owner"/>.</summary>
    public object? Read(XAttribute attribute, Type type, Transform? owner) => Checked(attribute, () => Parse(attribute.Value, type, owner));

    /// <summary>Reads animation keys, "time:value time:value".</summary>
    public (float Time, T Value)[] ReadKeys<T>(XElement element, string name) => element.Attribute(name) is not { } attribute
        ? []
        : Checked(attribute, () => Array.ConvertAll(Words(attribute.Value), key => key.Split(':') is [var time, var value]
            ? (float.Parse(time, CultureInfo.InvariantCulture), (T)Parse(value, typeof(T), null)!)
            : throw new FormatException($"'{key}' is not time:value")));

    /// <summary>
    /// The attribute must still belong to an element. Exceptions of other kinds pass through
    /// unchanged.
    /// </summary>
    private static T Checked<T>(XAttribute attribute, Func<T> parse)
    {
        try
        {
            return parse();
        }
        catch (Exception failure)
            when (failure is FormatException or ArgumentException or OverflowException or KeyNotFoundException or InvalidCastException)
        {
            throw new LayoutException(attribute.Parent!, $"{attribute.Name}: {failure.Message}");
        }
    }

    private static string[] Words(string text) => text.Split(Blanks, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>One number stands for all.</summary>
    private static float[] Numbers(string text, int count)
    {
        // For a count of 4, "2" gives 2, 2, 2, 2, while "1,2" throws.
        var numbers = Array.ConvertAll(text.Split(','), number => float.Parse(number, CultureInfo.InvariantCulture));
        return numbers.Length == count ? numbers
            : numbers.Length == 1 ? [.. Enumerable.Repeat(numbers[0], count)]
            : throw new FormatException($"'{text}' is not {count} numbers");
    }

    /// <summary>
    /// A component matches if it is of the type or derived from it, and the first match wins.
    /// </summary>
    private static object FindInTree(Transform target, Type type) =>
        type == typeof(Transform) ? target
        : type == typeof(SceneObject) ? target.SceneObject
        : target.SceneObject.Components.Find(type.IsInstanceOfType) ?? throw new KeyNotFoundException($"{target} has no {type.Name}");

    /// <summary>
    /// The order of the cases matters. Strings come first so that empty text stays a string and
    /// does not become null. Vectors, colours and enums are value types too, but Convert.ChangeType
    /// cannot make them from text, so they precede that case. Lists precede the test for empty
    /// text, which therefore gives an empty list. Enum names may be hyphenated: "top-left" becomes
    /// "topleft" and matches Anchor.TopLeft.
    /// </summary>
    private object? Parse(string text, Type type, Transform? owner) => type switch
    {
        _ when type == typeof(string) => text.Replace("\\n", "\n"),
        _ when type == typeof(Vector2) => new Vector2(Numbers(text, 2)),
        _ when type == typeof(Vector4) => new Vector4(Numbers(text, 4)),
        _ when type == typeof(Color) => Color.Parse(text),
        { IsEnum: true } => Enum.Parse(type, text.Replace("-", ""), ignoreCase: true),
        { IsValueType: true } => Convert.ChangeType(text, type, CultureInfo.InvariantCulture),
        _ when type.IsAssignableTo(typeof(IList)) =>
            LayoutField.MakeList(type, Words(text).Select(item => Parse(item, LayoutField.ItemType(type), owner))),
        _ when text.Length == 0 => null,
        _ when LayoutField.IsSceneReference(type) => FindInTree(owner!.Get(text), type),
        _ => FindAsset(text, type) ?? throw new KeyNotFoundException($"nothing defines the {type.Name} '{text}'"),
    };

    /// <summary>
    /// For a sprite, "icons/sword" asks the atlas "icons" for "sword"; with no slash or several,
    /// the whole name is looked up. An asset of the wrong type counts as not found.
    /// </summary>
    private object? FindAsset(string name, Type type)
    {
        var asset = type == typeof(Sprite) && name.Split('/') is [var atlas, var sprite]
            ? (findAsset(atlas) as SpriteAtlas)?.GetSprite(sprite)
            : findAsset(name);
        return type.IsInstanceOfType(asset) ? asset : null;
    }
}
