namespace Jingqi.Engine;

/// <summary>A component on or above an animator's object that hears the events of its clips.</summary>
public interface IAnimationListener
{
    void OnAnimationEvent(string call, string clipName);
}

/// <summary>Plays the clip of an <see cref="AnimationSet"/> that its parameter selects, starting with the first.</summary>
public sealed class Animator : Component
{
    private readonly List<(AnimationTrack Track, RestPose Pose)> bound = [];
    private AnimationClip? clip;
    private int parameter;
    private float time;
    private int nextEvent;
    private int plays;

    public AnimationSet? Animations { get; set; }

    public string StateName => Clip?.Name ?? "";

    /// <summary>The length in seconds of the clip that is playing.</summary>
    public float StateLength => Clip?.Length ?? 0;

    private AnimationClip? Clip => clip ?? Animations?.Clips[0];

    public int GetInteger(string name) => name == Animations?.Parameter ? parameter : 0;

    /// <summary>Changes to the clip for that value, unless it is playing already or there is none.</summary>
    public void SetInteger(string name, int value)
    {
        if (name != Animations?.Parameter)
        {
            return;
        }
        parameter = value;
        foreach (var candidate in Animations.Clips)
        {
            if (candidate.When.Contains(value) && !ReferenceEquals(candidate, clip))
            {
                Begin(candidate);
            }
        }
    }

    /// <summary>Plays the named clip from its start.</summary>
    public void Play(string stateName) =>
        Begin(Animations?.Clips.FirstOrDefault(candidate => candidate.Name == stateName)
            ?? throw new KeyNotFoundException($"{Name} has no clip '{stateName}'"));

    internal void Advance(float delta)
    {
        if (clip is null && Animations is not null)
        {
            Begin(Animations.Clips[0]);
        }
        if (clip is null)
        {
            return;
        }

        time += delta;
        while (RaiseDueEvents(clip) && clip.Loop && time >= clip.Length)
        {
            (time, nextEvent) = (time - clip.Length, 0);
        }
        time = Math.Min(time, clip.Length);
        Pose();
    }

    /// <summary>Puts the objects back as the layout had them; the next frame poses them again.</summary>
    internal void RestoreRestPose()
    {
        foreach (var (track, rest) in bound)
        {
            track.Restore(rest);
        }
    }

    internal void Pose()
    {
        foreach (var (track, rest) in bound)
        {
            track.Apply(rest, time);
        }
    }

    private void Begin(AnimationClip next)
    {
        RestoreRestPose();
        bound.Clear();
        foreach (var track in next.Tracks)
        {
            if (Transform.Find(track.Path) is { } target)
            {
                bound.Add((track, new RestPose(target)));
            }
        }
        (clip, time, nextEvent) = (next, 0, 0);
        plays++;
        Pose();
    }

    /// <summary>False when a listener changed the clip or destroyed the object.</summary>
    private bool RaiseDueEvents(AnimationClip playing)
    {
        var play = plays;
        while (nextEvent < playing.Events.Length && playing.Events[nextEvent].Time <= time)
        {
            if (SceneObject.GetComponentInParents<IAnimationListener>() is { } listener)
            {
                Log.Guard((listener, playing.Events[nextEvent++].Call, playing.Name), static e => e.listener.OnAnimationEvent(e.Call, e.Name));
            }
            else
            {
                nextEvent++;
            }
            if (play != plays || SceneObject.IsDestroyed)
            {
                return false;
            }
        }
        return true;
    }
}
