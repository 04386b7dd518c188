/*
 * Lists a scene's officers and lets the player win each of them once, by WinByTalk if he has no
 * battle or through Duel if he has one. Both look him up with Waiting, which searches only the
 * player's current scene, and call Demand before the talk is granted or the battle begins. Winning
 * adds his id to WonOfficers, which Waiting reads in turn.
 */
using Jingqi.Protocol;
using Jingqi.Server.Battles;
using Jingqi.Server.Growth;
using Jingqi.Server.Rules;
using static Jingqi.Protocol.Commands;

namespace Jingqi.Server.Story;

/// <summary>The generals who wait on the maps to be won over, by a talk or by a battle.</summary>
public sealed class OfficerRules : IFeature
{
    private const string Absent = "这位武将不在此处";

    public void Register(RuleBook rules)
    {
        rules.Query(FIND_SCENE_OFFICIER_BY_SCENE_ID, turn => SceneRules.Requested(turn) is not { } scene ? null
            : new UsrSceneOfficierResp { sceneOfficierList = [.. scene.Officers.Select(officer => Describe(turn, scene, officer))] });
        rules.Command(SAVE_SCENE_OFFICIER, WinByTalk, FIND_ROLE_LIST, FIND_OFFICIER_PART_LIST);
        rules.Battle(BattleType.SceneOfficer, new Duel());
    }

    private static void Demand(Turn turn, Officer officer, string? notice = null) =>
        Reach.Demand(turn, Reach.Here(turn).Officers[officer.Id], $"officer {officer.Id}", notice);

    private static bool IsWaiting(Player player, Officer officer) => player.IsPast(officer.After) && !player.WonOfficers.Contains(officer.Id);

    private static Officer? Waiting(Turn turn, long id) =>
        Array.Find(SceneRules.Current(turn).Officers, officer => officer.Id == id && IsWaiting(turn.Player, officer));

    /// <summary>
    /// Officers already won or not yet due are listed too, with isShow 0. A levelId of 0 marks one
    /// won by talk; otherwise it is the officer's own id, the same id by which Duel looks him up.
    /// </summary>
    private static UsrSceneOfficier Describe(Turn turn, SceneDef scene, Officer officer) => new()
    {
        id = officer.Id,
        baseSceneOfficierId = officer.Id,
        sceneId = scene.Id,
        officierId = officer.General,
        officierName = turn.Tables.Generals[officer.General].Name,
        roleImg = turn.Tables.Generals[officer.General].Key,
        levelId = officer.Battle is null ? 0 : officer.Id,
        beforeDialogue = TaskViews.Script(officer.Dialogue),
        afterDialogue = TaskViews.Script(officer.AfterBattle),
        isShow = IsWaiting(turn.Player, officer) ? 1 : 0,
    };

    private static UsrSceneOfficierResp? WinByTalk(Turn turn)
    {
        if (Waiting(turn, turn.Args.Long("sceneOfficierId")) is not { Battle: null } officer)
        {
            return null;
        }
        // Throws when he is out of reach, so it must come before anything is recorded or granted.
        Demand(turn, officer);

        turn.Player.WonOfficers.Add(officer.Id);
        var (general, fragments) = turn.GainGeneral(officer.General);
        return new() { role = general, usrGoods = fragments };
    }

    private sealed class Duel : BattleKind
    {
        public override Side Begin(Turn turn, long levelId)
        {
            if (Waiting(turn, levelId) is not { Battle: { } battle } officer)
            {
                throw new Refusal(Absent);
            }
            Demand(turn, officer, Absent);
            return battle.Muster(turn);
        }

        public override void Win(Turn turn, long levelId, BattleInfoVo lastRound)
        {
            // The officer must still be waiting; if he is already won, lastRound stays as it came
            // and no general is granted.
            if (Waiting(turn, levelId) is not { } officer)
            {
                return;
            }

            turn.Player.WonOfficers.Add(officer.Id);
            // Writes the general and fragments into lastRound, with awardType 1 if a role was
            // gained and 2 if not.
            turn.WinGeneral(officer.General, lastRound);
        }
    }
}
