using static Game.Encounter;

namespace Game;

/// <summary>Makes the avatar translucent while he is under a roof or a crown.</summary>
public sealed class PlayerAlpha : Component, ITriggerListener
{
    public void OnTriggerEnter(Collider other) => Main.UpdateAlpha(0.5f);

    public void OnTriggerExit(Collider other) => Main.UpdateAlpha(1);
}
