/*
 * Runs the mall window: its tabs, its damage filters, the selected goods and the detail popup.
 * InitComponent must run first, since every other public method writes to the transforms it finds.
 * Turning a tab clears the selection and lists that tab unfiltered, while a filter button only
 * rebuilds the list. ShowCurrentGoods stores the selection in currentGoods, which BuyBtnClick
 * later checks against the player's gold and sends to the server.
 */
namespace Game.Controller;

/// <summary>The mall's tabs and filters, the description of the selected goods, the detail popup and buying.</summary>
public sealed class MallCtrl : Singleton<MallCtrl>
{
    private const string Indent = "\u3000\u3000";

    private static readonly string[] DetailTexts =
        ["Text1", "Text2", "Text3", "Attr1", "Text5", "EquipNameText", "EquipTypeText", "PositionText", "WeaponType"];

    /// <summary>
    /// Keyed by the names of the filter buttons, which OnTab passes to the handlers; a name that is
    /// missing here throws KeyNotFoundException on a click.
    /// </summary>
    private static readonly Dictionary<string, int> Filters = new()
    {
        ["GoodsAllBtn"] = MallModel.AnyDamage,
        ["GoodsWgBtn"] = MallModel.PhysicalDamage,
        ["GoodsFgBtn"] = MallModel.MagicDamage,
    };

    private Transform weaponTab = null!, armorTab = null!, assistTab = null!, desc = null!, detail = null!;
    private BaseGoods? currentGoods;

    private static MallModel Model => MallModel.Instance;
    /// <summary>
    /// Counts as 0 while the player has no coin record, so anything with a price above 0 is
    /// refused.
    /// </summary>
    private static long Gold => PlayerData.Instance.UsrCoin?.goldCoin ?? 0;

    public void InitComponent(Transform root)
    {
        (weaponTab, armorTab, assistTab) = (root.Get("WeaponTab"), root.Get("ArmorTab"), root.Get("AssistTab"));
        (desc, detail) = (root.Get("Desc"), root.MaskedPopup("GoodsDetail"));
        var tabs = WindowTabs.Bind(root,
            new("ActivityBtn", "ActivityTab"), new("WeaponBtn", "WeaponTab"), new("ArmorBtn", "ArmorTab"), new("AssistBtn", "AssistTab"));
        // The assist tab gets no filter buttons below, so its list is shown through this event
        // alone.
        tabs.Turned += ShowTab;
        weaponTab.Get("TabWrap/BtnGroup").OnTab(filter => ShowList(weaponTab, Filters[filter]));
        armorTab.Get("TabWrap/BtnGroup").OnTab(filter => ShowList(armorTab, Filters[filter]));
        desc.OnClick("BuyBtn", BuyBtnClick);
        ShowCurrentGoods(null);
        EmptyDetail();
    }

    public void RefreshUserCoin() => desc.SetText("Line2/MoneyNum", Gold);

    /// <summary>
    /// Sends the purchase only with goods selected and enough gold: at a price of 100, 100 gold
    /// passes and 99 brings the toast. Nothing is deducted here; the gold shown changes when
    /// RefreshUserCoin runs.
    /// </summary>
    public void BuyBtnClick()
    {
        if (currentGoods is null)
        {
            EventCenter.Toast("请选择物品");
        }
        else if (Gold < currentGoods.price)
        {
            EventCenter.Toast("钱币不足");
        }
        else
        {
            NetMgr.Instance.buyEquip(currentGoods.id);
        }
    }

    /// <summary>
    /// Null clears the selection: the texts go blank, the price becomes 0 and the picture is
    /// hidden, so the buy button then asks for a choice.
    /// </summary>
    public void ShowCurrentGoods(BaseGoods? goods)
    {
        currentGoods = goods;
        desc.SetText("GoodsName", goods?.goodsName);
        desc.SetText("Line1/MoneyNum", goods?.price ?? 0);
        desc.SetText("WeaponType", UIDef.GetWeaponTypeText(goods?.weaponType ?? 0));
        // Non-breaking spaces keep lines from wrapping at blanks, and the indent is added only to
        // a description that has text.
        desc.SetText("GoodsDesc", goods?.goodsDesc is { Length: > 0 } text ? Indent + text.Replace(' ', '\u00A0') : "");
        desc.SetActive("GoodsImg", goods is not null);
        if (goods is not null)
        {
            GoodsGridCtrl.ShowPicture(desc.Get<Image>("GoodsImg"), goods);
            RefreshUserCoin();
        }
    }

    public void ShowDetailPopup(BaseGoods? goods)
    {
        // Clearing comes before the null check, so null blanks the texts but leaves the popup
        // shown or hidden as it was.
        EmptyDetail();
        if (goods is null)
        {
            return;
        }

        // A weapon on sale states its physical attack under either name.
        var stated = goods with { magicAtk = goods.physicalAtk };
        // Reads the copy made above, which leaves the listed goods unchanged. Only the first two
        // lines are shown, and a missing one yields null instead of throwing.
        var lines = Array.ConvertAll(EquipStat.LinesOf(goods.equipType, goods.hurtType), stat => stat.Describe(stated));
        detail.SetText("EquipNameText", goods.goodsName);
        detail.SetText("EquipTypeText", "类型: " + UIDef.GetEquipTypeText(goods.equipType));
        detail.SetText("PositionText", Model.GetPositionText(goods.hurtType));
        detail.SetText("WeaponType", UIDef.GetWeaponTypeText(goods.weaponType));
        detail.SetSprite("BG", ResMgr.Instance.HeadBorder(goods.grade));
        GoodsGridCtrl.ShowPicture(detail.Get<Image>("BG/Image"), goods);
        detail.SetText("Text1", lines.ElementAtOrDefault(0));
        detail.SetText("Text2", lines.ElementAtOrDefault(1));
        detail.SetText("Attr1", goods.privateSkillDesc);
        detail.SetActive(true);
    }

    private void EmptyDetail()
    {
        foreach (var text in DetailTexts)
        {
            detail.SetText(text, "");
        }
    }

    private void ShowTab(Transform tab)
    {
        ShowCurrentGoods(null);
        ShowList(tab, MallModel.AnyDamage);
    }

    /// <summary>
    /// Picks the list, the cell dictionary and the tab number together, as they must match. The
    /// activity tab fits no branch and lists nothing, and the assist tab ignores hurtType.
    /// </summary>
    private void ShowList(Transform tab, int hurtType)
    {
        var cells = GoodsGridCtrl.Instance;
        if (tab == weaponTab)
        {
            cells.ShowGoodsItem(Model.GetWeaponList(hurtType), Model.weaponGridDic, tab.Get("GoodsWrap"), MallModel.WeaponTab);
        }
        else if (tab == armorTab)
        {
            cells.ShowGoodsItem(Model.GetEquipList(hurtType), Model.equipGridDic, tab.Get("GoodsWrap"), MallModel.ArmorTab);
        }
        else if (tab == assistTab)
        {
            cells.ShowGoodsItem(Model.GetWarList(), Model.warGridDic, tab.Get("GoodsWrap"), MallModel.AssistTab);
        }
    }
}
