/*
 * Turns state objects into UTF-8 JSON and back under one set of options. The serializer runs
 * KeepOnlyWhatReadsBack when it builds a type's contract, so a member that could not be restored
 * throws before that type is written.
 */
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Jingqi.Server.Rules;

/// <summary>The stored form of players and shared state.</summary>
public static class Documents
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepOnlyWhatReadsBack } },
    };

    public static byte[] Write(object state) => JsonSerializer.SerializeToUtf8Bytes(state, state.GetType(), Options);

    /// <summary>
    /// A document holding the JSON literal null throws here instead of handing null on.
    /// </summary>
    public static T Read<T>(byte[] document) =>
        JsonSerializer.Deserialize<T>(document, Options) ?? throw new JsonException($"A stored {typeof(T).Name} is empty.");

    /// <summary>Leaves computed properties out, and rejects state that would be written but silently lost on reading.</summary>
    private static void KeepOnlyWhatReadsBack(JsonTypeInfo type)
    {
        // Copied to a list because the loop removes from type.Properties. A member that a
        // constructor parameter sets reads back without a setter.
        foreach (var member in type.Properties.Where(p => p.Get is not null && p.Set is null && p.AssociatedParameter is null).ToList())
        {
            // A get-only auto-property has a field of this name and so holds state; Player.HeroKey
            // is computed, has none, and is dropped.
            var backingField = member.DeclaringType.GetField($"<{member.Name}>k__BackingField", BindingFlags.Instance | BindingFlags.NonPublic);
            if (backingField is not null || member.AttributeProvider is FieldInfo)
            {
                throw new InvalidOperationException($"{type.Type.Name}.{member.Name} needs a public setter to be stored, or [JsonIgnore].");
            }

            type.Properties.Remove(member);
        }
    }
}
