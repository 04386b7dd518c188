/*
 * Searches the player's lists and the servers' tables from the front at each call, so there is no
 * index to rebuild when a reply replaces a list. A null result does not tell a missing list from a
 * missing entry. Lookups of usable materials go through InStock, which passes over empty stacks,
 * and some lookups of parts go through PartsOrLog, which logs a missing bag.
 */
namespace Game;

// Each lookup gives the first match; a missing list counts as empty.
public sealed partial class PlayerData
{
    private const int StrengtheningStone = 1, FlamePearl = 2;

    public Skill? GetSkillById(long id) => SkillList?.Find(skill => skill.id == id);

    public Role? getRole(long id) => PartnerList?.Find(role => role.id == id);

    /// <summary>
    /// Edits the list in place, so it must not be called from inside a foreach over PartnerList. An
    /// unknown id changes nothing.
    /// </summary>
    public void removeByRoleId(long id) => PartnerList.RemoveFirst(role => role.id == id);

    /// <summary>
    /// An unknown role, a role without an equipment list and an empty slot all give null.
    /// </summary>
    public BaseGoods? getRoleEquipByEquipType(long roleId, int equipType) => getRole(roleId)?.equipList?.Find(worn => worn.equipType == equipType);

    public BaseGoods? GetEquipGoodsById(long id) => EquipList?.Find(piece => piece.id == id);

    public BaseGoods? GetIntensifyStone(int grade) => InStock(goods => goods.materialType == StrengtheningStone && goods.grade == grade);

    public BaseGoods? GetLieyanZhu() => InStock(goods => goods.materialType == FlamePearl);

    public BaseGoods? GetRecruitLow() => InStock(goods => goods.goodsId == RECRUIT_LOW_ID);

    public BaseGoods? GetRecruitHeight() => InStock(goods => goods.goodsId == RECRUIT_HEIGHT_ID);

    /// <summary>
    /// Reads the first entry alone and adds nothing up: entries of 5 and 3 with the same goodsId
    /// give 5.
    /// </summary>
    public int GetGoodsNumByGoodsId(long goodsId) => GoodsList?.Find(goods => goods.goodsId == goodsId)?.goodsNum ?? 0;

    public BaseGoods? GetPart(long id) => PartList?.Find(part => part.id == id);

    /// <summary>
    /// Matches goodsId, where the overload above matches the entry's own id. The partType test is
    /// needed because souls lie in the same list.
    /// </summary>
    public BaseGoods? GetPart(long officierId, int grade) =>
        PartsOrLog()?.Find(part => part.goodsId == officierId && part.grade == grade && part.partType == PartTypes.Fragments);

    /// <summary>The souls held of a grade, or else that grade's row of the soul table.</summary>
    public BaseGoods? GetWuhun(int grade) => PartsOrLog() is { } parts
        ? parts.Find(part => part.grade == grade && part.partType == PartTypes.Soul) ?? WuhunBaseGoodsList?.Find(soul => soul.grade == grade)
        : null;

    /// <summary>
    /// Finds the row of exactly the level given, so the caller passes the level it wants; the next
    /// two methods add the one themselves.
    /// </summary>
    public BaseIntensifyData? GetNextIntensifyDataVal(int equipType, int level) =>
        IntensifyDataList?.Find(row => row.equipType == equipType && row.intensiveLevel == level);

    /// <summary>
    /// Grade 4 finds the row of grade 5; past the last row the result is null.
    /// </summary>
    public BaseGrade? GetNextGrade(int grade) => GradeList?.Find(row => row.grade == grade + 1);

    public BaseRoleRate? GetRoleNextLevelRate(int level) => RoleRateList?.Find(row => row.level == level + 1);

    public BasePositionResp? GetPositionById(long id) => PositionList?.Find(position => position.id == id);

    /// <summary>
    /// Any number but 1 and 2, 0 included, gives the third lineup.
    /// </summary>
    public List<UsrWar>? FindByFormation(int formation) => formation switch
    {
        1 => UsrWar?.item1,
        2 => UsrWar?.item2,
        _ => UsrWar?.item3,
    };

    public BaseFormation? GetBaseFormationById(long id) => BaseFormationList?.Find(formation => formation.id == id);

    public bool HasUsrFormation(long baseFormationId) => GetUsrFormation(baseFormationId) != null;

    public UsrFormation? GetUsrFormation(long baseFormationId) => UsrFormationList?.Find(studied => studied.baseFormationId == baseFormationId);

    public UsrFormation? GetByBaseFormationId(long baseFormationId) => GetUsrFormation(baseFormationId);

    /// <summary>
    /// Never null: without a match it makes a new object that is not in the list, so changes to it
    /// are not kept there, and its formation is not set to the number asked for.
    /// </summary>
    public UsrWarFormation GetUsrWarFormation(int formation) =>
        UsrWarFormationList?.Find(chosen => chosen.formation == formation) ?? new UsrWarFormation { formationName = "无阵" };

    /// <exception cref="FormatException">There are tasks, and the text is not a number.</exception>
    public TaskResp? GetTaskById(string taskId) => taskList?.Find(task => task.taskId == long.Parse(taskId));

    /// <summary>
    /// Empty keys are turned away first, since a null one would match a task whose own field is
    /// null.
    /// </summary>
    public TaskResp? GetByMapAssetAndPos(string? mapAsset, string? npcPos) => string.IsNullOrEmpty(mapAsset) || string.IsNullOrEmpty(npcPos)
        ? null
        : taskList?.Find(task => task.assetName == mapAsset && task.npcPos == npcPos);

    public TaskResp? GetDefaultDialogue(string? assetBundle, string? assetName, string? npcName) =>
        defDialogueList?.Find(dialogue => dialogue.assetBundle == assetBundle && dialogue.assetName == assetName && dialogue.npcName == npcName);

    public InstanceZonesResp? GetInstanceZonesByTaskId(string? taskId) => instanceZonesList?.Find(zone => zone.taskId == taskId);

    /// <summary>
    /// The count is tested with the match, so an empty stack does not hide a later filled one:
    /// counts of 0 and 3 give the second.
    /// </summary>
    private BaseGoods? InStock(Predicate<BaseGoods> match) => GoodsList?.Find(goods => goods.goodsNum > 0 && match(goods));

    private List<BaseGoods>? PartsOrLog()
    {
        if (PartList == null)
        {
            Log.Info("=============PlayerData.PartList为空");
        }

        return PartList;
    }
}
