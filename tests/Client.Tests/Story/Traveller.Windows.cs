/*
 * Carries out whole errands in the game's windows: lineup, equipment, recruiting, shops, arena,
 * cities and chat. Most are wrapped in InWindow, which opens a window from the main screen, runs
 * the steps and closes whatever is still open. The steps go through Press, which waits until the
 * game is ready for the next one. Many errands end by checking their own result, in the client's
 * data or on the screen.
 */
namespace Jingqi.Client.Tests.Story;

// What he does in the windows. Each errand begins and ends on the map.
internal sealed partial class Traveller
{
    /// <summary>
    /// Finds the hero by the player's nickname; Single throws if no general or more than one bears
    /// it.
    /// </summary>
    public static Role Hero => Data.PartnerList!.Single(general => general.name == Data.user!.nickname);

    /// <summary>
    /// Read anew from the model at each use, so it grows while generals are being placed.
    /// </summary>
    private static List<long> Lineup => [.. WarModel.Instance.FindByFormation(1).Select(slot => slot.roleId)];

    public void FillLineup() => InWindow("WarBtn", () =>
    {
        // Takes as many generals outside the lineup as there are free places: with three placed, 5
        // - 3 = 2. ToList settles the choice beforehand, because each placing changes Lineup.
        foreach (var general in Data.PartnerList!.Select(general => general.id).Except(Lineup).Take(5 - Lineup.Count).ToList())
        {
            // The number already placed is also the index of the next free place: with three
            // generals, index 3 is the fourth.
            game.Tap(game.FindAll("WarWrap/Item1/*/PartnerItem")[Lineup.Count].Get("Image/PartnerImg"));
            Press(WarModel.Instance.roleGridDic[general].go.Transform.Get("Image/WarBtn"));
        }
    });

    public void AdoptFormation(string name) => InWindow("WarBtn", () =>
    {
        Press("WarWrap/Item1/Title");
        Press(game.FindWithText("WarItem", name));
        // The formation has to be studied before it can be saved as the one in use.
        Press("StudyBtn", "SaveBfmBtn");
        Assert.Equal(name, game.Text("WarWrap/Item1/Title"));
    });

    public void EquipEveryone() => InWindow("PackageBtn", () =>
    {
        Press("PackageWindow/*/BtnGroup/EquipBtn");
        // Only generals in the lineup are equipped, so FillLineup belongs before this errand.
        foreach (var general in Lineup)
        {
            Press(PackageModel.Instance.roleGridDic[general].go.Transform);
            Press("AutoEquipBtn");
        }
    });

    public void StrengthenWeapon() => InWindow("IntensifyBtn", () =>
    {
        SelectHero();
        Press("IntensifyWindow/*/EquipBtnWuqi", "IntensifyTenBtn");
        Assert.Contains(Hero.equipList!, piece => piece.intensifyLevel > 0);
    });

    public void Recruit(string draw) => InWindow("RecruitBtn", () =>
    {
        Press(draw);
        // Gives the search time to appear; otherwise the wait for its end could succeed before it
        // has begun.
        game.Run(1);
        game.Until(() => !game.IsShown("XunFang"));

        // He takes the best of the candidates, and any other whom the window would not let him send away.
        do
        {
            // The candidates are asked for again in each round, as the one just recruited is no
            // longer to be chosen.
            var best = RecruitModel.Instance.FindRecruitRoleList()!.MaxBy(candidate => candidate.grade)!;
            Press(RecruitModel.Instance.roleGridDic[best.id].go.Transform.Get("DoRecruitBtn"));
        }
        while (RecruitCtrl.Instance.IsExistHeightRole());
        Assert.True(Data.user!.recruitNum > 0);
    });

    public void RaiseStar(string general) => InWindow("UpgradeBtn", () =>
    {
        Press(game.FindWithText("Items/PartnerItem", general));
        // The choice of Normal is not offered each time, so it is pressed only when shown.
        if (game.IsShown("Wuhun/Normal"))
        {
            Press("Wuhun/Normal");
        }

        Press("Upbtn");
        // Expects exactly one star, so the errand suits a general who has none yet.
        Assert.Equal(1, Data.PartnerList!.Single(it => it.name == general).star);
    });

