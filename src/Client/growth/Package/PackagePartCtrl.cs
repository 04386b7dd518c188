/*
 * Shows the fragments and souls in a grid and lets the player create a general, discard an item or
 * turn fragments into souls. A click on a cell sets curGoods, which the popups' buttons then act
 * on, so a cell must be chosen before they do anything useful. Commands go out through
 * PackageModel, and the grid is filled again by PackageWindow when UpdatePart is broadcast.
 * InitComponent has to run before the rest, since it sets the popups and the stepper.
 */
namespace Game.Controller;

/// <summary>The grid of fragments and souls, their popup, and the turning of fragments into souls.</summary>
public sealed class PackagePartCtrl : Singleton<PackagePartCtrl>
{
    /// <summary>
    /// The least that CreateRoleBtnClick accepts: 9 fragments bring the toast, 10 send the request.
    /// </summary>
    private const int FragmentsPerGeneral = 10;

    private Transform partGoodsPop = null!, part2WuhunWrap = null!;
    private AmountStepper toWuhunNum = null!;
    /// <summary>
    /// Outlives the popups: closing them doesn't clear it, and only a new choice or ToWuhunBtnClick
    /// changes it.
    /// </summary>
    private BaseGoods? curGoods;

    public BagGrid Parts { get; private set; } = null!;

    private static PackageModel Model => PackageModel.Instance;

    public void InitComponent(Transform root)
    {
        // The handler captures the cell's number, not its record, so a click shows what the cell
        // holds at that moment.
        Parts = new BagGrid(root.Get("PartWrap/Items"), Model.partGridDic,
            (cellId, picture) => picture.Clicked += () => GoodsItemClick(cellId, isClick: true));

        partGoodsPop = root.MaskedPopup("PartGoodsPop");
        partGoodsPop.OnClick("CreateRoleBtn", CreateRoleBtnClick);
        partGoodsPop.OnClick("ToWuhunBtn", ToWuhunBtnClick);
        partGoodsPop.OnClick("DiscardBtn", DiscardBtnClick);

        part2WuhunWrap = root.MaskedPopup("Part2WuhunWrap");
        part2WuhunWrap.OnClick("SubmitBtn", Part2WuhunBtnClick);
        toWuhunNum = new AmountStepper(part2WuhunWrap.Get("Input"));
        toWuhunNum.Changed += count => part2WuhunWrap.SetText("Wuhun/GoodsNumText", $"+{count}");
    }

    public void GoodsItemClick(int cellId, bool isClick)
    {
        if (isClick)
        {
            AudioMgr.Instance.BtnClick();
        }
        // The cell's own record supplies only the id; the record used is looked up again in the
        // player's data. An empty cell, or an item no longer owned, ends the click and leaves
        // curGoods as it was.
        if (Model.GetPartByKey(cellId)?.data is not { } shown || Model.GetPart(shown.id) is not { } part)
        {
            return;
        }
        curGoods = part;
        var isSoul = part.partType == PartTypes.Soul;
        partGoodsPop.Get("Goods").ShowGradedItem(part, $"{part.goodsNum}");
        partGoodsPop.SetText("MaskBtn/TitleText", isSoul ? "武将碎片" : part.goodsName);
        partGoodsPop.SetActive("ToWuhunBtn", !isSoul);
        partGoodsPop.SetActive(true);
    }

    public void CreateRoleBtnClick()
    {
        // The pattern fails on null too, so having nothing chosen brings the same toast as too few
        // fragments.
        if (curGoods is not { goodsNum: >= FragmentsPerGeneral })
        {
            EventCenter.Toast("材料不足");
            return;
        }
        Model.createRole(curGoods.id);
        partGoodsPop.SetActive(false);
    }

    public void DiscardBtnClick() => PackageGoodsCtrl.Instance.ShowDiscardConfirmPop(curGoods, () => partGoodsPop.SetActive(false));

    public void ToWuhunBtnClick()
    {
        partGoodsPop.SetActive(false);
        // Looked up again because the count may have changed since the popup opened. If the item
        // is gone, or no soul record of its grade is found, the conversion popup stays shut.
        curGoods = curGoods is null ? null : Model.GetPart(curGoods.id);
        if (curGoods is { partType: PartTypes.Fragments } fragments && Model.GetWuhun(fragments.grade) is { } soul)
        {
            (toWuhunNum.Max, toWuhunNum.Value) = (fragments.goodsNum, 1);
            part2WuhunWrap.Get("Part").ShowGradedItem(fragments, $"{fragments.goodsNum}/1");
            part2WuhunWrap.Get("Wuhun").ShowGradedItem(soul, $"+{toWuhunNum.Value}");
            part2WuhunWrap.SetActive(true);
        }
    }

    public void Part2WuhunBtnClick()
    {
        // With 5 fragments, 0 asks for a number, 6 is refused as too many, and 5 is sent.
        if (curGoods is null)
        {
            EventCenter.Toast("请选择武将碎片");
        }
        else if (toWuhunNum.Value <= 0)
        {
            EventCenter.Toast("请输入数量");
        }
        else if (curGoods.goodsNum < toWuhunNum.Value)
        {
            EventCenter.Toast("转换数量不能大于碎片数量");
        }
        else
        {
            Model.Part2Wuhun(curGoods.id, toWuhunNum.Value);
            // Reset only after the request above has read it.
            toWuhunNum.Value = 0;
            part2WuhunWrap.SetActive(false);
        }
    }

    public void ClosePopups()
    {
        partGoodsPop.SetActive(false);
        part2WuhunWrap.SetActive(false);
    }
}
