using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace Jingqi.ContentBuilder;

/// <summary>Keeps baked files under the digest of what they were made from, so only what changed is baked again.</summary>
public sealed class BakeCache(string folder)
{
    /// <summary>Another branch or checkout may still want what this build does not, so nothing younger than this is pruned.</summary>
    private static readonly TimeSpan Grace = TimeSpan.FromDays(7);

    private readonly ConcurrentDictionary<string, bool> used = [];

    public static string Digest(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>The path of the file baked from <paramref name="recipe"/>.</summary>
    public string Bake(string recipe, Func<byte[]> bake)
    {
        var name = Digest(recipe);
        var path = Path.Combine(folder, name);
        used[name] = true;
        if (!File.Exists(path))
        {
            Directory.CreateDirectory(folder);
            var temporary = $"{path}.{Guid.NewGuid():N}";
            File.WriteAllBytes(temporary, bake());
            File.Move(temporary, path, overwrite: true);
        }
        return path;
    }

    /// <summary>Deletes old baked files that were not asked for. The folder is the user's choice, so files of other names stay.</summary>
    public void Prune()
    {
        foreach (var file in Directory.CreateDirectory(folder).GetFiles())
        {
            if (IsDigest(file.Name) && !used.ContainsKey(file.Name) && DateTime.UtcNow - file.LastWriteTimeUtc > Grace)
            {
                file.Delete();
            }
        }
    }

    private static bool IsDigest(string name) => name.Length == 2 * SHA256.HashSizeInBytes && name.All(char.IsAsciiHexDigitLower);
}
