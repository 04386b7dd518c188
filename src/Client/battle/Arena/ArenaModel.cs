/*
 * Keeps the arena's reports and the grids of its cells by id, and forwards requests to NetMgr. The
 * request methods return nothing, so callers must wait for an event to see the outcome.
 */
using Game.Vo;

namespace Game.Model;

public sealed class ArenaModel : Singleton<ArenaModel>
{
    public List<ArenaLog>? arenaLogList;
    public readonly Dictionary<long, ArenaRoleGrid> arenaRoleGridDic = [];
    public readonly Dictionary<long, ArenaLogGrid> arenaLogGridDic = [];

    public List<ArenaRole>? GetArenaRoleList() => PlayerData.Instance.ArenaRoleList;

    public void GetArenaRoleListFromServer() => NetMgr.Instance.FindArenaRoleList();

    public void FindArenaLog() => NetMgr.Instance.FindArenaLog();

    public void GetArenaCoin() => NetMgr.Instance.GetArenaCoin();

    public void GetArenaInfo() => NetMgr.Instance.GetArenaInfo();
}
