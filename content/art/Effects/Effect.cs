namespace Jingqi.Content.Art.Effects;

/// <summary>A set of motes, later ones in front, that becomes an atlas, an animation clip and the objects it moves.</summary>
internal sealed record Effect(string Name, float Length, IReadOnlyList<Mote> Motes)
{
    private const int KeysPerSecond = 24;
    private const int FewestSteps = 8;

    public bool Loops { get; init; }

    public string Bundle => $"effect/{Name.ToLowerInvariant()}";

    /// <summary>In a loop, a mote that outlives the clip has a twin that finishes its course at the clip's start.</summary>
    private IEnumerable<Mote> Cast => Motes.SelectMany<Mote, Mote>(mote =>
        Loops && mote.Start + mote.Life > Length + .001f ? [mote, mote with { Start = mote.Start - Length }] : [mote]);

    /// <summary>Adds the effect as a template of its own name.</summary>
    public void AddTemplate(ContentSet content, string rootComponents = "", float scale = 1) =>
        content.Layout(Bundle, AddAssets(content, Name, rootComponents, scale));

    /// <summary>Adds the sprites and the clip, and gives the layout of an object that plays them.</summary>
    public string AddAssets(ContentSet content, string objectName, string rootComponents = "", float scale = 1)
    {
        var atlas = content.Atlas(Bundle, $"{Name}_sprites");
        var sprites = Motes.Select(mote => mote.Sprite).Distinct().ToList();
        foreach (var (index, sprite) in sprites.Index())
        {
            atlas.Add($"s{index}", sprite);
        }

        var tracks = Each(Cast.Index(), part => Track($"Stage/M{part.Index}/Sprite", part.Item));
        content.Layout(Bundle, $"""
            <Animations name="{Name}_moves"><Clip name="{Name}" length="{Length}" loop="{(Loops ? "true" : "false")}">{tracks}</Clip></Animations>
            """);

        // Sprites start switched off, or all of them would show until the animator's first step.
        var objects = Each(Cast.Index(), part => $"""
            <Node name="M{part.Index}" pos="{Pair(part.Item.At)}" scale="1,{part.Item.Tilt}">
              <Image name="Sprite" sprite="{atlas.Name}/s{sprites.IndexOf(part.Item.Sprite)}" active="false" isTarget="false" />
            </Node>
            """);
        return $"""
            <Node name="{objectName}"><Animator animations="{Name}_moves" />{rootComponents}<Node name="Stage" scale="{scale}">{objects}</Node></Node>
            """;
    }

    private string Track(string path, Mote mote)
    {
        var (from, to) = (Math.Max(0, mote.Start), Math.Min(Length, mote.Start + mote.Life));
        var steps = Math.Max(FewestSteps, (int)((to - from) * KeysPerSecond));
        var times = Enumerable.Range(0, steps + 1).Select(step => float.Lerp(from, to, (float)step / steps)).ToList();
        var active = (from > 0 ? "0:0 " : "") + $"{from:0.####}:1" + (to < Length ? $" {to:0.####}:0" : "");
        return $"""
            <Track path="{path}" ease="linear" active="{active}" position="{Keys(pose => Pair(pose.Offset))}" scale="{Keys(pose => Pair(pose.Scale))}"
              rotation="{Keys(pose => $"{pose.Turn:0.#}")}" alpha="{Keys(pose => $"{pose.Alpha:0.##}")}" />
            """;

        string Keys(Func<Pose, string> read)
        {
            var values = times.Select(time => read(mote.PoseAt((time - mote.Start) / mote.Life))).ToList();
            var keys = times.Zip(values, (time, value) => $"{time:0.####}:{value}");
            return values.Distinct().Count() == 1 ? keys.First() : string.Join(' ', keys);
        }
    }

    private static string Pair(Vector2 value) => $"{value.X:0.###},{value.Y:0.###}";
}
