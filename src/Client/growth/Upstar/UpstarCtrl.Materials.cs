/*
 * Chooses what a new star is paid with and sends the request. InitMaterials binds the three
 * options and must run before the rest. ShowPartAndWuhun redraws the stocks for curRole and picks
 * a default, which a tap on an option changes. Both ways end in Choose, which stores the choice in
 * partType for UpBtnClick to check and send. A general used as payment is held by UpstarPopCtrl.
 */
namespace Game.Controller;

// What pays for the star: the general's own fragments, souls of his grade, or another general.
public sealed partial class UpstarCtrl
{
    private const int Fragments = PartTypes.Fragments, Souls = PartTypes.Soul, General = 3;
    private const int AmountNeeded = 10;
    /// <summary>
    /// Sent as the material's id when fragments or souls pay.
    /// </summary>
    private const long NoGeneral = -1;

    public int partType = Fragments;

    private Transform partOption = null!, wuhunOption = null!, roleOption = null!;

    public void ShowPartAndWuhun()
    {
        ResetMaterials();
        UpstarPopCtrl.Instance.ResetMaterial();
        if (curRole is null || PartnerModel.Instance.GetRoleById(curRole.id) is not { } role)
        {
            return;
        }
        // With full stars no stock is looked up, and both counts stay at the 0/10 that
        // ResetMaterials wrote.
        if (role.star >= role.maxStar)
        {
            RoleBtnClick();
            return;
        }

        var (fragments, souls) = (Held(Fragments, role), Held(Souls, role));
        ShowStock(partOption, fragments, ResMgr.Instance.LoadHeadImg);
        ShowStock(wuhunOption, souls, ResMgr.Instance.LoadGoodsImg);
        partOption.SetActive(fragments is not null);
        roleOption.SetActive(fragments is null);
        // Any stock above zero counts, enough or not: 3 fragments and 12 souls choose the
        // fragments, shown as 3/10, and UpBtnClick refuses until the souls are tapped.
        Choose(fragments is not null ? Fragments : souls is not null ? Souls : General);
    }

    public void PartClick() => Choose(Fragments);

    public void WuhunClick() => Choose(Souls);

    public void RoleBtnClick()
    {
        roleOption.ShowOnly(roleOption, partOption);
        Choose(General);
    }

    public void RoleGoodsImgClick() => UpstarPopCtrl.Instance.ShowMaterialRoleGrid();

    public void UpBtnClick()
    {
        if (curRole is null)
        {
            return;
        }
        var material = UpstarPopCtrl.Instance.materialRole;
        // The first match decides, so full stars are reported before a lack of material. The stock
        // is read afresh: 10 passes, 9 does not.
        var hindrance = partType switch
        {
            _ when curRole.star == curRole.maxStar => "已达到最大星数",
            General => material is null ? "请选择材料武将" : null,
            Fragments or Souls => Held(partType, curRole) is { goodsNum: >= AmountNeeded } ? null : "材料不足",
            _ => "请选择使用碎片, 武魂, 或同阶0星武将",
        };
        if (hindrance is null)
        {
            // A null material was already a hindrance for General, so it is set here.
            Model.upStar(curRole.id, partType, partType == General ? material!.id : NoGeneral);
        }
        else
        {
            EventCenter.Toast(hindrance);
        }
    }

    /// <summary>
    /// Fragments are looked up by officierId and grade, souls by grade alone. A count of zero gives
    /// null like a missing entry, so callers need only one test for "none".
    /// </summary>
    private static BaseGoods? Held(int material, Role role)
    {
        var stock = material == Fragments ? PlayerData.Instance.GetPart(role.officierId, role.grade) : PlayerData.Instance.GetWuhun(role.grade);
        return stock?.goodsNum > 0 ? stock : null;
    }

    private static void ShowStock(Transform option, BaseGoods? stock, Func<string?, Sprite?> loadPicture)
    {
        option.SetSprite("BorderImg/GoodsImg", loadPicture(stock?.goodsImg));
        option.SetActive("BorderImg/GoodsImg", stock is not null);
        option.SetText("TotalImg/Text", $"{stock?.goodsNum ?? 0}/{AmountNeeded}");
    }

    private static Transform BindOption(Transform option, Action choose)
    {
        // Highlight shows one of these two at a time, so both take the tap.
        option.OnClick("Hover", choose);
        option.OnClick("Normal", choose);
        return option;
    }

    private static void Highlight(Transform option, bool isChosen)
    {
        option.SetActive("Hover", isChosen);
        option.SetActive("Normal", !isChosen);
    }

    private void InitMaterials(Transform block)
    {
        partOption = BindOption(block.Get("Part"), PartClick);
        wuhunOption = BindOption(block.Get("Wuhun"), WuhunClick);
        roleOption = BindOption(block.Get("Role"), RoleBtnClick);
        roleOption.OnClick("BorderImg/GoodsImg", RoleGoodsImgClick);
        block.OnClick("Upbtn", UpBtnClick);
        ResetMaterials();
    }

    private void ResetMaterials()
    {
        ShowStock(partOption, null, ResMgr.Instance.LoadHeadImg);
        ShowStock(wuhunOption, null, ResMgr.Instance.LoadGoodsImg);
        roleOption.SetActive(false);
    }

    private void Choose(int material)
    {
        partType = material;
        Highlight(partOption, material == Fragments);
        Highlight(wuhunOption, material == Souls);
        Highlight(roleOption, material == General);
    }
}
