/*
 * Merges single entries from replies into the lists on PlayerData. The row handlers call these
 * methods before raising their events, since nothing here broadcasts. Merged is the common path
 * for parts, goods and equipment: the function passed to it decides what counts as the same entry,
 * and an entry that replaces nothing is appended.
 */
namespace Game;

// How a reply's entries join the player's lists. A null entry changes nothing, and a list keeps its order.
public sealed partial class RequestUtil
{
    private const int JoinsTheGenerals = 1;

    /// <summary>
    /// A general not yet held is appended only if a list exists; AddRecruitRole creates the list
    /// instead.
    /// </summary>
    public static void RefreshRole(Role? role)
    {
        if (role != null && !ReplaceRole(role))
        {
            Player.PartnerList?.Add(role);
        }
    }

    /// <summary>
    /// Only overwrites a general already held; the result is ignored, so an unknown one isn't
    /// added.
    /// </summary>
    public static void RefreshEquipAndGoods(EquipVo reply) => ReplaceRole(reply.role);

    public static void RefreshPutOffEquip(EquipVo reply) => ReplaceRole(reply.role);

    /// <summary>
    /// Updates an entry with the same id and drops an unknown one, where Add2GoodsList would append
    /// it.
    /// </summary>
    public static void RefreshGoods(BaseGoods? item) => ReplaceById(Player.GoodsList, item);

    public static void RefreshUpgradeGoods(List<BaseGoods>? items) => items?.ForEach(RefreshGoods);

    public static void RefreshGoodsAfterRecruit(BaseGoods? item) => RefreshPart(item);

    public static void RefreshPart(BaseGoods? item) => Player.PartList = Merged(Player.PartList, item, ReplaceById);

    public static void Add2PartList(BaseGoods? item) => Player.PartList = Merged(Player.PartList, item, ReplaceByIdOrKind);

    public static void Add2GoodsList(BaseGoods? item) => Player.GoodsList = Merged(Player.GoodsList, item, ReplaceById);

    public static void Add2EquipList(BaseGoods? item) => Player.EquipList = Merged(Player.EquipList, item, ReplaceByIdOrKind);

    /// <summary>
    /// The replace function always answers false, so the item is appended even beside one with the
    /// same id.
    /// </summary>
    public static void AddToEquipList(BaseGoods? item) => Player.EquipList = Merged(Player.EquipList, item, (_, _) => false);

    public static void AddRecruitRole(Role? role, int saveType)
    {
        if (role == null)
        {
            return;
        }

        if (saveType == JoinsTheGenerals)
        {
            (Player.PartnerList ??= []).Add(role);
        }

        // Runs for every saveType, so the candidate leaves the recruit list even when the role
        // doesn't join the generals.
        Player.RecruitRoleList.RemoveFirst(candidate => candidate.officierId == role.officierId);
    }

    public static void UpdateUsrWar(UsrWarResp reply)
    {
        var lineups = Player.UsrWar ??= new UsrWarResp();
        // Formations 1 to 3 update one lineup each; another value, such as 0 or 4, overwrites all
        // three, even with null.
        bool all = reply.formation is < 1 or > 3;
        if (all || reply.formation == 1)
        {
            lineups.item1 = reply.item1;
        }

        if (all || reply.formation == 2)
        {
            lineups.item2 = reply.item2;
        }

        if (all || reply.formation == 3)
        {
            lineups.item3 = reply.item3;
        }
    }

    private static bool ReplaceRole(Role? role) => role != null && Player.PartnerList.ReplaceFirst(held => held.id == role.id, role);

    private static bool ReplaceById(List<BaseGoods>? bag, BaseGoods? item) => item != null && bag.ReplaceFirst(held => held.id == item.id, item);

    // The id goes first: a bag may hold two entries of one kind, and the kind alone would overwrite the wrong one.
    private static bool ReplaceByIdOrKind(List<BaseGoods> bag, BaseGoods item) =>
        ReplaceById(bag, item) || bag.ReplaceFirst(held => held.goodsId == item.goodsId, item);

    /// <summary>
    /// Returns the bag because it may be created here, and the caller must store it. A null item
    /// creates none, so a null bag stays null. With ids 5 and 7 held, an item with id 7 takes the
    /// second place, while an id 9 that matches nothing goes to the end.
    /// </summary>
    private static List<BaseGoods>? Merged(List<BaseGoods>? bag, BaseGoods? item, Func<List<BaseGoods>, BaseGoods, bool> replace)
    {
        if (item != null && !replace(bag ??= [], item))
        {
            bag.Add(item);
        }

        return bag;
    }
}
