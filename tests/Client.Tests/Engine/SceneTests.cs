/*
 * Checks the engine's ground rules: when components are created, started and destroyed, what a
 * clone shares with its source, how timers and animation events run, and how failures are
 * contained. xUnit makes a new instance for each test, so each has its own TestStage, disposed
 * afterwards. Tests advance frames by stepping the stage; what they assert before a step must
 * therefore have happened at once.
 */
namespace Jingqi.Client.Tests.Engine;

public sealed class SceneTests : IDisposable
{
    private readonly TestStage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_component_is_created_when_its_object_first_becomes_active()
    {
        var parent = new SceneObject("Parent");
        parent.SetActive(false);
        var witness = new SceneObject("Child", parent.Transform).AddComponent<Witness>();
        stage.Step();
        Assert.Empty(witness.Steps);

        parent.SetActive(true);
        Assert.Equal(["create"], witness.Steps);
        // Switching off and on again before the next frame must add neither a second "create" nor
        // a second "start".
        parent.SetActive(false);
        parent.SetActive(true);
        stage.Step(2);
        parent.Destroy();
        stage.Step();
        Assert.Equal(["create", "start", "destroy"], witness.Steps);
    }

    [Fact]
    public void A_copy_points_into_itself_and_leaves_listeners_behind()
    {
        var original = new SceneObject("Cell");
        // The reference leads to a child of the cloned object, so the clone has to redirect it to
        // its own child; a plain copy of the value would still point into the original.
        original.AddComponent<Witness>().Inner = new SceneObject("Inner", original.Transform).Transform;
        var clicks = 0;
        original.AddComponent<Button>().Clicked += () => clicks++;

        var copy = original.Clone();
        copy.GetComponent<Button>()!.Click();

        Assert.Equal(("Cell(Clone)", 0), (copy.Name, clicks));
        Assert.Same(copy.Transform.Get("Inner"), copy.GetComponent<Witness>()!.Inner);
        Assert.Equal(["create"], copy.GetComponent<Witness>()!.Steps);
    }

    [Fact]
    public void A_destroyed_object_is_gone_at_once_and_takes_its_waits_with_it()
    {
        var scene = Scene.Show("<Node name='Map' size='100'><Image solid='true' /></Node>");
        var map = scene.Get<Image>("Map");
        var ran = false;
        map.After(0.1f, () => ran = true);
        // The timer and the tween would both end after 0.1 second, well within the second that is
        // run below, so either one surviving its object would set the flag.
        Tween.Fade(map, 0, 0.1f, () => ran = true);

        map.SceneObject.Destroy();
        Assert.Null(scene.Find("Map"));
        Assert.Null(HitTest.At(Scene.Pixel(0, 0)));
        stage.Run(1);
        Assert.False(ran);
    }

    [Fact]
    public void A_failing_callback_is_logged_and_neither_the_frame_nor_a_timer_stops()
    {
        stage.ExpectError("broken");
        var (frames, ticks) = (0, 0);
        var broken = new SceneObject("Broken").AddComponent<Witness>();
        broken.EachFrame = () => throw new InvalidOperationException("broken frame");
        // The counter rises while the message is being built, before the throw, so failed ticks
        // count too. With a tick every 0.1 second, five of them mean that the 33 frames last
        // between 0.5 and 0.6 second.
        broken.Every(0.1f, 0.1f, () => throw new InvalidOperationException($"broken tick {++ticks}"));
        new SceneObject("Sound").AddComponent<Witness>().EachFrame = () => frames++;

        stage.Step(33);
        Assert.Equal((33, 5), (frames, ticks));
        Assert.True(stage.HasLogged("broken frame"));
    }

    [Fact]
    public void A_long_frame_skips_no_animation_event_and_a_new_clip_starts_from_the_rest_pose()
    {
        var scene = Scene.Show("<Node name='Unit'><Animator animations='Moves' /><Node name='Arm' rotation='10' /></Node>", """
            <Animations name='Moves'>
              <Clip name='idle' when='1' length='1' loop='true' />
              <Clip name='attack' when='2' length='0.2'>
                <Track path='Arm' rotation='0:0 0.2:90' /><Event time='0.1' call='Hit' /><Event time='0.2' call='End' />
              </Clip>
            </Animations>
            """);
        var (animator, witness) = (scene.Get<Animator>("Unit"), scene.Get("Unit").SceneObject.AddComponent<Witness>());

        animator.SetInteger("state", 2);
        // A single frame of 0.3 second is longer than the whole attack clip of 0.2, so both events
        // fall inside it. The second frame shows that a clip that does not loop fires them only
        // once.
        Stage.Step(0.3f);
        Stage.Step(0.3f);
        Assert.Equal(["create", "start", "Hit", "End"], witness.Steps);
        // The track's angle is added to the rest pose: 10 + 90 = 100. A clone taken in mid-pose
        // starts from the rest angle of 10 again.
        Assert.Equal((100, 0.2f), (scene.Get("Unit/Arm").LocalRotation, animator.StateLength));
        Assert.Equal(10, animator.SceneObject.Clone().Transform.Get("Arm").LocalRotation);

        // The idle clip has no track for the arm, so the angle returns to 10 only because the
        // change of clip restores the rest pose, and it does so without a frame in between.
        animator.SetInteger("state", 1);
        Assert.Equal(10, scene.Get("Unit/Arm").LocalRotation);
    }

    [Fact]
    public void What_a_log_listener_logs_is_not_handed_back_to_it()
    {
        stage.ExpectError("failed");
        var heard = 0;
        // The listener logs an error itself. Were that handed back to it, it would call itself
        // without end; as it is, two errors give two calls.
        Log.MessageReceived += (_, _, _) => Log.Error($"report {++heard} failed");
        Log.Error("something failed");
        Log.Error("something else failed");
        Assert.Equal(2, heard);
    }

    /// <summary>
    /// One text is JSON cut off in the middle, the other is valid JSON but a list instead of an
    /// object; both count as damaged.
    /// </summary>
    [Theory]
    [InlineData("{\"musicVolume\": 0.")]
    [InlineData("[1, 2]")]
    public void Damaged_preferences_are_set_aside_and_new_ones_are_private(string damaged)
    {
        File.WriteAllText(stage.Data["preferences.json"], damaged);
        Preferences.SetInt("agreed", 1);
        Preferences.SetFloat("volume", 1);
        Preferences.SetString("name", "赵云");
        App.Start(stage.Host, stage.Data.Path, Folders.Content);

        // The last value asks for a number under a key that holds text, which yields the given
        // default, 7.
        Assert.Equal(
            (1, 1f, "赵云", 7),
            (Preferences.GetInt("agreed"), Preferences.GetFloat("volume"), Preferences.GetString("name"), Preferences.GetInt("name", 7)));
        Assert.Equal(damaged, File.ReadAllText(Assert.Single(Directory.GetFiles(stage.Data.Path, "*.damaged-*"))));
        // Unix file modes cannot be read on Windows, where the call throws.
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(stage.Data["preferences.json"]));
        }
    }
}
