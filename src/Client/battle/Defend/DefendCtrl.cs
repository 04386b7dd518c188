/*
 * Runs the city map: who holds a city, which generals guard it, and whether the player may
 * garrison or attack it. InitComponent needs transform set and must run before the other methods,
 * as it fetches the popups and binds the taps. A tap goes through CityBtnClick, which shows the
 * holder and remembers the city; AtkBtnClick later acts on what was remembered. The list of
 * holders lives in DefendModel and is replaced whole by UpdateDefendUser.
 */
using Game.Vo;

namespace Game.Controller;

/// <summary>The map of thirty cities, with the popups of a city and of the rules.</summary>
public sealed class DefendCtrl : Singleton<DefendCtrl>
{
    private const int CityCount = 30;

    public Transform transform = null!;

    /// <summary>The city tapped last: its holder, if it has one, and its name on the map.</summary>
    public UserDefend? currentDefend;
    public string? cityPos;

    private Transform popup = null!;
    private CellList gridItems = null!;
    private Label atkText = null!, titleText = null!;
    private Transform remarkPopup = null!;

    private static DefendModel Model => DefendModel.Instance;

    /// <summary>
    /// Numbers are padded to two digits, so 7 looks for Map/City07. A city missing from the map
    /// yields null, which OfType drops. The query is lazy and searches the map again in each loop.
    /// </summary>
    private IEnumerable<Transform> Cities => Enumerable.Range(1, CityCount).Select(n => transform.Find($"Map/City{n:00}")).OfType<Transform>();

    public void InitComponent()
    {
        popup = transform.Get("Popup");
        gridItems = new CellList(popup.Get("RoleWrap/Items"), "Role");
        (atkText, titleText) = (popup.Get<Label>("SubmitBtn/Text"), popup.Get<Label>("MaskBtn/TitleText"));
        popup.OnClick("SubmitBtn", AtkBtnClick);
        popup.OnClick("MaskBtn", () => popup.SetActive(false));
        popup.SetActive(false);

        foreach (var city in Cities)
        {
            city.SetActive("Qizhi", false);
            // The node's name is also the key compared with UserDefend.cityPos, so renaming a node
            // on the map would cut it off from its holder.
            city.OnClick("", () => CityBtnClick(city.Name));
        }
        transform.OnClick("ChangeBtn", ChangeBtnClick);
        transform.OnClick("RemarkBtn", RemarkBtnClick);

        remarkPopup = transform.Get("RemarkPopup");
        remarkPopup.OnClick("MaskBtn", CloseRemarkPopupBtnClick);
        remarkPopup.OnClick("CloseRemarkPopupBtn", CloseRemarkPopupBtnClick);
        remarkPopup.SetActive(false);
    }

    public void FindDefendUser() => Model.FindDefendUser();

    public void UpdateDefendUser(List<UserDefend>? heldCities)
    {
        Model.userDefendList = heldCities;
        // Every city is set, not just the held ones, so one that has lost its holder since the
        // last list loses its Qizhi too.
        foreach (var city in Cities)
        {
            city.SetActive("Qizhi", Model.GetByCityPos(city.Name) is not null);
        }
    }

    public void CityBtnClick(string cityPos)
    {
        // Null means that nobody holds the city. The result and the name are kept in fields
        // because AtkBtnClick takes no arguments.
        var held = Model.GetByCityPos(cityPos);
        ShowItem(held);
        (currentDefend, this.cityPos) = (held, cityPos);
    }

    public void ShowItem(UserDefend? held)
    {
        // The null test that picks the button's text here is the same one AtkBtnClick uses to
        // choose between garrisoning and attacking, so the two must change together. An unheld
        // city gets an empty title.
        gridItems.Rebuild(held?.defendRoleList, Model.roleGridDic, role => role.id, (role, go) => new DefendGrid(role, go), FillCell);
        (atkText.Text, titleText.Text) = held is null ? ("驻守", "") : ("攻击", $"{held.roleName}      Lv.{held.curLevelId}");
        popup.SetActive(true);
    }

    public void AtkBtnClick()
    {
        // Checked before anything is sent. Returning here leaves the popup open, while the other
        // two outcomes close it. An unheld city is never the player's own, so it passes on to the
        // garrison branch.
        if (IsOwn(currentDefend))
        {
            EventCenter.Toast("不能攻击自己");
            return;
        }
        if (currentDefend is null)
        {
            Model.Defend(cityPos);
        }
        else
        {
            // ToBattle takes only the opponent and the kind of battle, so the city is handed over
            // separately, before the battle is started.
            BattleModel.Instance.SetBattleParam("cityPos", currentDefend.cityPos!);
            MainCtrl.Instance.ToBattle(currentDefend.userId, BattleTypes.CityDefence);
        }
        popup.SetActive(false);
    }

    public void ChangeBtnClick()
    {
        EventCenter.Broadcast(EventTypes.QueryChangeAward, AwardTypes.Defend);
        WindowMgr.Instance.OpenWindow(WindowType.ChangeWindow);
    }

    public void RemarkBtnClick() => remarkPopup.SetActive(true);

    public void CloseRemarkPopupBtnClick() => remarkPopup.SetActive(false);

    private static bool IsOwn(UserDefend? held) => held is not null && held.userId == MainModel.Instance.GetUser()?.id;

    private static void FillCell(Transform cell, Role role)
    {
        cell.Get("Border").SetHead("Img", role);
        cell.SetPositionIcon("TypeImg", role);
    }
}
