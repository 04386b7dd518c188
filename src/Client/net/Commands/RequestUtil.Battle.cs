/*
 * Builds the table rows for battle and arena commands, each joining a command to the names of its
 * request fields and, where a reply is handled here, to a typed handler. Some handlers store the
 * reply in the shared models and then raise an event, so that listeners read the new state. Others
 * hand the data over with the event and keep no copy.
 */
namespace Game;

public sealed partial class RequestUtil
{
    private static Command[] BattleRows() =>
    [
        Row(GET_BATTLE_ROLE, ["levelId", "battleType"], (BattleRole reply) =>
        {
            BattleModel.Instance.mRoleList = reply.roleList;
            BattleModel.Instance.mEnemyList = reply.enemyList;
            Raise(EventTypes.ShowCurrentBattleRole);
        }),
        Row(GET_BATTLE_INFO, ["levelId", "battleType"], (BattleInfoVo reply) =>
        {
            Player.battleInfo = reply;
            Raise(EventTypes.BuildBattle);
        }),
        Row(FIND_ARENA_ROLE_LIST, [], (ArenaRoleResp reply) =>
        {
            // Both fields are set before either event goes out, because one reply feeds both.
            Player.ArenaRoleList = reply.arenaRoleList;
            Player.arenaRole = reply.arenaRole;
            Raise(EventTypes.UpdateArenaRole, EventTypes.UpdateSelfArenaInfo);
        }),
        Row(FIND_ARENA_LOG, [], (ArenaLogResp reply) => RaiseWith(EventTypes.UpdateArenaLog, reply.arenaLogList)),
        Row(GET_ARENA_INFO, [], (ArenaRoleResp reply) => RaiseWith(EventTypes.UpdateArenaInfo, reply.arenaRole)),
        Row(GET_ARENA_COIN, []), // answered under the name of the next row
        Row(UPDATE_ARENA_COIN, [], (ArenaCoinResp reply) => RaiseWith(EventTypes.UpdateArenaCoin, reply.arenaCoin)),
        Row(FIND_DEFEND_ROLE_LIST, [], (UserDefendResp reply) => RaiseWith(EventTypes.UpdateDefendUser, reply.defendRoleList)),
        Row(DEFEND, ["cityPos"]),
    ];
}
