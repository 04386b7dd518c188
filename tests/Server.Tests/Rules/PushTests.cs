using Jingqi.Protocol;
using Jingqi.Server.Activities;
using Jingqi.Server.Growth;
using static Jingqi.Protocol.Commands;

namespace Jingqi.Server.Tests.Rules;

/// <summary>Changes that reach the client only by a push, though the command's own reply seems to cover them.</summary>
public sealed class PushTests
{
    private readonly RuleRig rig = new();
    private readonly RigPlayer player;

    public PushTests() => player = rig.NewPlayer();

    [Theory]
    [InlineData(ADD_AWARD2_USR_GOODS)]
    [InlineData(DO_RECRUIT_PARTNER)]
    public void The_tribute_follows_a_reply_from_which_the_client_takes_no_coins(string command)
    {
        player.Arrange(turn => turn.Give(Reward.Of(GoodsKind.LowToken)));
        player.Send(DEFEND, new { cityPos = "City01" }).Succeeds();
        rig.Clock.Now += TimeSpan.FromDays(1);

        var coins = player.Send(command, new { recruitType = 1 }).Succeeds().Frame<UsrCoin>(GET_USR_COIN);
        Assert.Equal(player.State.Gold, coins.goldCoin);
    }

    [Fact]
    public void A_count_that_returns_to_yesterdays_is_pushed_to_a_client_that_has_seen_it_reset()
    {
        player.Send(DEFEND, new { cityPos = "City01" }).Succeeds();
        rig.Clock.Now += TimeSpan.FromDays(1);
        player.Send(FIND_DAILY_ACTIVITY).Succeeds();

        var activities = player.Send(DEFEND, new { cityPos = "City02" }).Frame<ActivityResp>(FIND_DAILY_ACTIVITY).dailyActivity!;
        Assert.Equal(1, activities.Single(activity => activity.id == Activity.CityDefence).completeNum);
    }

    [Fact]
    public void Candidates_who_wait_rise_with_the_players_level()
    {
        player.Send(DO_RECRUIT_PARTNER, new { recruitType = 1 }).Succeeds();
        player.Meet(1001).Send(DO_TASK, new { taskId = 1001 }).Succeeds();

        var candidates = player.Meet(1002).Send(DO_TASK, new { taskId = 1002 }).Frame<RecruitPartnerResp>(FIND_RECRUIT_ROLE).list!;
        Assert.Equal([2, 2, 2], candidates.Select(candidate => (int)candidate.curLevelId));
    }
}
