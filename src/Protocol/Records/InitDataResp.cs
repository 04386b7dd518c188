/*
 * Gathers the starting state of a session in one object: generals, bags, lineups, formations,
 * tasks, activities and growth tables. Because several commands share it, a null list means that
 * the reply said nothing about it, whereas an empty list means that there are no entries. Replace
 * stored data only from members that are not null, or a small task reply would wipe what the first
 * data brought.
 */
namespace Jingqi.Protocol;

/// <summary>The reply of the first data and of the task commands; each fills only the members it needs.</summary>
public sealed record InitDataResp
{
    public int hasUp { get; set; } // 1 when the player levelled up
    public int hasAward { get; set; }
    public List<Skill>? skillList { get; set; }
    /// <summary>
    /// May name the same generals as allRoleList; match them by id, since an equal id does not make
    /// them one object.
    /// </summary>
    public List<Role>? roleList { get; set; } // the generals that fight
    public List<Role>? allRoleList { get; set; }
    /// <summary>
    /// Bags, fragments, souls and mall rows all use BaseGoods, so the member an entry came from is
    /// part of its meaning.
    /// </summary>
    public List<BaseGoods>? equipList { get; set; }
    public List<BaseIntensifyData>? intensifyDataList { get; set; }
    public UsrCoin? usrCoin { get; set; }
    public List<BaseGoods>? goodsList { get; set; }
    public List<BaseGrade>? baseGradeList { get; set; }
    public List<Role>? recruitRoleList { get; set; }
    public List<BaseGoods>? partList { get; set; }
    public List<BaseGoods>? wuhunBaseList { get; set; }
    public List<BasePositionResp>? positionList { get; set; }
    public UsrWarResp? usrWar { get; set; }
    public UsrCfg? usrCfg { get; set; }
    public List<BaseFormation>? baseFormationList { get; set; }
    public List<UsrFormation>? usrFormationList { get; set; }
    public List<UsrWarFormation>? usrWarFormationList { get; set; }
    public List<BaseGoods>? mallEquipList { get; set; }
    public List<BaseGoods>? mallWarList { get; set; }
    public List<TaskResp>? taskList { get; set; }
    public List<TaskResp>? defDialogueList { get; set; }
    public User? user { get; set; }
    public List<InstanceZonesResp>? instanceZonesList { get; set; }
    public List<BaseActivity>? dailyActivity { get; set; }
    public List<BaseActivity>? instanceZonesActivity { get; set; }
    public List<long>? finishedTaskIds { get; set; }
}
