namespace Jingqi.Client.Tests.Story;

/// <summary>A player who changes the game only by tapping and steering.</summary>
internal sealed class Traveller(TestGame game)
{
    private const string Dialogue = "MainWindow/Dialogue";

    public static PlayerData Data => PlayerData.Instance;

    /// <summary>Every line of dialogue that he has read.</summary>
    public List<string> Heard { get; } = [];

    private bool IsEngaged => game.IsShown(Dialogue) || game.IsShown("BattleWindow");

    private bool IsBusy => IsEngaged || game.IsShown("LoadingMgr/Mask") || game.IsShown("MsgWindow");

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
                return;
        }
        Assert.Fail($"The hero did not get to {path}; he last heard: {Heard[^1]}");
    }

    /// <summary>Reads dialogues and fights battles until the map is his again.</summary>
    public void SeeThrough()
    {
        for (game.Settle(); IsBusy; game.Settle())
        {
            if (game.IsShown("BattleWindow"))
                Fight();
            else if (game.IsShown(Dialogue))
                Heard.AddRange(game.FinishDialogue());
            else
                game.Until(() => !IsBusy || IsEngaged);
        }
    }

    public void Fight()
    {
        game.Until(() => game.IsShown("FleeBtn") && !game.IsShown("LoadingMgr/Mask"));
        if (game.IsShown("BattleBtn"))
            game.Tap("BattleBtn");
        game.Until(() => !game.IsShown("BattleWindow"), seconds: 600);
    }

    public void FillLineup() => InWindow("WarBtn", "WarWindow", () =>
    {
        foreach (var general in Data.PartnerList!.Select(general => general.id).Except(Lineup()).Take(5 - Lineup().Count).ToList())
        {
            game.Tap(game.FindAll("WarWrap/Item1/*/PartnerItem")[Lineup().Count].Get("Image/PartnerImg"));
            Press(WarModel.Instance.roleGridDic[general].go.Transform.Get("Image/WarBtn"));
        }
    });

    public void EquipEveryone() => InWindow("PackageBtn", "PackageWindow", () =>
    {
        Press(game.Find("PackageWindow/*/BtnGroup/EquipBtn"));
        foreach (var general in Lineup())
        {
            Press(PackageModel.Instance.roleGridDic[general].go.Transform);
            Press(game.Find("AutoEquipBtn"));
        }
    });

    public void StrengthenWeapon() => InWindow("IntensifyBtn", "IntensifyWindow", () =>
    {
        Press(game.FindWithText("IntensifyWindow/*/PartnerItem", Data.user!.nickname!));
        Press(game.Find("IntensifyWindow/*/EquipBtnWuqi"));
        Press(game.Find("IntensifyTenBtn"));
    });

    public void Recruit() => InWindow("RecruitBtn", "RecruitWindow", () =>
    {
        Press(game.Find("RecruitLowBtn"));
        game.Run(1);
        game.Until(() => !game.IsShown("XunFang"));
        Press(game.Find("DoRecruitBtn"));
    });

    public void Join(string tab, string activity)
    {
        Press(game.Find("MainWindow/*/TopActivityBtn"));
        Press(game.Find(tab));
        game.Tap(game.FindWithText("ActivityCell", activity).Get("JoinBtn"));
    }

    private static List<long> Lineup() => [.. WarModel.Instance.FindByFormation(1).Select(slot => slot.roleId)];

    private void InWindow(string button, string window, Action act)
    {
        Press(game.Find($"MainWindow/*/{button}"));
        act();
        Press(game.FindAll($"{window}/*/CloseBtn")[0]);
    }

    private void Press(Transform button)
    {
        game.Tap(button);
        game.Settle();
        game.Until(() => !game.IsShown("MsgWindow"));
    }
}
