using static Game.Encounter;

namespace Game;

/// <summary>Starts the chain of endless battles.</summary>
public sealed class EndlessNpc : Component, ITriggerListener, IBattleTrigger
{
    public void OnTriggerEnter(Collider other)
    {
        BeginChain(1, BattleTypes.Endless);
        Main.EndlessBattle();
    }
}

/// <summary>Starts a chain of battles of one high level.</summary>
public sealed class HeightLevelNpc : Component, ITriggerListener, IBattleTrigger
{
    public long levelId;

    public void OnTriggerEnter(Collider other)
    {
        BeginChain(levelId, BattleTypes.HeightLevel);
        Main.HeightLevelBattle();
    }
}
