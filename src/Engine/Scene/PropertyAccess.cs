using System.Reflection;

namespace Jingqi.Engine;

/// <summary>
/// Reads and writes a layout field that is a property, through delegates bound to its accessors: reflection's own calls
/// compile a stub for each property at its second use, and the first scene's copy is the second use of hundreds.
/// </summary>
internal abstract class PropertyAccess
{
    public static LayoutField Field(PropertyInfo property)
    {
        var access = (PropertyAccess)Activator.CreateInstance(
            typeof(Bound<,>).MakeGenericType(property.DeclaringType!, property.PropertyType), property)!;
        return new(property.Name, property.PropertyType, access.Get, access.Set);
    }

    public abstract object? Get(object owner);

    public abstract void Set(object owner, object? value);

    private sealed class Bound<TOwner, TValue>(PropertyInfo property) : PropertyAccess
        where TOwner : class
    {
        private readonly Func<TOwner, TValue>? get = property.GetMethod?.CreateDelegate<Func<TOwner, TValue>>();
        private readonly Action<TOwner, TValue> set = property.SetMethod!.CreateDelegate<Action<TOwner, TValue>>();

        public override object? Get(object owner) =>
            get is null ? throw new ArgumentException($"{property.Name} cannot be read.") : get((TOwner)owner);

        /// <summary>Nothing sets a value type to its default, as it does through reflection.</summary>
        public override void Set(object owner, object? value) => set((TOwner)owner, value is null ? default! : (TValue)value);
    }
}
