/*
 * Reflects over a component class once and keeps the result, so that scene code need not search it
 * again. Register fills a table from simple class names to types, Named looks a layout's name up
 * there, and Of builds or fetches the description shared by copying, creation and the frame loop.
 * Both tables are static and concurrent. LayoutField pairs a member's name and type with delegates
 * that read and write it, and rebuilds lists for copies.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Jingqi.Engine;

/// <summary>What the engine knows about a component class: its layout fields and the frame steps it has.</summary>
public sealed class ComponentType
{
    private static readonly ConcurrentDictionary<Type, ComponentType> Described = [];
    private static readonly ConcurrentDictionary<string, Type> ByName = [];

    private readonly Type type;

    static ComponentType() => Register(typeof(Component).Assembly);

    private ComponentType(Type type)
    {
        this.type = type;
        // A property needs a public instance setter but no getter. Its type is tested here
        // already, so that accessors are bound only for properties that are kept.
        var properties = type.GetProperties()
            .Where(property => property.SetMethod is { IsPublic: true, IsStatic: false } && property.GetIndexParameters().Length == 0
                && !property.IsDefined(typeof(TransientAttribute)) && IsPlain(property.PropertyType))
            .Select(PropertyAccess.Field);
        var fields = type.GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(field => !field.IsInitOnly && !field.IsDefined(typeof(TransientAttribute)))
            .Select(field => new LayoutField(field.Name, field.FieldType, field.GetValue, field.SetValue));
        // Properties come before fields, so where two names differ only in case, Field returns the
        // property.
        Fields = [.. properties.Concat(fields).Where(field => IsPlain(field.Type))];
        HasStart = Overrides(nameof(Component.OnStart));
        HasFrame = Overrides(nameof(Component.OnFrame));
        HasFixedStep = Overrides(nameof(Component.OnFixedStep));
    }

    internal LayoutField[] Fields { get; }
    internal bool HasStart { get; }
    internal bool HasFrame { get; }
    internal bool HasFixedStep { get; }

    /// <summary>Lets layouts name the components of these assemblies.</summary>
    public static void Register(params Assembly[] assemblies)
    {
        foreach (var type in assemblies.SelectMany(assembly => assembly.GetExportedTypes()))
        {
            if (!type.IsAbstract && type.IsSubclassOf(typeof(Component)))
            {
                // Keyed without the namespace: a class registered later under the same simple name
                // replaces the earlier one.
                ByName[type.Name] = type;
            }
        }
    }

    public static ComponentType? Named(string name) => ByName.TryGetValue(name, out var type) ? Of(type) : null;

    internal static ComponentType Of(Type type) => Described.GetOrAdd(type, static type => new ComponentType(type));

    internal Component Create() => (Component)Activator.CreateInstance(type)!;

    internal LayoutField? Field(string name) => Array.Find(Fields, field => field.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// Lists are judged by their items, to any depth: List&lt;int[]&gt; leads to int[], then to
    /// int, which is a value type. A list with neither element type nor type argument counts as
    /// holding object, which is not plain.
    /// </summary>
    private static bool IsPlain(Type type) =>
        type.IsValueType || type == typeof(string) || type.IsSubclassOf(typeof(Asset)) || LayoutField.IsSceneReference(type)
        || (type.IsAssignableTo(typeof(IList)) && IsPlain(LayoutField.ItemType(type)));

    /// <summary>
    /// GetMethod finds the most derived version, so a step overridden in an intermediate base class
    /// counts too.
    /// </summary>
    private bool Overrides(string step) =>
        type.GetMethod(step, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(Component);
}

internal sealed record LayoutField(string Name, Type Type, Func<object, object?> Get, Action<object, object?> Set)
{
    public static bool IsSceneReference(Type type) =>
        type == typeof(Transform) || type == typeof(SceneObject) || type.IsSubclassOf(typeof(Component));

    public static Type ItemType(Type list) => list.GetElementType() ?? list.GenericTypeArguments.FirstOrDefault() ?? typeof(object);

    /// <summary>An array or list of the given type with the given items.</summary>
    public static IList MakeList(Type list, IEnumerable<object?> items)
    {
        var source = items.ToArray();
        // The array has the exact item type, which lets it serve as the result itself or as the
        // sequence that a list's constructor takes.
        var array = Array.CreateInstance(ItemType(list), source.Length);
        source.CopyTo(array, 0);
        return list.IsArray ? array : (IList)Activator.CreateInstance(list, [array])!;
    }
}
