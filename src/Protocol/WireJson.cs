/*
 * Turns wire records into JSON and back under one shared set of options, so that writer and reader
 * agree on nulls and escaping. Read throws on bad text, and TryRead wraps it to give false
 * instead. Type metadata comes from WireJsonContext alone, so a record type must be known there
 * before it can be written or read.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Jingqi.Protocol;

/// <summary>The JSON form of the wire records. An absent or null key leaves its default; unknown keys are ignored.</summary>
public static class WireJson
{
    /// <summary>
    /// The serializer locks these options at their first use, so converters and settings must be
    /// complete here.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new()
    {
        TypeInfoResolver = WireJsonContext.Default,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        // The default encoder would escape the "+" of Base64.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters =
        {
            new NullAsDefault<int>(JsonMetadataServices.Int32Converter),
            new NullAsDefault<long>(JsonMetadataServices.Int64Converter),
            new NullAsDefault<float>(JsonMetadataServices.SingleConverter),
            new NullAsDefault<bool>(JsonMetadataServices.BooleanConverter),
        },
    };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <exception cref="JsonException">The text is not the JSON of a <typeparamref name="T"/>.</exception>
    public static T Read<T>(string? json) =>
        JsonSerializer.Deserialize<T>(json ?? "", Options) ?? throw new JsonException($"Expected a {typeof(T).Name}, found null.");

    /// <summary>
    /// Null text is read as "", which is not valid JSON, so it gives false, as does the literal
    /// null. Only a JsonException is turned into false; other exceptions reach the caller.
    /// </summary>
    public static bool TryRead<T>(string? json, [NotNullWhen(true)] out T? record) where T : class
    {
        try
        {
            record = Read<T>(json);
        }
        catch (JsonException)
        {
            record = null;
        }
        return record != null;
    }

    private sealed class NullAsDefault<T>(JsonConverter<T> plain) : JsonConverter<T> where T : struct
    {
        /// <summary>
        /// The plain converters throw on null for a value type. With this one, {"id":null} reads as
        /// 0.
        /// </summary>
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.Null ? default : plain.Read(ref reader, type, options);

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) => plain.Write(writer, value, options);
    }
}
