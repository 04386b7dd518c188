/*
 * Gives the forge's controllers one place for their lookups in PlayerData and their requests to
 * NetMgr. The requests return nothing, so a caller can't tell from the call whether it succeeded.
 * The only state kept here is roleGridDic, the cells of the roster by key.
 */
using Game.Vo;

namespace Game.Model;

public sealed class IntensifyModel : Singleton<IntensifyModel>
{
    public const long lowRefiningId = 219;
    public const long heightRefiningId = 220;

    /// <summary>
    /// IntensifyCtrl hands this same dictionary to its Roster, so it is emptied in place and never
    /// replaced.
    /// </summary>
    public readonly Dictionary<long, RoleGrid> roleGridDic = [];

    private static PlayerData Player => PlayerData.Instance;

    public Role? GetRoleById(long id) => Player.getRole(id);

    public BasePositionResp? GetPositionById(long positionId) => Player.GetPositionById(positionId);

    public BaseGoods? GetByRoleIdAndEquipType(long roleId, int equipType) => Player.getRoleEquipByEquipType(roleId, equipType);

    public BaseGoods? GetIntensifyStone(int grade) => Player.GetIntensifyStone(grade);

    public BaseGoods? GetLieyanZhu() => Player.GetLieyanZhu();

    /// <summary>
    /// The result is null both when the goods list is absent and when it has no such record; the
    /// refining tab shows either as 0.
    /// </summary>
    public BaseGoods? GetLowRefining() => Player.GoodsList?.Find(goods => goods.goodsId == lowRefiningId);

    public BaseGoods? GetHeightRefining() => Player.GoodsList?.Find(goods => goods.goodsId == heightRefiningId);

    public RoleGrid? GetRoleByKey(long key) => roleGridDic.GetValueOrDefault(key);

    /// <summary>
    /// Assigning through the indexer replaces a cell already stored under the key, where Add would
    /// throw.
    /// </summary>
    public void AddRole2Grid(long key, RoleGrid cell) => roleGridDic[key] = cell;

    public void ClearRoleGrid() => roleGridDic.Clear();

    public void IntensifyEquip(long id, long roleId, int expendType, int intensifyType) =>
        NetMgr.Instance.intensifyEquip(id, roleId, expendType, intensifyType);

    public void UpgradeEquip(long equipId, long roleId) => NetMgr.Instance.upgradeEquip(equipId, roleId);

    public void BuildEquipRandomAttr2Tmp(long equipId, int refiningType, int equipSource) =>
        NetMgr.Instance.BuildEquipRandomAttr2Tmp(equipId, refiningType, equipSource);

    public void SaveEquipRandomAttr(long roleId, long equipId, long randomAttrId) =>
        NetMgr.Instance.SaveEquipRandomAttr(roleId, equipId, randomAttrId);
}
