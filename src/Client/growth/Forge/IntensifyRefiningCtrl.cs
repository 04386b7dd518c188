/*
 * Shows the saved random attributes of the selected piece beside a new roll, asks for rolls of two
 * kinds, and asks for a roll to be saved on the piece. IntensifyCtrl calls ResetTab2RefiningUI on
 * each selection, which empties both sides and requests the roll waiting for that piece.
 * ShowNewRandomAttr, called by an event, draws a roll and keeps its id in randomAttrId, which
 * ReplaceAttrBtnClick sends later.
 */
namespace Game.Controller;

/// <summary>The forge's tab that rolls new random attributes for the selected piece and offers them in place of its own.</summary>
public sealed class IntensifyRefiningCtrl : Singleton<IntensifyRefiningCtrl>
{
    private const int LowRefining = 1, HighRefining = 2;
    /// <summary>
    /// Sent as the equipSource of each roll requested from this tab.
    /// </summary>
    private const int WornPiece = 1;
    private const string ReplaceButton = "NewAttr/ReplaceAttrBtn";
    private const string NoPiece = "未选中装备";

    private Transform page = null!;
    private AttrRows oldRows = null!;
    private AttrRows newRows = null!;

    /// <summary>The roll that was shown last.</summary>
    public long randomAttrId { get; private set; }

    private static IntensifyModel Model => IntensifyModel.Instance;

    public void InitComponent(Transform root)
    {
        page = root.Get("RefiningTab/ContentWrap/RefiningContent");
        (oldRows, newRows) = (new AttrRows(page.Get("OldAttr")), new AttrRows(page.Get("NewAttr")));
        page.OnClick("RefiningStoneWrap/RefiningBtn", LowBtnClick);
        page.OnClick("RefiningStone2Wrap/RefiningBtn", HeightBtnClick);
        page.OnClick(ReplaceButton, ReplaceAttrBtnClick);
    }

    public void ResetTab2RefiningUI(BaseGoods? equip)
    {
        // Both sides are emptied before the check for null, so clearing the selection leaves no
        // attributes of the last piece behind.
        HideOldRandomAttr();
        HideNewRandomAttr();
        RefreshRefiningNum();

        // Without a piece the name of the last one would stay, as if it were still chosen.
        page.SetActive("TextDesc", equip is not null);
        if (equip is not null)
        {
            ShowOldRandomAttr(equip.randomAttrList);
            page.SetGradedText("TextDesc/EquipName", equip.goodsName, equip.grade);
            // This id is the piece's own field, not the randomAttrId of this controller, which
            // changes only when a roll is shown.
            NetMgr.Instance.FindEquipRandomAttrTmp(equip.randomAttrId);
        }
    }

    public void ShowNewRandomAttr(List<UserEquipRandomAttr>? list)
    {
        // The answer may be about a piece that was selected a moment ago.
        if (list is [{ userEquipId: > 0 and var pieceId }, ..] && pieceId != IntensifyCtrl.Instance.curEquip?.id)
        {
            // The whole answer is dropped, so the roll on screen and randomAttrId still belong
            // together. With no piece selected, the comparison with null also ends here; an answer
            // whose first entry has a userEquipId of 0 or less is not compared at all.
            return;
        }
        ShowRoll(list ?? []);
        randomAttrId = list?.FirstOrDefault()?.randomAttrId ?? randomAttrId;
    }

    /// <summary>
    /// Null, unlike an empty list, is what makes ShowRoll hide the replace button along with the
    /// roll.
    /// </summary>
    public void HideNewRandomAttr() => ShowRoll(null);

    public void RefreshRefiningNum()
    {
        page.SetText("RefiningStoneWrap/Refining/TotalNum", Model.GetLowRefining()?.goodsNum ?? 0);
        page.SetText("RefiningStone2Wrap/Refining/TotalNum", Model.GetHeightRefining()?.goodsNum ?? 0);
    }

    public void LowBtnClick() => Refine(LowRefining);

    public void HeightBtnClick() => Refine(HighRefining);

    public void ReplaceAttrBtnClick()
    {
        var forge = IntensifyCtrl.Instance;
        // The request needs both ids. When both are missing, the message names the piece first.
        if (forge is { curEquip: { } piece, curRole: { } role })
        {
            Model.SaveEquipRandomAttr(role.id, piece.id, randomAttrId);
        }
        else
        {
            EventCenter.Toast(forge.curEquip is null ? NoPiece : "未选中武将");
        }
    }

    private static void Refine(int refiningType)
    {
        // Without a piece there is no id to send, so the player gets a message in place of a
        // request.
        if (IntensifyCtrl.Instance.curEquip is { } piece)
        {
            Model.BuildEquipRandomAttr2Tmp(piece.id, refiningType, WornPiece);
        }
        else
        {
            EventCenter.Toast(NoPiece);
        }
    }

    private void HideOldRandomAttr() => ShowOldRandomAttr(null);

    private void ShowOldRandomAttr(List<UserEquipRandomAttr>? saved) => oldRows.Show(saved);

    private void ShowRoll(List<UserEquipRandomAttr>? roll)
    {
        newRows.Show(roll);
        page.SetActive(ReplaceButton, roll is not null);
    }
}
