/*
 * Turns a request's text values into range-checked numbers, strings and records. Each typed reader
 * gets its value through Text, so a missing key, a null and a value that fails its check all end
 * in a Refusal bearing Malformed, while Has asks without throwing.
 */
using System.Globalization;
using System.Text.Json;
using Jingqi.Protocol;

namespace Jingqi.Server.Rules;

/// <summary>A request's parameters. Reading one that is missing, malformed or out of range refuses the command.</summary>
public sealed class Arguments(IReadOnlyDictionary<string, string?> values)
{
    public const string Malformed = "参数错误";

    public static Arguments None { get; } = new(new Dictionary<string, string?>());

    public bool Has(string key) => values.GetValueOrDefault(key) is not null;

    /// <summary>
    /// A leading sign parses, so "-1" gets as far as the range check, where the default min of 0
    /// refuses it.
    /// </summary>
    public long Long(string key, long min = 0, long max = long.MaxValue) =>
        long.TryParse(Text(key), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value) && value >= min && value <= max
            ? value
            : throw new Refusal(Malformed);

    /// <summary>
    /// The cast cannot overflow, since Long has held the value between two ints.
    /// </summary>
    public int Int(string key, int min = 0, int max = int.MaxValue) => (int)Long(key, min, max);

    /// <summary>
    /// NaN parses but fails both comparisons, so no range lets it in.
    /// </summary>
    public float Float(string key, float min, float max) =>
        float.TryParse(Text(key), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && value >= min && value <= max
            ? value
            : throw new Refusal(Malformed);

    public string Text(string key, int maxLength = int.MaxValue) =>
        values.GetValueOrDefault(key) is { } text && text.Length <= maxLength ? text : throw new Refusal(Malformed);

    /// <summary>A parameter whose text is the JSON of a wire record.</summary>
    public T Record<T>(string key) where T : class
    {
        try
        {
            return WireJson.Read<T>(Text(key));
        }
        catch (JsonException)
        {
            throw new Refusal(Malformed);
        }
    }
}
