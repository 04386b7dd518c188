using System.Xml.Linq;

namespace Jingqi.Engine;

/// <summary>The clips an <see cref="Animator"/> chooses from by one integer parameter.</summary>
public sealed class AnimationSet : Asset
{
    private AnimationSet(string name, string parameter, AnimationClip[] clips) : base(name) => (Parameter, Clips) = (parameter, clips);

    public string Parameter { get; }
    public AnimationClip[] Clips { get; }

    public static AnimationSet Read(XElement element, AssetFinder findAsset)
    {
        var values = new LayoutValues(findAsset);
        LayoutValues.Expect(element, "name", "parameter");
        AnimationClip[] clips = [.. element.Elements().Select(clip => ReadClip(clip, values))];
        return clips.Length > 0
            ? new(values.Read<string>(element, "name"), values.Read(element, "parameter", "state"), clips)
            : throw new LayoutException(element, "an animation set needs a clip");
    }

    private static AnimationClip ReadClip(XElement clip, LayoutValues values)
    {
        LayoutValues.Expect(clip, "name", "when", "length", "loop");
        if (clip.Elements().FirstOrDefault(child => child.Name.LocalName is not ("Track" or "Event")) is { } unknown)
        {
            throw new LayoutException(unknown, $"a clip holds no <{unknown.Name}>");
        }
        var length = values.Read<float>(clip, "length");
        var events = clip.Elements("Event")
            .Select(call => (Time: Math.Min(length, values.Read<float>(call, "time")), values.Read<string>(call, "call")));
        return new(
            values.Read<string>(clip, "name"),
            values.Read<int[]>(clip, "when", []),
            length > 0 ? length : throw new LayoutException(clip, "a clip needs a length"),
            values.Read(clip, "loop", false),
            [.. clip.Elements("Track").Select(track => new AnimationTrack(track, values))],
            [.. events.OrderBy(call => call.Time)]);
    }
}

public sealed record AnimationClip(string Name, int[] When, float Length, bool Loop, AnimationTrack[] Tracks, (float Time, string Call)[] Events);
