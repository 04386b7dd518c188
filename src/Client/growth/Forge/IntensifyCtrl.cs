namespace Game.Controller;

/// <summary>The forge's choice of general, piece and tab.</summary>
public sealed partial class IntensifyCtrl : Singleton<IntensifyCtrl>
{
    private const string TabGroup = "BG/TabWrap/BtnGroup";

    private Transform transform = null!;
    private Roster roster = null!;
    private EquipSlots slots = null!;
    private SelectionFrame slotFrame = null!;

    public Role? curRole { get; private set; }

    public BaseGoods? curEquip { get; private set; }

    private static IntensifyModel Model => IntensifyModel.Instance;

    public void InitComponent(Transform root)
    {
        transform = root;
        roster = new Roster(root.Get("PartnerImgWrap/Items"), root.Get("RoleHover"), Model.roleGridDic, role => PartnerItemClick(role, true));
        slotFrame = new SelectionFrame(root.Get("RoleEquipHover"));
        slots = new EquipSlots(root.Get("EquipBtnGroup"), RoleEquipBtnClick);

        root.Get<Toggle>($"{TabGroup}/IntensifyBtn").IsOn = true;
        ShowPage("IntensifyTab", "强化");
        var tabs = new Dictionary<string, Action>
        {
            ["IntensifyBtn"] = IntensifyBtnClick,
            ["MakeBtn"] = MakeBtnClick,
            ["RefiningBtn"] = RefiningBtnClick,
        };
        root.Get(TabGroup).OnTab(name => tabs[name]());
        InitStrengthenPage();
    }

    public void IntensifyBtnClick() => TurnTo("IntensifyTab", "强化");

    public void MakeBtnClick() => TurnTo("MakeTab", "打造");

    public void RefiningBtnClick() => TurnTo("RefiningTab", "炼化");

    public void ShowPartnerItem()
    {
        if (roster.Rebuild() is [var first, ..])
        {
            PartnerItemClick(first, false);
        }
    }

    public void DoUpdateRole()
    {
        if (curRole is not null && Model.GetRoleById(curRole.id) is { } role)
        {
            roster.Redraw(role);
            PartnerItemClick(role, true);
        }
    }

    /// <summary>Selects a general, and on him the slot that was chosen before or else his first piece.</summary>
    public void PartnerItemClick(Role role, bool isClick)
    {
        if (isClick)
        {
            AudioMgr.Instance.BtnClick();
        }
        curRole = Model.GetRoleById(role.id);
        roster.Mark(role.id);
        slots.Show(curRole);
        var worn = curRole?.equipList ?? [];
        ShowPiece(worn.Find(piece => piece.equipType == curEquip?.equipType) ?? worn.FirstOrDefault());
    }

    public void RoleEquipBtnClick(int equipType) => ShowPiece(curRole is null ? null : Model.GetByRoleIdAndEquipType(curRole.id, equipType));

    private void ShowPiece(BaseGoods? piece)
    {
        curEquip = piece;
        if (piece is null)
        {
            slotFrame.Hide();
        }
        else
        {
            slotFrame.MoveOnto(slots.BorderOf(piece.equipType));
        }
        ShowStrengthenPage();
        IntensifyMakeCtrl.Instance.ResetTab2MakeUi(piece);
        IntensifyRefiningCtrl.Instance.ResetTab2RefiningUI(piece);
    }

    private void TurnTo(string page, string title)
    {
        AudioMgr.Instance.BtnClick();
        ShowPage(page, title);
    }

    private void ShowPage(string page, string title)
    {
        transform.SetText("BG/BG/TitleBg/Text", title);
        transform.Get(page).ShowOnly(transform.Get("IntensifyTab"), transform.Get("MakeTab"), transform.Get("RefiningTab"));
    }
}
