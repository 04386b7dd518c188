using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Jingqi.Server.Rules;

/// <summary>
/// The game's fixed data, from content/tables. Each feature adds its tables in a partial file of its own, loaded on first use:
/// <c>public IReadOnlyList&lt;Recipe&gt; Recipes => field ??= Load&lt;List&lt;Recipe&gt;&gt;("recipes");</c>
/// All players read them at once, so nothing may change a row.
/// </summary>
public sealed partial class GameTables
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter() },
    };

    public static GameTables Shipped { get; } = new();

    /// <summary>
    /// Reads every table that is not read yet. Another thread may read one at the same time: both read the same rows, and
    /// either copy serves.
    /// </summary>
    public void ReadAll()
    {
        foreach (var table in typeof(GameTables).GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            table.GetValue(this);
        }
    }

    private static T Load<T>(string name)
    {
        var file = $"tables/{name}.json";
        using var stream = typeof(GameTables).Assembly.GetManifestResourceStream(file) ?? throw new FileNotFoundException($"{file} is missing.");
        try
        {
            return JsonSerializer.Deserialize<T>(stream, Options) ?? throw new JsonException("The table is empty.");
        }
        catch (JsonException fault)
        {
            throw new InvalidDataException($"{file}({fault.LineNumber + 1}): {fault.Message}", fault);
        }
    }
}
