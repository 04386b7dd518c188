namespace Jingqi.Content.Art.Scenery;

/// <summary>Something that stands on a map and hides whoever walks behind it. Its foot is the drawing's origin.</summary>
internal sealed record Prop(string Name, float Width, float Height, string Drawing)
{
    public const string Bundle = "level/props";
    public const string Atlas = "Props";

    private const int FrameCount = 8;
    private const float Density = 1.5f;

    /// <summary>The patches of ground that it blocks.</summary>
    public Vector2[][] Footprints { get; private init; } = [];

    /// <summary>A part in constant motion, drawn for a phase from 0 to 1, and the seconds that one round takes.</summary>
    public (Func<float, Picture> Frame, float Seconds)? Motion { get; init; }

    public Picture Picture => Picture.Around(-Width / 2, -Height, Width, Height + 18 + Width / 14, Drawing) with { Density = Density };

    /// <summary>Blocks a patch that reaches back from the foot.</summary>
    public Prop Blocking(float width, float depth, float x = 0) =>
        this with { Footprints = [.. Footprints, Rectangle(x - width / 2, 8, x + width / 2, -depth)] };

    /// <summary>Blocks both sides of a way through the middle.</summary>
    public Prop Straddling(float way, float side, float depth) => Blocking(side, depth, -(way + side) / 2).Blocking(side, depth, (way + side) / 2);

    public void AddTo(ContentSet content)
    {
        var atlas = content.Atlas(Bundle, Atlas);
        atlas.Add(Name, Picture);
        if (Motion is not var (frame, seconds))
        {
            return;
        }
        for (var i = 0; i < FrameCount; i++)
        {
            atlas.Add($"{Name}_{i}", frame((float)i / FrameCount) with { Density = Density });
        }
        var keys = string.Join(' ', Enumerable.Range(0, FrameCount).Select(i => $"{seconds * i / FrameCount:0.###}:{Atlas}/{Name}_{i}"));
        content.Layout(Bundle, $"""
            <Animations name="{Name}_motion">
              <Clip name="idle" length="{seconds}" loop="true"><Track path="Moving" sprite="{keys}" /></Clip>
            </Animations>
            """);
    }

    /// <summary>The layout of one such object; <paramref name="attributes"/> name and place it.</summary>
    public string ToXml(string attributes) => Motion is null
        ? $"""<SpriteView {attributes} sprite="{Atlas}/{Name}"><SortGroup /></SpriteView>"""
        : $"""
            <SpriteView {attributes} sprite="{Atlas}/{Name}">
              <SortGroup /><Animator animations="{Name}_motion" /><SpriteView name="Moving" sprite="{Atlas}/{Name}_0" />
            </SpriteView>
            """;
}
