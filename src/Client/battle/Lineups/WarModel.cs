/*
 * Gives the lineup and formation windows their data: placements, generals and settings come from
 * PlayerData, the roster from PartnerModel, and requests go out through NetMgr. It also keeps
 * state the controllers share, namely the cells of the roster and the slots, and the lineup chosen
 * for the formation window. SaveRoleListByFormation must set that choice before the formation
 * window draws, since its controller reads both fields.
 */
using Game.Vo;

namespace Game.Model;

/// <summary>The three lineups. Wherever a number is called "formation" here, it is a lineup's number.</summary>
public sealed class WarModel : Singleton<WarModel>
{
    public const int LineupCount = 3, SlotCount = 5;

    /// <summary>The generals of the lineup that the formation window works on, each with his slot in <c>pos</c>.</summary>
    public List<Role>? currentFormationRoleList;
    public int currentFormation;
    public readonly Dictionary<long, RoleGrid> roleGridDic = [];
    public readonly Dictionary<int, WarGrid> item1GridDic = [], item2GridDic = [], item3GridDic = [];

    private static PlayerData Player => PlayerData.Instance;

    /// <summary>A lineup's five slot cells, by slot number.</summary>
    public Dictionary<int, WarGrid> SlotsOf(int formation) => formation switch
    {
        1 => item1GridDic,
        2 => item2GridDic,
        _ => item3GridDic,
    };

    /// <summary>
    /// Never null, so callers can loop over or search the result without a check.
    /// </summary>
    public List<UsrWar> FindByFormation(int formation) => Player.FindByFormation(formation) ?? [];

    public List<Role> FindRoleByFormation(int formation)
    {
        List<Role> generals = [];
        foreach (var placement in FindByFormation(formation))
        {
            // Placements whose general is no longer found are skipped, so the result may be
            // shorter than the lineup.
            if (GetRoleById(placement.roleId) is { } general)
            {
                // The preview finds the general of each slot by this value, comparing it with the
                // pos of a formation's detail.
                general.pos = placement.sort;
                generals.Add(general);
            }
        }
        return generals;
    }

    /// <summary>
    /// The list is built at the time of the call; a later change to the lineup doesn't reach it
    /// until this runs again.
    /// </summary>
    public void SaveRoleListByFormation(int formation) => (currentFormation, currentFormationRoleList) = (formation, FindRoleByFormation(formation));

    /// <summary>The roster with a lineup's generals at its head.</summary>
    public List<Role> RefreshRoleList(List<UsrWar> placements)
    {
        var roster = GetRoleList();
        // Placed generals come first, the highest intensifyLevel leading: levels 3 and 7 are
        // listed as 7, 3. Those who can't be found are dropped.
        var placed = placements.Select(placement => GetRoleById(placement.roleId)).OfType<Role>().OrderByDescending(role => role.intensifyLevel);
        // The others keep their roster order. Leaving out the placed ones keeps a general from
        // being listed twice.
        return [.. placed, .. roster.Where(role => !placements.Exists(placement => placement.roleId == role.id))];
    }

    /// <summary>
    /// Gives 0, which is no lineup's number, while the player's settings are missing.
    /// </summary>
    public int GetFormation() => Player.UsrCfg?.formation ?? 0;

    public UsrWarFormation GetUsrWarFormation(int formation) => Player.GetUsrWarFormation(formation);

    public UsrFormation? GetByBaseFormationId(long baseFormationId) => Player.GetByBaseFormationId(baseFormationId);

    public UsrFormation? GetUsrFormation(long baseFormationId) => Player.GetUsrFormation(baseFormationId);

    public List<Role> GetRoleList() => PartnerModel.Instance.GetRoleList();

    public Role? GetRoleById(long id) => Player.getRole(id);

    public BasePositionResp? GetPositionById(long id) => Player.GetPositionById(id);

    public void SaveUsrWar(int formation, long roleId) => NetMgr.Instance.saveUsrWar(formation, roleId);

    /// <summary>
    /// Takes the id of the placement, whereas SaveUsrWar takes the id of the general.
    /// </summary>
    public void RemoveUsrWar(long id, int formation) => NetMgr.Instance.removeUsrWar(id, formation);

    /// <summary>
    /// Both ids name placements within the one lineup given.
    /// </summary>
    public void ChangeSort(long id1, long id2, int formation) => NetMgr.Instance.changeSort(id1, id2, formation);

    public void FindUsrWar() => NetMgr.Instance.findUsrWar();

    public void ChangeFormation(int formation) => NetMgr.Instance.changeFormation(formation);

    public void FindWorkRoleList() => NetMgr.Instance.findWorkRoleList();
}
