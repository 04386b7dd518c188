using static Game.Encounter;

namespace Game;

/// <summary>A chest, under "AwardWrap".</summary>
public sealed class SceneAward : Component, ITriggerListener
{
    public long SceneAwardId;

    /// <summary>The player's own record of it, once the server has listed it.</summary>
    [Transient]
    public long usrSceneAwardId;

    public void OnTriggerEnter(Collider other)
    {
        if (!Main.isFindPath && usrSceneAwardId > 0)
        {
            Main.SaveSceneAward(usrSceneAwardId);
        }
    }
}
