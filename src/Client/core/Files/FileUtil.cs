/*
 * Turns values into UTF-8 JSON and back with one shared set of options, leaving the folder and the
 * file replacement to FileTool.
 */
using System.Text.Json;

namespace Game;

/// <summary>Plain records as JSON files.</summary>
public static class FileUtil
{
    /// <summary>
    /// The serializer skips public fields by default, so data held in fields would be lost without
    /// this.
    /// </summary>
    private static readonly JsonSerializerOptions PlainRecords = new() { IncludeFields = true };

    /// <summary>Leaves a file that exists as it is.</summary>
    public static void CreateFile<T>(T data, string path)
    {
        if (!File.Exists(path))
        {
            Write(data, path);
        }
    }

    public static T? ReadFile<T>(string path)
    {
        var text = File.ReadAllText(path);
        Log.Info(text);
        return JsonSerializer.Deserialize<T>(text, PlainRecords);
    }

    public static void Write<T>(T data, string path) => FileTool.CreateFile(path, JsonSerializer.SerializeToUtf8Bytes(data, PlainRecords));
}
