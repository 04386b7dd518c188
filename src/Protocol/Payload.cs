using System.Text;

namespace Jingqi.Protocol;

/// <summary>A text-to-text map as JSON: the parameters of a command, or the body of a REST call.</summary>
public static class Payload
{
    /// <summary>Writes the entries in order, in pure ASCII.</summary>
    public static string Write(IEnumerable<KeyValuePair<string, string?>> entries) =>
        "{" + string.Join(',', entries.Select(entry => Quote(entry.Key) + ":" + Quote(entry.Value))) + "}";

    /// <exception cref="System.Text.Json.JsonException">The text is not an object of texts and nulls.</exception>
    public static Dictionary<string, string?> Read(string? json) => WireJson.Read<Dictionary<string, string?>>(json);

    // By hand, because no encoder of System.Text.Json escapes exactly this set of characters.
    private static string Quote(string? text)
    {
        if (text == null)
        {
            return "null";
        }

        var quoted = new StringBuilder("\"");
        foreach (char unit in text)
        {
            _ = unit switch
            {
                '"' or '\\' => quoted.Append('\\').Append(unit),
                '\b' => quoted.Append("\\b"),
                '\f' => quoted.Append("\\f"),
                '\n' => quoted.Append("\\n"),
                '\r' => quoted.Append("\\r"),
                '\t' => quoted.Append("\\t"),
                < ' ' or > '~' => quoted.Append($"\\u{(int)unit:X4}"),
                _ => quoted.Append(unit),
            };
        }
        return quoted.Append('"').ToString();
    }
}
