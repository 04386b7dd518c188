using static Game.Encounter;

namespace Game;

/// <summary>A general who waits on the map to be won over by a talk or a battle, under "OfficierWrap".</summary>
public sealed class SceneOfficier : Component, ITriggerListener, IBattleTrigger
{
    public long SceneOfficierId;

    [Transient]
    public long usrSceneOfficierId;

    public UsrSceneOfficier? sceneOfficier;

    public void OnTriggerEnter(Collider other)
    {
        if (Main.isFindPath || usrSceneOfficierId <= 0 || sceneOfficier is not { } officer)
        {
            return;
        }

        Main.AgentStopMove();
        if (!string.IsNullOrEmpty(officer.beforeDialogue))
        {
            Main.usrSceneOfficier = officer;
            Main.Enqueue(Dialogue.Dress(officer.beforeDialogue, officer.officierName), "\n");
        }
        else if (officer.levelId > 0)
        {
            Main.ToBattle(officer.id, BattleTypes.SceneOfficer);
        }
    }
}
