/*
 * Plays one account from its creation to the end of the main story, then through shopping, side
 * battles, contests and a fresh sign-in, as one long run for each of two seeds. The stages share
 * game and player and build on the state that earlier ones leave, so their order matters. A
 * chronicle started before the account enters gathers windows, victories and defeats for the
 * closing assertions.
 */
using Jingqi.Server.Battles;
using Jingqi.Server.Story;
using static Jingqi.Client.Tests.Story.Traveller;

namespace Jingqi.Client.Tests.Story;

/// <summary>The whole game from a new account, by taps and walking alone and with nothing but what is earned on the way.</summary>
public sealed class WholeJourneyTests
{
    /// <summary>Bad luck costs a second try now and then; more than this many would be grinding.</summary>
    private const int BearableDefeats = 3;

    /// <summary>
    /// Map assets already photographed; the closing count of six also proves that he stood on that
    /// many different maps.
    /// </summary>
    private readonly HashSet<string> pictured = [];
    private TestGame game = null!;
    private Traveller player = null!;

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void A_newcomer_plays_the_story_to_its_end_and_uses_every_window_and_wins_every_kind_of_battle(int seed, bool girl)
    {
        // The local shares its object with the field, so the helpers can reach the game while
        // using still disposes of it when the test ends or fails.
        using var running = game = new TestGame(server => server with { Seed = seed }).PassConsent();
        var chronicle = Chronicle.Begin();
        player = new Traveller(game.EnterGame(girl ? "花木兰" : "赵小龙", girl));

        FollowTheStory(chronicle);
        SpendTheSpoils();
        RaidTheFort();
        TrainAtTheDrillGround();
        EnterTheContests();
        SignOutAndComeBack();

        Assert.Equal(22, Chronicle.AllWindows.Count());
        Assert.Empty(Chronicle.AllWindows.Except(chronicle.Windows));
        Assert.Empty(Enum.GetValues<BattleType>().Except(chronicle.Victories));
        Assert.InRange(chronicle.Defeats, 0, BearableDefeats);
        Assert.Equal(6, pictured.Count);
    }

    /// <summary>He taps the main task and does what its people advise, and nothing else.</summary>
    private void FollowTheStory(Chronicle chronicle)
    {
        (string Words, Action Follow)[] advice =
        [
            ("招贤令", () => player.Recruit("RecruitLowBtn")),
            ("名将令", () => player.Recruit("RecruitHeightBtn")),
            ("「布阵」", player.FillLineup),
            ("锋矢阵图", () => player.AdoptFormation("锋矢阵")),
            ("「背包」", player.EquipEveryone),
            ("「锻造」", player.StrengthenWeapon),
            ("「升星」", () => player.RaiseStar("廖化")),
        ];
        while (Listed("主线") is { } task)
        {
            // Taken before the task is followed, so that a task left unfinished is excused only by
            // a defeat in this very round.
            var defeats = chronicle.Defeats;
            player.Heard.Clear();
            player.Follow(task);
            Assert.True(Data.finishedTaskIds!.Contains(task.taskId) || chronicle.Defeats > defeats, $"{task.taskName} leads nowhere.");
            Assert.True(chronicle.Defeats <= BearableDefeats, $"{task.taskName} is too hard.");
            PictureMap();
            foreach (var (_, follow) in advice.Where(hint => player.Heard.Exists(line => line.Contains(hint.Words))))
            {
                follow();
            }
        }
        Assert.Equal(TasksOf(TaskLine.Main), Data.finishedTaskIds);
    }

    private void SpendTheSpoils()
    {
        player.BuyWeapon("点钢枪");
        player.EquipEveryone();
        player.StrengthenWeapon();
        player.InspectHero();
        player.LookUp("关羽");
    }

    private void RaidTheFort()
    {
        player.Complete("DailyBtn", "剿灭黄巾");
        player.Visit("FixedNpc/Patrol");
        player.Complete("InstanceZonesBtn", "夜袭黑风寨");
        PictureMap();
    }

    private void TrainAtTheDrillGround()
    {
        // Each portal's path is looked up on the map that the one before led to, so the three
        // names are a route and cannot be reordered.
        player.Travel("West", "City", "East");
        player.Visit("OfficierWrap/Officer7005");
        Assert.Contains(Data.PartnerList!, general => general.name == "曹性");

        // By the middle of the yard, clear of the stronger champions.
        game.WalkTo(new Vector2(1.3f, -1.1f));
        foreach (var master in (string[])["HuaXiong", "Drillmaster"])
        {
            // Fight returns once the battle window closes, and StopChain must then tap within the
            // countdown, or the next battle would begin by itself.
            game.WalkTo($"FixedNpc/{master}");
            player.Fight();
            player.StopChain();
            PictureMap();
        }
    }

    private void EnterTheContests()
    {
        player.ChallengeWeakestRival();
        player.SpendArenaPoints("周仓碎片");
        player.Conquer("City06");
        player.LookNorth();
        player.Say("黄巾已平，谁与我同去北伐？");
    }

    private void SignOutAndComeBack()
    {
        // A tuple compares by value, so the two snapshots match only if map, level, coins and the
        // rest all outlast the new start.
        var before = Standing();
        player.SignOut();
        game.StartGame();
        Assert.Equal(before, Standing());

        static object Standing() => (Map, Data.user!.level, Data.PartnerList!.Count, Data.finishedTaskIds!.Count, Hero.hp, Data.UsrCoin);
    }

    private void PictureMap()
    {
        if (!pictured.Add(Map!))
        {
            return;
        }

        // A level-up's glow would hide the hero.
        game.Run(2);
        game.Screenshot($"journey-{Map}");
    }
}
