/*
 * Holds the forge's selected general and piece, which the making and refining controllers read
 * back from here. Choosing a general ends in PartnerItemClick, which marks him, draws his slots
 * and picks one of his pieces; choosing a slot goes straight to ShowPiece. ShowPiece stores the
 * piece and redraws all three tabs, so the other two controllers must be initialised before the
 * first selection.
 */
namespace Game.Controller;

/// <summary>The forge's choice of general, piece and tab.</summary>
public sealed partial class IntensifyCtrl : Singleton<IntensifyCtrl>
{
    private WindowTabs tabs = null!;
    private Roster roster = null!;
    private EquipSlots slots = null!;
    private SelectionFrame slotFrame = null!;

    public Role? curRole { get; private set; }

    public BaseGoods? curEquip { get; private set; }

    private static IntensifyModel Model => IntensifyModel.Instance;

    public void InitComponent(Transform root)
    {
        roster = new Roster(root.Get("PartnerImgWrap/Items"), root.Get("RoleHover"), Model.roleGridDic, role => PartnerItemClick(role, true));
        slotFrame = new SelectionFrame(root.Get("RoleEquipHover"));
        slots = new EquipSlots(root.Get("EquipBtnGroup"), RoleEquipBtnClick);
        tabs = WindowTabs.Bind(root,
            new("IntensifyBtn", "IntensifyTab", "强化"), new("MakeBtn", "MakeTab", "打造"), new("RefiningBtn", "RefiningTab", "炼化"));
        tabs.Turned += _ => AudioMgr.Instance.BtnClick();
        InitStrengthenPage(root);
    }

    public void IntensifyBtnClick() => tabs.TurnTo("IntensifyBtn");

    public void MakeBtnClick() => tabs.TurnTo("MakeBtn");

    public void RefiningBtnClick() => tabs.TurnTo("RefiningBtn");

    public void ShowPartnerItem()
    {
        // The first general is selected without the click sound, as nobody tapped him. An empty
        // roster leaves the former selection in place.
        if (roster.Rebuild() is [var first, ..])
        {
            PartnerItemClick(first, false);
        }
    }

    public void DoUpdateRole()
    {
        // The general is fetched again by id, so the redraw uses the player's current data; if he
        // can no longer be found, nothing is redrawn.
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
        ShowPartnerEquip();
        var worn = curRole?.equipList ?? [];
        // At this point curEquip is still the piece selected before. If that was of type 3, the
        // new general's piece of type 3 is taken; if he wears none, or nothing was selected, his
        // first piece is, and null when he wears nothing.
        ShowPiece(worn.Find(piece => piece.equipType == curEquip?.equipType) ?? worn.FirstOrDefault());
    }

    /// <summary>
    /// An empty slot yields null, which clears the selection in all three tabs.
    /// </summary>
    public void RoleEquipBtnClick(int equipType) => ShowPiece(curRole is null ? null : Model.GetByRoleIdAndEquipType(curRole.id, equipType));

    private void ShowPartnerEquip() => slots.Show(curRole);

    private void ShowPiece(BaseGoods? piece)
    {
        // Stored before the tabs are drawn, because ShowStrengthenPage takes no argument and reads
        // this property.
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
}
