/*
 * Draws the forge's strengthening tab for the selected piece and sends the requests that
 * strengthen it. InitStrengthenPage has to run before anything else here, since it finds the page
 * that the other methods draw on. The three buttons meet in Strengthen, which passes a means of
 * payment and a count to IntensifyModel. Nothing is redrawn at that point; the page changes when a
 * selection or an update event calls back in.
 */
namespace Game.Controller;

public sealed partial class IntensifyCtrl
{
    private const int WithPearl = 1, WithStones = 2;
    private const int Once = 1, TenTimes = 2;
    private const string StoneIcon = "IntensifyStoneWrap/Intensify/Image";
    private const string StoneCount = "IntensifyStoneWrap/Intensify/TotalNum";
    private const string PearlCount = "LieyanZhuWrap/LieyanZhu/TotalNum";

    private Transform page = null!;

    /// <summary>
    /// The stones are looked up by the grade of the selected piece, so the count can change with
    /// the selection; without a piece or a stock record it is 0.
    /// </summary>
    private int StonesHeld => curEquip is null ? 0 : Model.GetIntensifyStone(curEquip.grade)?.goodsNum ?? 0;

    public void LieyanzhuBtnClick() => Strengthen(WithPearl, Once);

    public void IntensifyOneBtnClick() => Strengthen(WithStones, Once);

    public void IntensifyTenBtnClick() => Strengthen(WithStones, TenTimes);

    public void UpdateIntensifyMaterial()
    {
        page.SetText(StoneCount, StonesHeld);
        page.SetText(PearlCount, Model.GetLieyanZhu()?.goodsNum ?? 0);
    }

    private void InitStrengthenPage(Transform root)
    {
        page = root.Get("IntensifyTab/ContentWrap/IntensifyContent");
        page.OnClick("LieyanZhuWrap/IntensifyBtn", LieyanzhuBtnClick);
        page.OnClick("IntensifyStoneWrap/IntensifyBtn", IntensifyOneBtnClick);
        page.OnClick("IntensifyStoneWrap/IntensifyTenBtn", IntensifyTenBtnClick);
        // ShowStrengthenPage refreshes only the stones, whose count depends on the piece, so the
        // pearls stay at this 0 until UpdateIntensifyMaterial runs.
        page.SetText(PearlCount, 0);
        ShowStrengthenPage();
    }

    private void ShowStrengthenPage()
    {
        var lines = curEquip is null || curRole is null ? [] : ForgeLine.ForStrengthening(curEquip, curRole);
        for (var number = 1; number <= 2; number++)
        {
            // Rows count from 1 and the list from 0. With a single line, row 2 asks for index 1
            // and gets null, so it is overwritten too and loses its mark instead of keeping the
            // last piece's values.
            var line = lines.ElementAtOrDefault(number - 1);
            page.SetText($"TextDesc/Text{number}Key", line?.Key);
            page.SetText($"TextDesc/Text{number}Val", line?.Value);
            page.SetText($"TextDesc/Text{number}NextVal", line?.Gain);
            page.SetActive($"BG/Text{number}Jia", line is not null);
        }
        page.SetGradedText("TextDesc/EquipName", curEquip?.goodsName, curEquip?.grade ?? 0);
        page.SetText("TextDesc/EquipTypeText", UIDef.GetEquipTypeText(curEquip?.equipType ?? 0));
        page.SetText(StoneCount, StonesHeld);
        foreach (var path in new[] { "TextDesc", "EquipSelect", StoneIcon })
        {
            page.SetActive(path, curEquip is not null);
        }
        // Both pictures need the piece's grade or image. Without a piece they can keep their old
        // content, because the loop above has just hidden them.
        if (curEquip is not null)
        {
            PieceIcon.Under(page.Get("EquipSelect")).Show(curEquip);
            page.SetSprite(StoneIcon, ResMgr.Instance.LoadIntensifyImg(curEquip.grade));
        }
    }

    private void Strengthen(int expendType, int intensifyType)
    {
        if (curEquip is not null)
        {
            Model.IntensifyEquip(curEquip.id, curEquip.roleId, expendType, intensifyType);
        }
    }
}
