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
        return new(
            values.Read<string>(clip, "name"),
            values.Read<int[]>(clip, "when", []),
            length > 0 ? length : throw new LayoutException(clip, "a clip needs a length"),
            values.Read(clip, "loop", false),
            [.. clip.Elements("Track").Select(track => new AnimationTrack(track, values))],
            ReadEvents(clip, values, length));
    }

    /// <summary>
    /// In order of time, those at the same time as the layout lists them. Sorted in a plain loop: a query over these pairs is
    /// compiled only when it is first used, which is as the first battle opens.
    /// </summary>
    private static (float Time, string Call)[] ReadEvents(XElement clip, LayoutValues values, float length)
    {
        var calls = clip.Elements("Event").ToArray();
        var events = new (float Time, string Call)[calls.Length];
        for (var i = 0; i < calls.Length; i++)
        {
            var (time, call) = (Math.Min(length, values.Read<float>(calls[i], "time")), values.Read<string>(calls[i], "call"));
            var at = i;
            for (; at > 0 && events[at - 1].Time > time; at--)
            {
                events[at] = events[at - 1];
            }
            events[at] = (time, call);
        }
        return events;
    }
}

public sealed record AnimationClip(string Name, int[] When, float Length, bool Loop, AnimationTrack[] Tracks, (float Time, string Call)[] Events);
