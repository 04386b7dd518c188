using Jingqi.Server.Rules;
using Jingqi.Server.Story;

namespace Jingqi.Client.Tests.Story;

/// <summary>A player who changes the game only by tapping and steering.</summary>
internal sealed partial class Traveller(TestGame game)
{
    private const string Dialogue = "MainWindow/Dialogue";

    public static PlayerData Data => PlayerData.Instance;

    public static string? Map => MainCtrl.Instance.mapAsset;

    /// <summary>Every line of dialogue that he has read.</summary>
    public List<string> Heard { get; } = [];

    private bool IsEngaged => game.IsShown(Dialogue) || game.IsShown("BattleWindow");

    private bool IsBusy => IsEngaged || game.IsShown("LoadingMgr/Mask") || game.IsShown("MsgWindow");

    public static IEnumerable<long> TasksOf(TaskLine line) =>
        GameTables.Shipped.Tasks.Values.Where(task => task.Line == line).Select(task => task.Id);

    public static TaskResp? Listed(string line) => Data.taskList!.Find(task => task.taskName!.Contains(line));

    /// <summary>Taps a task and sees through whatever that leads to.</summary>
    public void Follow(TaskResp task)
    {
        game.TapTask(task.taskName!);
        AwaitMeeting();
        SeeThrough();
    }

    public void AwaitMeeting() => game.Until(() => IsEngaged && !game.IsShown("LoadingMgr/Mask"), what: "a dialogue or a battle");

    /// <summary>Walks by stick to an object of the map, hearing out those whom he runs into on the way.</summary>
    public void Visit(string path)
    {
        var map = MainCtrl.Instance.levelObject!;
        var target = map.Transform.Get(path);
        var (area, place) = (target.Get<Collider>(), target.Position);
        for (var legs = 0; legs < 10; legs++)
        {
            game.WalkTo(place);
            var arrived = !ReferenceEquals(map, MainCtrl.Instance.levelObject) || area.Touches(game.HeroPosition, 0.15f);
            SeeThrough();
            if (arrived)
            {
                return;
            }
        }
        Assert.Fail($"The hero did not get to {path}; he last heard: {Heard[^1]}");
    }

    /// <summary>Walks through one portal after another.</summary>
    public void Travel(params string[] portals) => Array.ForEach(portals, Visit);

    /// <summary>Reads dialogues and fights battles until the map is his again.</summary>
    public void SeeThrough()
    {
        for (game.Settle(); IsBusy; game.Settle())
        {
            if (game.IsShown("BattleWindow"))
            {
                Fight();
            }
            else if (game.IsShown(Dialogue))
            {
                Heard.AddRange(game.FinishDialogue());
            }
            else
            {
                game.Until(() => !IsBusy || IsEngaged);
            }
        }
    }

    public void Fight()
    {
        game.Until(() => game.IsShown("FleeBtn") && !game.IsShown("LoadingMgr/Mask"));
        if (game.IsShown("BattleBtn"))
        {
            game.Tap("BattleBtn");
        }

        game.Until(() => !game.IsShown("BattleWindow"), seconds: 600);
    }

    /// <summary>Leaves a chain of battles during the countdown that follows a win.</summary>
    public void StopChain()
    {
        game.Until(() => game.IsShown("BattleIng") && !game.IsShown("MsgWindow"));
        game.Tap("BattleIng/MaskBtn");
    }

    public void Join(string tab, string activity)
    {
        Press("MainWindow/*/TopActivityBtn", tab);
        game.Tap(game.FindWithText("ActivityCell", activity).Get("JoinBtn"));
    }

    /// <summary>Joins an activity and fights until its task leaves the list.</summary>
    public void Complete(string tab, string activity)
    {
        Join(tab, activity);
        AwaitMeeting();
        SeeThrough();
        for (var battles = 1; Listed(activity) is { } task; battles++)
        {
            Assert.True(battles < 10, $"{activity} does not end.");
            Follow(task);
        }
    }
}
