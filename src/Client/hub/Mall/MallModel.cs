/*
 * Supplies the mall's goods from PlayerData and holds one cell dictionary per tab. Weapons and
 * armour come from a single list, which OnSale splits by equipType and filters by damage kind,
 * while the assist tab has a list of its own. MallCtrl passes each result on together with the
 * matching dictionary.
 */
using Game.Vo;

namespace Game.Model;

/// <summary>The lists of goods on sale, and their cells.</summary>
public sealed class MallModel : Singleton<MallModel>
{
    public const int WeaponTab = 1, ArmorTab = 2, AssistTab = 3;
    public const int AnyDamage = 0, PhysicalDamage = 1, MagicDamage = 2;

    public readonly Dictionary<long, GoodsGrid> weaponGridDic = [], equipGridDic = [], warGridDic = [];

    public List<BaseGoods> GetWeaponList(int hurtType) => OnSale(hurtType, weapons: true);

    public List<BaseGoods> GetEquipList(int hurtType) => OnSale(hurtType, weapons: false);

    public List<BaseGoods>? GetWarList() => PlayerData.Instance.WarList;

    /// <summary>
    /// Searches the whole list, whatever filter is showing. An unknown tab, a missing list or an
    /// unmatched id gives null.
    /// </summary>
    public BaseGoods? GetByGoodsId(long id, int tab) => (tab switch
    {
        WeaponTab or ArmorTab => PlayerData.Instance.MallEquipList,
        AssistTab => GetWarList(),
        _ => null,
    })?.Find(goods => goods.id == id);

    /// <summary>The positions of the generals who can wear a piece.</summary>
    public string GetPositionText(int hurtType) => hurtType switch
    {
        AnyDamage => "全部",
        PhysicalDamage => $"{PositionName(1)}、{PositionName(2)}",
        MagicDamage => $"{PositionName(3)}、{PositionName(4)}",
        _ => "",
    };

    private static string? PositionName(int id) => PlayerData.Instance.GetPositionById(id)?.name;

    /// <summary>
    /// Builds a new list on each call, empty when there are no goods. Goods of hurtType 0 pass
    /// every filter: filter 1 keeps kinds 0 and 1 and drops 2, while filter 0 keeps them all.
    /// </summary>
    private static List<BaseGoods> OnSale(int hurtType, bool weapons) =>
    [
        .. from goods in PlayerData.Instance.MallEquipList ?? []
           where (goods.equipType == EquipTypes.Weapon) == weapons
           where hurtType == AnyDamage || goods.hurtType == AnyDamage || goods.hurtType == hurtType
           select goods,
    ];
}
