namespace Jingqi.Engine;

/// <summary>A picture measured in reference pixels. Its pixels stay in the bundle until a host draws it.</summary>
public sealed class Sprite(string name, Vector2 size, Vector2 pivot, Vector4 border, bool isOpaque, Func<Stream> open) : Asset(name)
{
    public Vector2 Size => size;
    public Vector2 Pivot => pivot;

    /// <summary>The left, top, right and bottom margins that are not stretched.</summary>
    public Vector4 Border => border;

    public bool IsOpaque => isOpaque;

    /// <summary>The PNG or JPEG file from its start, to be read once through and closed.</summary>
    public Stream OpenImage() => open();
}

/// <summary>Sprites by name. The host packs the ones in use into shared textures.</summary>
public sealed class SpriteAtlas : Asset
{
    private readonly Dictionary<string, Sprite> sprites = [];

    /// <summary>Reads an index with one line a sprite, as <see cref="IndexLine"/> writes it.</summary>
    public SpriteAtlas(string name, string index, Func<string, Stream> openImage) : base(name)
    {
        foreach (var line in index.Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            var fields = line.Split('\t');
            var numbers = Array.ConvertAll(fields[2..], float.Parse).AsSpan();
            sprites[fields[0]] =
                new(fields[0], new(numbers), new(numbers[2..]), new(numbers[4..]), bool.Parse(fields[1]), () => openImage(fields[0]));
        }
    }

    public static string IndexLine(string name, bool isOpaque, Vector2 size, Vector2 pivot, Vector4 border) =>
        string.Join('\t', name, isOpaque, size.X, size.Y, pivot.X, pivot.Y, border.X, border.Y, border.Z, border.W) + '\n';

    public Sprite? GetSprite(string? spriteName) => spriteName is null ? null : sprites.GetValueOrDefault(spriteName);

    public override void Unload()
    {
        base.Unload();
        foreach (var sprite in sprites.Values)
        {
            sprite.Unload();
        }
    }
}
