using System.Drawing;

namespace Jingqi.Content.Art.Figures;

/// <summary>
/// One cut-out of a puppet. It is drawn about its joint and inside its extent; the joint is measured from its parent's, y pointing down.
/// </summary>
internal sealed record Part(string Name, Vector2 Joint, RectangleF Extent, string Drawing)
{
    /// <summary>Degrees clockwise at rest.</summary>
    public float Turn { get; init; }

    /// <summary>Shown only when an animation switches it on.</summary>
    public bool Hidden { get; init; }

    public Part[] Children { get; init; } = [];

    public Part Mirror() => this with
    {
        Joint = Joint with { X = -Joint.X },
        Extent = Extent with { X = -Extent.Right },
        Drawing = Flipped(Drawing),
        Turn = -Turn,
        Children = [.. Children.Select(child => child.Mirror())],
    };

    /// <summary>The part and its children at rest, as one drawing.</summary>
    public string Flatten() => Hidden ? "" : At(Joint.X, Joint.Y, Drawing + Each(Children, child => child.Flatten()), turn: Turn);

    /// <summary>Adds the sprites of the part and its children to an atlas and gives the layout that shows them.</summary>
    public string Mount(AtlasSource atlas, string prefix, float scale)
    {
        if (Drawing == "")
        {
            return "";
        }

        var (left, top) = (MathF.Floor(Extent.Left * scale), MathF.Floor(Extent.Top * scale));
        var (right, bottom) = (MathF.Ceiling(Extent.Right * scale), MathF.Ceiling(Extent.Bottom * scale));
        var sprite = prefix + Name;
        atlas.Add(sprite, Picture.Around(left, top, right - left, bottom - top, At(0, 0, Drawing, scale)));
        return $"""
            <Image name="{Name}" sprite="{atlas.Name}/{sprite}" pos="{Joint.X * scale:0.##},{-Joint.Y * scale:0.##}"
                   rotation="{0 - Turn}" active="{(Hidden ? "false" : "true")}" isTarget="false">
              {Each(Children, child => child.Mount(atlas, sprite, scale))}
            </Image>
            """;
    }
}
