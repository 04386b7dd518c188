/*
 * Holds keyed values for one object and writes them to it for a given clip time. Animator pairs
 * each track with a RestPose taken when the clip begins, calls Apply with the current time, and
 * calls Restore before it switches clips. Position, rotation, scale and alpha are blended between
 * keys, while sprite and active hold each key's value until the next. A property without keys is
 * left alone by Apply.
 */
using System.Xml.Linq;

namespace Jingqi.Engine;

/// <summary>The keys of one object in a clip, relative to the pose that the layout gave it.</summary>
public sealed class AnimationTrack
{
    private readonly bool smooth;
    private readonly (float Time, Vector2 Value)[] position, rotation, scale, alpha;
    private readonly (float Time, Sprite Value)[] sprite;
    private readonly (float Time, int Value)[] active;

    internal AnimationTrack(XElement element, LayoutValues values)
    {
        LayoutValues.Expect(element, "path", "ease", "position", "rotation", "scale", "alpha", "sprite", "active");
        Path = values.Read(element, "path", "");
        smooth = values.Read(element, "ease", Ease.Smooth) == Ease.Smooth;
        position = values.ReadKeys<Vector2>(element, "position");
        rotation = values.ReadKeys<Vector2>(element, "rotation");
        scale = values.ReadKeys<Vector2>(element, "scale");
        alpha = values.ReadKeys<Vector2>(element, "alpha");
        sprite = values.ReadKeys<Sprite>(element, "sprite");
        active = values.ReadKeys<int>(element, "active");
    }

    private enum Ease { Smooth, Linear }

    public string Path { get; }

    internal void Apply(RestPose rest, float time)
    {
        var target = rest.Target;
        if (position.Length > 0)
        {
            target.AnchoredPosition = rest.Position + Blend(position, time);
        }
        if (rotation.Length > 0)
        {
            // Rotation and alpha keys are read as vectors so that they can share Blend; only X
            // counts.
            target.LocalRotation = rest.Rotation + Blend(rotation, time).X;
        }
        if (scale.Length > 0)
        {
            // Keys multiply the rest scale: a rest of (2, 2) and a key of (1.5, 1) give (3, 2).
            target.LocalScale = rest.Scale * Blend(scale, time);
        }
        if (alpha.Length > 0)
        {
            // Alpha replaces the opacity outright and is not relative to the rest pose.
            target.Opacity = Blend(alpha, time).X;
        }
        if (sprite.Length > 0)
        {
            rest.Image?.Sprite = sprite[KeyAt(sprite, time)].Value;
        }
        if (active.Length > 0)
        {
            target.SetActive(active[KeyAt(active, time)].Value != 0);
        }
    }

    /// <summary>Undoes what this track changes and nothing else, since code may own the object's other values.</summary>
    internal void Restore(RestPose rest)
    {
        var target = rest.Target;
        target.AnchoredPosition = position.Length > 0 ? rest.Position : target.AnchoredPosition;
        target.LocalRotation = rotation.Length > 0 ? rest.Rotation : target.LocalRotation;
        target.LocalScale = scale.Length > 0 ? rest.Scale : target.LocalScale;
        target.Opacity = 1;
        // With no Image the right side is not evaluated, so reading rest.Image.Sprite there cannot
        // fail.
        rest.Image?.Sprite = sprite.Length > 0 ? rest.Sprite : rest.Image.Sprite;
        target.SetActive(active.Length > 0 ? rest.Active : target.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// Finds the last key at or before the time, or the first key when the time precedes them all.
    /// Keys must ascend in time: with keys at 0, 0.5 and 1, time 0.7 gives index 1. Of keys sharing
    /// a time, the last wins.
    /// </summary>
    private static int KeyAt<T>((float Time, T Value)[] keys, float time)
    {
        var index = 0;
        while (index + 1 < keys.Length && keys[index + 1].Time <= time)
        {
            index++;
        }
        return index;
    }

    private Vector2 Blend((float Time, Vector2 Value)[] keys, float time)
    {
        var index = KeyAt(keys, time);
        // Holds the end values outside the keyed range. Past this check the time lies strictly
        // between two keys, so the division below never meets a zero span.
        if (index == keys.Length - 1 || time <= keys[index].Time)
        {
            return keys[index].Value;
        }
        var share = (time - keys[index].Time) / (keys[index + 1].Time - keys[index].Time);
        // Smooth easing starts and ends at rest: a share of 0.25 becomes 0.0625 * 2.5, about
        // 0.156.
        return Vector2.Lerp(keys[index].Value, keys[index + 1].Value, smooth ? share * share * (3 - 2 * share) : share);
    }
}

/// <summary>An object as it was before a clip began to move it.</summary>
internal sealed class RestPose(Transform target)
{
    public Transform Target => target;
    /// <summary>
    /// These values are copied at construction, so the pose must be taken before a track first
    /// changes the target.
    /// </summary>
    public Vector2 Position { get; } = target.AnchoredPosition;
    public float Rotation { get; } = target.LocalRotation;
    public Vector2 Scale { get; } = target.LocalScale;
    public bool Active { get; } = target.SceneObject.ActiveSelf;
    public Image? Image { get; } = target.SceneObject.GetComponent<Image>();
    public Sprite? Sprite { get; } = target.SceneObject.GetComponent<Image>()?.Sprite;
}
