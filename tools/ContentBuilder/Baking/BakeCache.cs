using System.Security.Cryptography;
using System.Text;

namespace Jingqi.ContentBuilder;

/// <summary>Keeps baked files under the digest of what they were made from, so only what changed is baked again.</summary>
internal sealed class BakeCache(string folder)
{
    public static string Digest(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>The path of the file baked from <paramref name="recipe"/>.</summary>
    public string Bake(string recipe, Func<byte[]> bake)
    {
        var path = Path.Combine(folder, Digest(recipe));
        if (!File.Exists(path))
        {
            Directory.CreateDirectory(folder);
            var temporary = $"{path}.{Guid.NewGuid():N}";
            File.WriteAllBytes(temporary, bake());
            File.Move(temporary, path, overwrite: true);
        }
        return path;
    }
}
