/*
 * Previews the selected piece one grade higher, with the silver and the two materials this costs,
 * and sends the upgrade request. IntensifyCtrl calls ResetTab2MakeUi whenever it selects a piece,
 * and must have set its curRole by then, since the preview takes the wearer from there.
 * MakeBtnClick reads both piece and general from IntensifyCtrl at the moment of the tap.
 */
namespace Game.Controller;

/// <summary>The forge's tab that raises the selected piece to the next grade.</summary>
public sealed class IntensifyMakeCtrl : Singleton<IntensifyMakeCtrl>
{
    private const string EmptyPicture = "empty";

    private Transform page = null!;

    private static PlayerData Player => PlayerData.Instance;

    public void InitComponent(Transform root)
    {
        page = root.Get("MakeTab/ContentWrap/MakeContent");
        page.OnClick("ToMakeBtn", MakeBtnClick);
        ResetTab2MakeUi();
    }

    public void ResetTab2MakeUi(BaseGoods? equip = null)
    {
        // A null cost, from a missing piece or a grade with no successor on record, turns the
        // price and both materials into zeros and empty pictures below.
        var cost = equip is null ? null : Player.GetNextGrade(equip.grade);
        ShowPreview(equip);
        page.SetText("ToMakeBtn/Text", cost?.silverCoin ?? 0);
        ResetTab2MakeUiMaterial(page.Get("Material1"), cost, position: 1);
        ResetTab2MakeUiMaterial(page.Get("Material2"), cost, position: 2);
        ResetTab2MakeUiEquip(page.Get("NewEquip"), equip, isNext: true);
        ResetTab2MakeUiEquip(page.Get("OldEquip"), equip, isNext: false);
    }

    public void MakeBtnClick()
    {
        // The tap is ignored, without even a sound, unless a piece and a general are selected and
        // the piece can still rise.
        if (IntensifyCtrl.Instance is { curEquip: { } piece, curRole: { } role } && HasNextGrade(piece))
        {
            AudioMgr.Instance.BtnClick();
            IntensifyModel.Instance.UpgradeEquip(piece.id, role.id);
        }
    }

    /// <summary>
    /// The comparison is strict: with a MaxGrade of 5, a piece of grade 4 can still rise and one of
    /// grade 5 cannot.
    /// </summary>
    private static bool HasNextGrade(BaseGoods piece) => piece.grade < Player.MaxGrade;

    private static void ResetTab2MakeUiMaterial(Transform slot, BaseGrade? cost, int position)
    {
        // Position 1 takes the first material and any other position the second. The id 0 stands
        // only for a missing cost, and the stock is not searched for it.
        var (id, name, picture, needed) = cost is null ? (0, "", EmptyPicture, 0)
            : position == 1 ? (cost.goods1Id, cost.goods1Name, cost.goods1Img, cost.goods1Num)
            : (cost.goods2Id, cost.goods2Name, cost.goods2Img, cost.goods2Num);
        PieceIcon.Under(slot).Show(grade: 0, ResMgr.Instance.LoadGoodsImg(picture));
        slot.SetText("MaterialName/Text", name);
        slot.SetText("ExpendNum", needed);
        slot.SetText("TotalNum", cost is null ? 0 : Player.GetGoodsNumByGoodsId(id));
    }

    private static void ResetTab2MakeUiEquip(Transform root, BaseGoods? equip, bool isNext)
    {
        var icon = PieceIcon.Under(root);
        if (equip is not null && HasNextGrade(equip))
        {
            // Both icons share the picture and differ in grade: a piece of grade 3 shows 3 in
            // OldEquip and 4 in NewEquip.
            icon.Show(isNext ? equip.grade + 1 : equip.grade, ResMgr.Instance.LoadEquipImg(equip.goodsImg));
        }
        else
        {
            icon.Show(grade: 0, ResMgr.Instance.LoadGoodsImg(EmptyPicture));
        }
        icon.ShowStarImg(equip?.star ?? 0);
    }

    private void ShowPreview(BaseGoods? piece)
    {
        // Lines without a gain are dropped before the rows are numbered, so the rest move up and
        // leave no gap. A piece at the highest grade gets one notice in row 1 instead, and a
        // missing piece or wearer empties both rows.
        ForgeLine[] lines = piece is null || IntensifyCtrl.Instance.curRole is not { } wearer ? []
            : HasNextGrade(piece) ? [.. ForgeLine.ForMaking(piece, wearer).Where(line => line.Gain is not null)]
            : [new("【已达到最大等级】", "", null)];
        for (var number = 1; number <= 2; number++)
        {
            var line = lines.ElementAtOrDefault(number - 1);
            page.SetText($"TextDesc/Text{number}NextKey", line?.Key);
            page.SetText($"TextDesc/Text{number}NextVal", line?.Gain);
        }
    }
}
