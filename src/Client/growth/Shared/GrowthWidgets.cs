namespace Game;

/// <summary>What the windows of generals and equipment do with their widgets beyond <see cref="Widgets"/>.</summary>
public static class GrowthWidgets
{
    public static void SetHead(this Transform border, string picture, Role role) => border.SetHead(picture, role.grade, role.headImg, role.name);

    /// <summary>The icon stays as it was when the general's position is unknown.</summary>
    public static void SetPositionIcon(this Transform root, string path, Role role)
    {
        if (PartnerModel.Instance.GetPositionById(role.positionId) is { } position)
        {
            root.SetSprite(path, ResMgr.Instance.LoadIcon(position.icon));
        }
    }

    /// <summary>Draws an item's picture with its name and a count.</summary>
    public static void ShowItem(this Transform box, BaseGoods item, string count)
    {
        box.SetSprite("GoodsImg", ResMgr.Instance.ItemPicture(item.goodsType, item.goodsImg));
        box.SetText("GoodsNumText", count);
        box.SetText("GoodsNameText", item.goodsName);
    }

    /// <summary>Draws an item on the border of its grade, with a count and any name in the grade's colour, and any description.</summary>
    public static void ShowGradedItem(this Transform box, BaseGoods item, string count)
    {
        box.SetSprite("", ResMgr.Instance.ItemBorder(item.grade));
        box.SetSprite("GoodsImg", ResMgr.Instance.ItemPicture(item.goodsType, item.goodsImg));
        box.SetGradedText("GoodsNumText", count, item.grade);
        box.Find("GoodsNameText")?.SetGradedText("", item.goodsName, item.grade);
        box.Find("GoodsDesc")?.SetText("", item.goodsDesc);
    }

    /// <summary>Finds a popup, hides it, and lets a tap on its "MaskBtn" hide it again.</summary>
    public static Transform MaskedPopup(this Transform root, string path)
    {
        var popup = root.Get(path);
        popup.OnClick("MaskBtn", () => popup.SetActive(false));
        popup.SetActive(false);
        return popup;
    }
}
