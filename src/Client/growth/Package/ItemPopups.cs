namespace Game;

/// <summary>What the inventory's small popups have in common.</summary>
internal static class ItemPopups
{
    /// <summary>Finds a popup, hides it, and lets a tap on its "MaskBtn" hide it again.</summary>
    public static Transform Popup(this Transform root, string path)
    {
        var popup = root.Get(path);
        popup.OnClick("MaskBtn", () => popup.SetActive(false));
        popup.SetActive(false);
        return popup;
    }

    /// <summary>Draws an item with its name and a count, both in the colour of its grade.</summary>
    public static void ShowItem(this Transform box, BaseGoods item, string count)
    {
        box.SetSprite("", ResMgr.Instance.ItemBorder(item.grade));
        box.SetSprite("GoodsImg", BagGrid.PictureOf(item));
        box.SetGradedText("GoodsNumText", count, item.grade);
        box.Find("GoodsNameText")?.SetGradedText("", item.goodsName, item.grade);
        box.Find("GoodsDesc")?.SetText("", item.goodsDesc);
    }
}
