/*
 * Supplies the formation window with formations and books from PlayerData and sends its study and
 * save requests through NetMgr. bfmDict holds the list's grids by formation id, which the
 * controller uses to move the highlight.
 */
using Game.Vo;

namespace Game.Model;

public sealed class SettingWarModel : Singleton<SettingWarModel>
{
    public readonly Dictionary<long, BaseFormationGrid> bfmDict = [];

    private static PlayerData Player => PlayerData.Instance;

    public List<BaseFormation>? FindBaseFormationList() => Player.BaseFormationList;

    public BaseFormation? GetBaseFormationById(long id) => Player.GetBaseFormationById(id);

    /// <summary>The bag's entry for a formation book; a spent one only when there is no other.</summary>
    public BaseGoods? GetFormation(long goodsId) =>
        Player.GoodsList?.Find(goods => goods.goodsId == goodsId && goods.goodsNum > 0)
        ?? Player.GoodsList?.FindLast(goods => goods.goodsId == goodsId);

    public void StudyFormation(long goodsId) => NetMgr.Instance.StudyFormation(goodsId);

    /// <summary>
    /// The first argument is the lineup's number, the second the id of the player's learnt entry.
    /// </summary>
    public void SaveUsrWarFormation(int formation, long usrFormationId) => NetMgr.Instance.SaveUsrWarFormation(formation, usrFormationId);
}
