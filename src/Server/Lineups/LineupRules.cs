/*
 * Manages which generals stand in a player's lineups, in what order, and which lineup is active.
 * The commands find their lineup by the requested number, change its list of ids and answer with
 * all three lineups built afresh. A general's slot is simply his index in that list, sent to the
 * client counted from 1.
 */
using Jingqi.Protocol;
using Jingqi.Server.Battles;
using Jingqi.Server.Growth;
using Jingqi.Server.Rules;
using static Jingqi.Protocol.Commands;

namespace Jingqi.Server.Lineups;

/// <summary>The three lineups. A general stands in a lineup at most once, so his id is that of his placement too.</summary>
public sealed class LineupRules : IFeature
{
    // After the hero exists, and before anything that looks at a new role's lineup.
    public int Order => -90;

    public void Register(RuleBook rules)
    {
        // Gives a new player a lineup that is not empty, with the hero in the first slot.
        rules.NewRole(turn => turn.Player.ActiveLineup.Generals.Add(turn.Player.HeroId));
        rules.FirstData((turn, data) => (data.usrWar, data.usrCfg, data.roleList) = (Lineups(turn), Settings(turn).usrCfg, Working(turn)));
        rules.Query(FIND_USR_WAR, Lineups);
        rules.Query(GET_USR_CFG, Settings);
        rules.Query(FIND_WORK_ROLE_LIST, turn => new User { roleList = Working(turn) });
        rules.Command(SAVE_USR_WAR, Place);
        rules.Command(REMOVE_USR_WAR, Remove);
        rules.Command(CHANGE_SORT, Swap);
        rules.Command(CHANGE_FORMATION, turn =>
        {
            turn.Player.ActiveLineupNumber = RequestedNumber(turn);
            return Settings(turn);
        });
    }

    /// <summary>The client calls a lineup's number its "formation".</summary>
    internal static Lineup Requested(Turn turn) => turn.Player.Lineups[RequestedNumber(turn) - 1];

    /// <summary>
    /// The upper bound follows the array, so a number in range can be used as an index once 1 is
    /// taken off.
    /// </summary>
    private static int RequestedNumber(Turn turn) => turn.Args.Int("formation", 1, turn.Player.Lineups.Length);

    private static UsrWarResp Place(Turn turn)
    {
        // Ownership is settled before the list is touched. Only the requested lineup is searched
        // for duplicates, so one general may stand in several lineups.
        var (generals, id) = (Requested(turn).Generals, turn.Player.OwnGeneral(turn.Args.Long("roleId")).Id);
        Refusal.If(generals.Contains(id), "该武将已在阵中");
        Refusal.If(generals.Count >= Side.MaxSize, "上阵武将已满");
        generals.Add(id);
        return Lineups(turn);
    }

    private static UsrWarResp Remove(Turn turn)
    {
        // RemoveAt closes the gap, so those behind move up: taking 8 out of 7, 8, 9 puts 9 in slot
        // 2.
        Requested(turn).Generals.RemoveAt(SlotOf(turn, "id"));
        return Lineups(turn);
    }

    private static UsrWarResp Swap(Turn turn)
    {
        // Both slots are found before anything moves, so an absent general refuses the swap with
        // the order intact. Naming the same one twice changes nothing.
        var (generals, first, second) = (Requested(turn).Generals, SlotOf(turn, "id1"), SlotOf(turn, "id2"));
        (generals[first], generals[second]) = (generals[second], generals[first]);
        return Lineups(turn);
    }

    /// <summary>
    /// Turns a general's id from the request into his index from 0. IndexOf gives -1 for one who is
    /// not there, which becomes the refusal.
    /// </summary>
    private static int SlotOf(Turn turn, string key) =>
        Requested(turn).Generals.IndexOf(turn.Args.Long(key)) is >= 0 and var slot ? slot : throw new Refusal("该武将不在阵中");

    private static UsrCfgResp Settings(Turn turn) => new() { usrCfg = new UsrCfg { formation = turn.Player.ActiveLineupNumber } };

    /// <summary>
    /// Looks up each id among the player's own generals, so a lineup must not keep one he no longer
    /// has. Player.LeaveLineups takes an id out of them all.
    /// </summary>
    private static List<Role> Working(Turn turn) =>
        [.. turn.Player.ActiveLineup.Generals.Select((id, slot) => turn.Describe(turn.Player.OwnGeneral(id)) with { pos = slot + 1 })];

    /// <summary>
    /// The answer has three fixed fields, so Lineups needs at least three entries, and a fourth
    /// would not be sent.
    /// </summary>
    private static UsrWarResp Lineups(Turn turn) => new() { item1 = Placements(turn, 1), item2 = Placements(turn, 2), item3 = Placements(turn, 3) };

    private static List<UsrWar> Placements(Turn turn, int number) =>
    [
        .. turn.Player.Lineups[number - 1].Generals.Select((id, slot) =>
            new UsrWar { id = id, roleId = id, headImg = turn.Tables.Generals[(int)id].Key, formation = number, sort = slot + 1 }),
    ];
}
