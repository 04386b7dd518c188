namespace Game;

/// <summary>Above an NPC who is always there: shows its child "Mark" while he has a task to settle or to hand out.</summary>
public sealed class TaskSign : TaskWatcher
{
    /// <summary>The task that he hands out, or 0.</summary>
    public long Offers;

    /// <summary>The task that must be finished before he does, or 0.</summary>
    public long Needs;

    private static MainModel Model => MainModel.Instance;

    private bool IsAwaited => Model.GetByMapAssetAndPos(MainCtrl.Instance.mapAsset, Transform.Parent!.Name) is not null;

    private bool IsOffering =>
        Offers != 0 && !Model.IsFinished(Offers) && Model.getByTaskId(Offers) is null && (Needs == 0 || Model.IsFinished(Needs));

    protected override void Refresh() => Transform.SetActive("Mark", IsAwaited || IsOffering);
}
