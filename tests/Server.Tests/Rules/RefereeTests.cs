/*
 * Tests how the referee commits, undoes and pushes, with the small feature Travel in place of the
 * game's own rules. Its command "go" changes the player, the shared state and the announcements
 * before it may refuse, so a refusal has something of each to undo. Its view "scene" shows when a
 * change is pushed, and its BeforeEach hook makes a change that no command asked for.
 */
using Jingqi.Protocol;
using Jingqi.Server.Identity;
using Jingqi.Server.Rules;

namespace Jingqi.Server.Tests.Rules;

public sealed class RefereeTests
{
    private readonly RuleRig rig = new(rules: RuleBook.Of(new IdentityRules(), new Travel()));

    [Fact]
    public void A_refusal_undoes_the_player_the_shared_state_and_the_announcements()
    {
        var (player, other) = (rig.NewPlayer(), rig.NewPlayer());
        player.Send("go", new { to = 13 }).IsRefused("此路不通");

        // A new role stands in scene 100, so neither the 13 nor the journey was kept.
        Assert.Equal((100, 0), player.Run(turn => (turn.Player.SceneId, turn.Shared<Traffic>().Journeys)));
        Assert.Empty(other.Inbox);

        // The same command allowed shows that the checks above are not empty: the journey is
        // counted and the other player hears of it.
        player.Send("go", new { to = 7 }).IsNothing();
        Assert.Equal((7, 1), other.Run(turn => (turn.Visit(player.Id)!.Player.SceneId, turn.Shared<Traffic>().Journeys)));
        Assert.Single(other.Inbox);
    }

    /// <summary>
    /// The first trip moves the player from 100 to 7 and is pushed; the second changes nothing. The
    /// reply of "goAndSay" carries scene 8 itself, and the last trip shows that the server counts
    /// it as seen.
    /// </summary>
    [Fact]
    public void A_changed_view_is_pushed_unless_the_reply_carries_it()
    {
        var player = rig.NewPlayer();
        Assert.Equal(7, player.Send("go", new { to = 7 }).Frame<User>("scene").sceneId);
        Assert.Empty(player.Send("go", new { to = 7 }).Pushed);
        Assert.Empty(player.Send("goAndSay", new { to = 8 }).Pushed);
        Assert.Empty(player.Send("go", new { to = 8 }).Pushed);
    }

    [Fact]
    public void What_changes_during_a_query_is_pushed_after_the_next_command()
    {
        var player = rig.NewPlayer();
        // From noon to 23:00, the hour at which Travel's hook moves the player to scene 1. The
        // later "go" leads to 1 too, so the push it brings is owed to the hook.
        rig.Clock.Now += TimeSpan.FromHours(11);
        Assert.Empty(player.Send(Commands.GET_USER_BY_ID).Pushed);
        Assert.Equal(["scene"], player.Send("go", new { to = 1 }).Pushed);
    }

    [Theory]
    [InlineData("Level00", "1.5", "1.5")]
    [InlineData("Level00", "1E-05", "1E-05")]
    [InlineData("Level00", "NaN", "")]
    [InlineData("Level00", "1e30", "")]
    [InlineData("../x", "1", "")]
    public void Only_a_sound_position_is_kept_for_the_next_entry(string asset, string x, string expected)
    {
        var player = rig.NewPlayer();
        // The answer is left unchecked, since only what the next entry returns matters here.
        player.Send(Commands.UPDATE_POS, new { assetBundle = "level/level01", asset, x, y = 2 });
        Assert.Equal(expected, player.Send(Commands.FIRST_DATA).Frame<InitDataResp>(Commands.FIRST_USER_DATA_PART2).user!.mapPosx);
    }

    [Fact]
    public void State_that_could_not_be_read_back_is_not_stored() =>
        Assert.Throws<InvalidOperationException>(() => Documents.Write(new WithoutSetter()));

    /// <summary>
    /// The list is empty, so its missing setter alone must make Write throw.
    /// </summary>
    private sealed class WithoutSetter
    {
        public List<int> Items { get; } = [];
    }

    private sealed class Traffic
    {
        public int Journeys { get; set; }
    }

    private sealed class Travel : IFeature
    {
        public void Register(RuleBook rules)
        {
            rules.View("scene", turn => new User { sceneId = turn.Player.SceneId });
            rules.Command("go", Go);
            rules.Command("goAndSay", turn => Go(turn) ?? new User { sceneId = turn.Player.SceneId }, carries: "scene");
            rules.BeforeEach(turn => turn.Player.SceneId = turn.Now.Hour == 23 ? 1 : turn.Player.SceneId);
        }

        private static object? Go(Turn turn)
        {
            // The refusal must stay behind the three changes, or the test of undoing would have
            // nothing to undo.
            turn.Player.SceneId = turn.Args.Long("to");
            turn.Shared<Traffic>().Journeys++;
            turn.TellAll("arrived", new User());
            Refusal.If(turn.Player.SceneId == 13, "此路不通");
            return null;
        }
    }
}
