/*
 * Keeps settings in a JSON object in memory, which the getters and setters use without writing to
 * disk. Read supplies that object from the data folder, and Save writes the whole of it back when
 * the changed flag is up. Code that alters the object must also raise the flag, or its change may
 * never reach the disk.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Jingqi.Engine;

/// <summary>Numbers and texts that survive a restart, kept as one flat JSON object in the data folder.</summary>
public static class Preferences
{
    private static readonly RunLocal<JsonObject> Values = new(Read);
    private static readonly RunLocal<bool> Changed = new();

    private static string FilePath => Path.Combine(App.DataFolder, "preferences.json");

    public static bool HasKey(string key) => Values.Value.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string? value) => Set(key, value ?? "");

    /// <summary>
    /// The |= always runs Remove and keeps an earlier unsaved change pending; deleting an absent
    /// key causes no write by itself.
    /// </summary>
    public static void DeleteKey(string key) => Changed.Value |= Values.Value.Remove(key);

    public static void DeleteAll()
    {
        Values.Value.Clear();
        Changed.Value = true;
    }

    /// <summary>Writes what changed. The stage calls it after each frame, so a clearing and its refill land together.</summary>
    public static void Save()
    {
        if (!Changed.Value)
        {
            return;
        }
        // Lowered before the write, so a failing disk is not tried again every frame; the next
        // change writes the whole object.
        Changed.Value = false;
        try
        {
            SafeFile.Replace(FilePath, Encoding.UTF8.GetBytes(Values.Value.ToJsonString()), ownerOnly: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences could not be saved: {failure.Message}");
        }
    }

    /// <summary>
    /// A missing key or a value of another kind gives the fallback, as GetInt does for a stored
    /// "abc".
    /// </summary>
    private static T Get<T>(string key, T fallback) => Values.Value[key] is JsonValue stored && stored.TryGetValue(out T? value) ? value : fallback;

    private static void Set(string key, JsonNode value)
    {
        Values.Value[key] = value;
        Changed.Value = true;
    }

    private static JsonObject Read()
    {
        if (!File.Exists(FilePath))
        {
            return [];
        }
        try
        {
            // A repeated key then fails as a JsonException and counts as damage.
            var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
            return JsonNode.Parse(File.ReadAllText(FilePath), documentOptions: strict) as JsonObject ?? throw new JsonException("not an object");
        }
        catch (JsonException)
        {
            var aside = $"{FilePath}.damaged-{DateTime.Now:yyyyMMdd-HHmmss-fff}";
            // The move keeps the damaged content and frees the path, so the next Save cannot
            // overwrite it.
            File.Move(FilePath, aside);
            Log.Warning($"The preferences were damaged and have been set aside as {aside}");
            return [];
        }
    }
}
