namespace Game;

/// <summary>Beside a <see cref="DependentCheck"/>, which acts only when the hero reaches it: shows from afar that the way has been won.</summary>
public sealed class FallenBarrier : TaskWatcher
{
    protected override void Refresh()
    {
        if (GetComponent<DependentCheck>() is { } gate && MainModel.Instance.IsFinished(gate.DependentTaskId))
        {
            Transform.SetActive("Collider", false);
            Transform.SetActive(gate.ChildrenColliderName, true);
        }
    }
}
