/*
 * Joins what the inventory's controllers share: read access to the player's records in PlayerData,
 * dictionaries from cell numbers or general ids to drawn cells, and commands passed straight on to
 * NetMgr. A controller can go from a clicked cell's number to its cell here, then fetch the record
 * again by id before acting on it. Sending a command changes neither the lists nor the
 * dictionaries in this class.
 */
using Game.Vo;

namespace Game.Model;

/// <summary>The inventory's cells, the lists behind them and the commands for what is in the bags.</summary>
public sealed class PackageModel : Singleton<PackageModel>
{
    public readonly Dictionary<long, RoleGrid> roleGridDic = [];

    /// <summary>Each holds the cells of one grid by their numbers.</summary>
    public readonly Dictionary<int, GoodsGrid> goodsGridDic = [], equipGridDic = [], partGridDic = [], changeLevelGridDic = [];

    private static PlayerData Player => PlayerData.Instance;

    public Role? GetRoleById(long id) => Player.getRole(id);
    public List<BaseGoods>? GetEquipList() => Player.EquipList;
    public List<BaseGoods>? GetGoodsList() => Player.GoodsList;
    public List<BaseGoods>? GetPartList() => Player.PartList;
    /// <summary>
    /// Null means either that no list is there yet or that no item has this id; a caller can't tell
    /// which.
    /// </summary>
    public BaseGoods? getGoodsById(long id) => Player.GoodsList?.Find(goods => goods.id == id);
    public BaseGoods? GetPart(long id) => Player.GetPart(id);
    public BaseGoods? GetWuhun(int grade) => Player.GetWuhun(grade);
    /// <summary>
    /// Assigns empty lists, not null, and leaves the cell dictionaries alone, so PackageWindow
    /// resets the grids right after calling it.
    /// </summary>
    public void ClearAllGoods() => (Player.EquipList, Player.GoodsList, Player.PartList) = ([], [], []);

    public RoleGrid? GetRoleByKey(long roleId) => roleGridDic.GetValueOrDefault(roleId);
    public GoodsGrid? GetGoodsByKey(int cellId) => goodsGridDic.GetValueOrDefault(cellId);
    public GoodsGrid? GetEquipByKey(int cellId) => equipGridDic.GetValueOrDefault(cellId);
    public GoodsGrid? GetPartByKey(int cellId) => partGridDic.GetValueOrDefault(cellId);
    public GoodsGrid? GetChangeLevelEquipByKey(int cellId) => changeLevelGridDic.GetValueOrDefault(cellId);
    /// <summary>
    /// The indexer replaces a cell already held under this id, where Add would throw.
    /// </summary>
    public void AddRole2Grid(long roleId, RoleGrid cell) => roleGridDic[roleId] = cell;
    public void ClearRoleGrid() => roleGridDic.Clear();
    public void AddPart2Grid(int cellId, GoodsGrid cell) => partGridDic[cellId] = cell;
    /// <summary>
    /// Only forgets the cells; their scene objects are not destroyed here.
    /// </summary>
    public void ClearPartGrid() => partGridDic.Clear();

    public void UseGoods(long goodsId) => NetMgr.Instance.UseGoods(goodsId);
    public void discardPart(long goodsId) => NetMgr.Instance.discardPart(goodsId);
    public void UpgradeIntensify(long goodsId, int goodsNum) => NetMgr.Instance.UpgradeIntensify(goodsId, goodsNum);
    public void createRole(long goodsId) => NetMgr.Instance.createRole(goodsId);
    public void Part2Wuhun(long goodsId, int goodsNum) => NetMgr.Instance.part2Wuhun(goodsId, goodsNum);
    public void PutOnEquip(List<BatchPutOnEquipReq> requests) => NetMgr.Instance.putOnEquip(requests);
    public void ChangeUsrGoodsLevel(long sourceGoodsId, long targetGoodsId) => NetMgr.Instance.ChangeUsrGoodsLevel(sourceGoodsId, targetGoodsId);

    public void PutOnEquip(long roleId, long id, int equipType, int grade, int intensifyLevel) =>
        NetMgr.Instance.putOnEquip(roleId, id, equipType, grade, intensifyLevel);
}
