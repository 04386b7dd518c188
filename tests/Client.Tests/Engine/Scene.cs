/*
 * Builds small scenes from inline XML and supplies a component that records its own life cycle, so
 * that a test can compare the order of calls with a list of words.
 */
using System.Xml.Linq;

namespace Jingqi.Client.Tests.Engine;

/// <summary>Puts a small layout, in its baked form, on a canvas.</summary>
internal static class Scene
{
    public static Transform Show(string nodes, string animations = "<Animations name='None'><Clip name='none' length='1' /></Animations>")
    {
        var set = AnimationSet.Read(XElement.Parse(animations), _ => null);
        return TemplateReader.Read(XElement.Parse($"<Node name='Scene'><Canvas />{nodes}</Node>"), _ => set).Clone().Transform;
    }

    /// <summary>
    /// Offsets count from the middle of the screen with y upwards, while pixel rows count
    /// downwards, hence the minus: a y of -75 gives a row 75 below the middle.
    /// </summary>
    public static Vector2 Pixel(float x, float y) => new(Screen.Width / 2 + x, Screen.Height / 2 - y);
}

/// <summary>Writes down the steps it is given.</summary>
internal sealed class Witness : Component, IAnimationListener
{
    public Transform? Inner { get; set; }
    public List<string> Steps { get; } = [];
    public Action? EachFrame { get; set; }

    public void OnAnimationEvent(string call, string clipName) => Steps.Add(call);

    protected override void OnCreate() => Steps.Add("create");

    protected override void OnStart() => Steps.Add("start");

    protected override void OnFrame() => EachFrame?.Invoke();

    protected override void OnDestroy() => Steps.Add("destroy");
}
