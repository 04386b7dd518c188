/*
 * Checks movement in a small walled yard: bodies against walls and colliders, triggers, path
 * finding and the camera's confinement. Each test first calls Build, which sets the world that
 * Hero and Walk rely on, then moves the walker directly, by its position or through its NavAgent,
 * and compares where it ends up. Most expected numbers follow from the geometry of the yard and
 * the walker's radius of 0.1.
 */
using System.Xml.Linq;

namespace Jingqi.Client.Tests.Engine;

public sealed class WorldTests : IDisposable
{
    /// <summary>A yard of 8 x 4 with a thin wall across the middle that leaves a way round its upper end.</summary>
    private const string Yard = "<Node name='Ground'><WalkArea points='-4,-2 4,-2 4,2 -4,2' />"
        + "<Node name='Wall'><Obstacle points='-0.02,-3 0.02,-3 0.02,1 -0.02,1' /></Node></Node>";

    private const string Walker = "<Node name='Walker' pos='-2,0'><CircleCollider radius='0.1' /><Body /><NavAgent maxSpeed='2' /></Node>";

    private readonly TestStage stage = new();
    private Transform world = null!;

    private Transform Hero => world.Get("Walker");

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// The walker's centre stops its radius of 0.1 short of an obstacle: the wall's face at -0.02
    /// gives -0.12, the circle gives -1 - 0.3 - 0.1 = -1.4. A box's extent is its full size, so its
    /// left side is at -1 and the walker stops at -1.1. The polygon has a notch facing the walker,
    /// whose slanting sides hold it at 0.112 from the tip.
    /// </summary>
    [Theory]
    [InlineData("", 5, 0, -0.12, 0)] // one long frame does not pass through the wall
    [InlineData("", 3, -1, -0.12, -1)] // slides along it
    [InlineData("", 9, -9, -0.12, -1.9)] // comes to rest in the corner
    [InlineData("<BoxCollider extent='0.4,1' offset='0.2,0' />", 5, 0, -1.1, 0)]
    [InlineData("<CircleCollider radius='0.3' />", 5, 0, -1.4, 0)]
    [InlineData("<PolygonCollider points='0,1 -0.5,1 0,0 -0.5,-1 0,-1 1,0' />", 5, 0, -1.112, 0)]
    [InlineData("<BoxCollider trigger='true' />", 5, 0, -0.12, 0)]
    public void A_body_is_stopped_by_walls_and_blocking_colliders_and_slides_along_them(string collider, float dx, float dy, float x, float y)
    {
        // The inactive box lies right in the walker's path and must not stop it in any of the
        // cases.
        Build($"<Node name='Thing' pos='-1,0'>{collider}</Node><Node name='Off' pos='-1.6,0' active='false'><BoxCollider /></Node>");
        Hero.Get<Body>().Move(new(dx, dy));
        Assert.InRange(Vector2.Distance(Hero.Position, new(x, y)), 0, 0.05);
    }

    /// <summary>
    /// Zone and walker touch when their centres are 0.3 + 0.1 = 0.4 apart, at x = -1.4. The first
    /// move ends just short of that at -1.45, the second inside at -1.35. Switching the zone off
    /// and on between frames goes unnoticed, an order to walk announces a body already inside once
    /// more, and destroying the zone reports no exit.
    /// </summary>
    [Fact]
    public void A_trigger_notices_a_body_that_walks_in_is_put_in_or_is_found_there()
    {
        Build("<Node name='Zone' pos='-1,0'><CircleCollider radius='0.3' trigger='true' /></Node>");
        var zone = world.Get("Zone");
        var doorman = zone.SceneObject.AddComponent<Doorman>();
        (Action Do, string Heard)[] steps =
        [
            (() => Hero.Get<Body>().Move(new(0.55f, 0)), ""),
            (() => Hero.Get<Body>().Move(new(0.1f, 0)), "enter"),
            (() => Hero.Position = new(3, 0), "exit"),
            (() => Hero.Position = zone.Position, "enter"),
            (() => Array.ForEach([false, true], zone.SetActive), ""),
            (() => zone.SetActive(false), "exit"),
            (() => zone.SetActive(true), "enter"),
            (() => Hero.Get<NavAgent>().SetDestination(zone.Position), "enter"),
            (zone.SceneObject.Destroy, ""),
        ];
        foreach (var (act, heard) in steps)
        {
            doorman.Heard = "";
            act();
            stage.Step(5);
            Assert.Equal(heard, doorman.Heard);
        }
    }

