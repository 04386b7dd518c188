using static Game.Encounter;

namespace Game;

/// <summary>A foe in an instance zone. His battle is his sub-task's, else his level's, else the zone task's.</summary>
public sealed class InstanceZonesNpc : Component, ITriggerListener, IBattleTrigger
{
    public string taskId = "";
    public string subTaskId = "";
    public string npcName = "";
    public string levelId = "";
    public string failPos = "";

    public void OnTriggerEnter(Collider other)
    {
        RetreatTo(failPos);
        var (id, battleType) = subTaskId != "" ? (subTaskId, BattleTypes.InstanceSubTask)
            : levelId != "" ? (levelId, BattleTypes.Level)
            : (taskId, BattleTypes.InstanceZone);
        Main.ToBattle(long.Parse(id), battleType);
    }

    protected override void OnStart() => NpcLook.SizeName(Transform);
}