    public void InspectHero() => InWindow("RoleBtn", () =>
    {
        SelectHero();
        Assert.Equal($"{Hero.hp}/{Hero.hp}", game.Text("HpSlider/Text"));
    });

    public void BuyWeapon(string name) => InWindow("MallBtn", () =>
    {
        Press("WeaponBtn");
        Press(game.FindWithText("GoodsCell", name));
        Press("BuyBtn");
        Assert.Contains(Data.EquipList!, piece => piece.goodsName == name);
    });

    public void ChallengeWeakestRival() => InWindow("ReturnCityBtn", () =>
    {
        Press("ArenaBtn");
        // Takes the last entry of the list as the weakest. A plain tap is enough, since SeeThrough
        // takes over from there.
        game.Tap(game.FindAll("EnemyItem")[^1]);
        SeeThrough();
    });

    public void Conquer(string city) => InWindow("ReturnCityBtn", () =>
    {
        Press("ZhushouBtn", $"Map/{city}");
        game.Tap("SubmitBtn");
        SeeThrough();
        // The conquest must show twice: as a flag on the map and as the player's id in the model.
        Assert.True(game.IsShown($"{city}/Qizhi"));
        Assert.Equal(Data.user!.id, DefendModel.Instance.GetByCityPos(city)?.userId);
    });

    public void SpendArenaPoints(string goods) => InWindow("ReturnCityBtn", () =>
    {
        Press("ArenaBtn", "ArenaWindow/*/ChangeBtn");
        // Remembered before the purchase and read afresh from Data afterwards, so that the fall in
        // points can be seen.
        var points = Data.UsrCoin!.arenaCoin;
        Press(game.FindWithText("GoodsCell", goods).Get("ChangeBtn"));
        Press("SubmitBtn", "ChangePopup/MaskBtn");
        Assert.True(Data.UsrCoin!.arenaCoin < points);
    });

    public void LookUp(string general) => InWindow("ReturnCityBtn", () =>
    {
        Press("ValiantBtn");
        Press(game.FindWithText("Model", general));
        Assert.Equal(general, game.Text("Detail/OfficierName"));
    });

    public void LookNorth() => InWindow("ReturnCityBtn", () => Press("BeifaBtn"));

    public void Say(string line) => InWindow("TopMsgBtn", () =>
    {
        // The chat slides in, and its buttons are not at their final places until x is 0.
        game.Until(() => game.Find("ChatWindow/Wrap").LocalPosition.X == 0);
        Press("WorldBtn");
        game.Type("InputMsg", line);
        Press("SendMsgBtn");
        Assert.Equal(line, game.Text("ChatWindow/*/Item/Text"));
    });

    /// <summary>
    /// Does without InWindow, because the last press leads to the login window and not back to the
    /// map.
    /// </summary>
    public void SignOut() => Press("MainWindow/*/SystemBtn", "AccountBtn", "ChangeAccountBtn");

    private void SelectHero() => Press(game.FindWithText("Items/PartnerItem", Hero.name!));

    private void InWindow(string button, Action act)
    {
        Press($"MainWindow/*/{button}");
        act();
        for (var closed = 0; WindowMgr.Instance.HasOpenWindow(); closed++)
        {
            // Up to four presses of CloseBtn are allowed; if a window is still open after the
            // fourth, the test fails instead of looping for ever.
            Assert.True(closed < 4, "A window does not close.");
            Press("CloseBtn");

            // The chat takes a moment to slide away.
            game.Run(1);
        }
    }

    /// <summary>
    /// Each path is looked up only when its turn comes, so a later button may lie in a window that
    /// an earlier one opens.
    /// </summary>
    private void Press(params string[] paths) => Array.ForEach(paths, path => Press(game.Find(path)));

    private void Press(Transform button)
    {
        game.Tap(button);
        game.Settle();
        // A message window would cover the next button, so the press is not over until it has
        // gone.
        game.Until(() => !game.IsShown("MsgWindow"));
    }
}