    /// <summary>
    /// Over the wall's end the way peaks near y = 1.1, the end plus the radius, in two legs of
    /// about 2.3 each. The small box fills the gap up to 1.5, which lifts the peak to 1.6 and the
    /// length to about 5.2. A trigger counts only with avoid, and is walked through when there is
    /// no other way. The solid barrier stops the walker at -0.2, half its width plus the radius.
    /// </summary>
    [Theory]
    [InlineData("", 4.62, 2)] // round the end of the wall
    [InlineData("<BoxCollider extent='0.2,0.5' offset='0,-0.25' />", 5.17, 2)] // and round what narrows the gap
    [InlineData("<BoxCollider extent='0.2,0.5' offset='0,-0.25' trigger='true' />", 4.62, 2)]
    [InlineData("<BoxCollider extent='0.2,0.5' offset='0,-0.25' trigger='true' avoid='true' />", 5.17, 2)]
    [InlineData("<BoxCollider extent='0.2,2' trigger='true' avoid='true' />", 4.62, 2)] // through what cannot be avoided
    [InlineData("<BoxCollider extent='0.2,2' />", 2.15, -0.2)] // up to a barrier, where it gives up
    public void An_agent_takes_the_shortest_way_that_is_open(string inTheGap, float length, float endX)
    {
        Build($"<Node name='Gap' pos='0,1.5'>{inTheGap}</Node>");
        Assert.Equal(length, Walk(new(2, 0)), 0.1);
        Assert.Equal(endX, Hero.Position.X, 0.02);
    }

    [Fact]
    public void An_agent_gets_as_near_as_it_can_to_a_place_in_a_wall_and_stays_put_without_a_way()
    {
        Build("");
        // The target lies beyond the yard's lower edge at -2, so the nearest place for the
        // walker's centre is 0.1 above that edge.
        Walk(new(-2, -5));
        Assert.InRange(Vector2.Distance(Hero.Position, new(-2, -1.9f)), 0, 0.02);

        // Build only replaces the field, so the first world has to be destroyed or it would stay
        // on the stage beside the second. The wall now reaches y = 3, past the yard's edge at 2,
        // which closes the way round.
        world.SceneObject.Destroy();
        Build("", Yard.Replace("0.02,1 -0.02,1", "0.02,3 -0.02,3"));
        Assert.Equal(0, Walk(new(2, 0)));
        Assert.False(WalkMap.Of(world, 0.1f).Connects(new(-2, 0), new(2, 0)));
    }

    [Fact]
    public void The_camera_follows_as_far_as_its_view_stays_inside_the_bounds()
    {
        Build("<Node name='Bounds'><PolygonCollider points='-4,-1 4,-1 4,2 -4,2' trigger='true' /></Node>"
            + "<Node name='Eye'><Camera /><CameraConfiner target='../Walker' /></Node>");
        world.Get<CameraConfiner>("Eye").BoundingShape = world.Get<Collider>("Bounds");
        // The bounds end at 4 and the eye stops at 0.8, which is half a view's width of 3.2 away
        // from them.
        foreach (var (heroX, eyeX) in new[] { (0.5f, 0.5f), (3, 0.8f), (-3, -0.8f) })
        {
            Hero.Position = new(heroX, 0);
            stage.Step();

            // The bounds are lower than the view, which therefore stays on their middle.
            Assert.InRange(Vector2.Distance(new(eyeX, 0.5f), world.Get("Eye").Position), 0, 0.001);
        }
    }

    private void Build(string nodes, string ground = Yard) =>
        world = TemplateReader.Read(XElement.Parse($"<Node name='World'>{ground}{Walker}{nodes}</Node>"), _ => null).Clone().Transform;

    /// <returns>The length of the way walked.</returns>
    private float Walk(Vector2 destination)
    {
        var (ended, walked, last) = (false, 0f, Hero.Position);
        Hero.Get<NavAgent>().SetDestination(destination, () => ended = true);
        // The condition also does the measuring: it adds the distance since its last call before
        // it reports the end, so the final stretch is included. It relies on the agent calling
        // back even when it finds no way.
        stage.Until(() =>
        {
            (walked, last) = (walked + Vector2.Distance(last, Hero.Position), Hero.Position);
            return ended;
        });
        return walked;
    }

    private sealed class Doorman : Component, ITriggerListener
    {
        public string Heard { get; set; } = "";

        /// <summary>
        /// Calls are appended, so a second notice within one step shows up as a doubled word and
        /// fails the comparison.
        /// </summary>
        public void OnTriggerEnter(Collider other) => Heard += "enter";

        public void OnTriggerExit(Collider other) => Heard += "exit";
    }
}
