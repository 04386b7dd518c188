namespace Game;

/// <summary>On the root of an instance zone: shows the bandits that are left, and the boss after the last of them.</summary>
public sealed class InstanceZones : Component
{
    private const int FixedPositions = 10, DynamicPositions = 25;

    public string boss = "";

    /// <summary>Object names, separated by commas.</summary>
    public string bandit = "";

    public string taskId = "";

    public void Refresh()
    {
        HidePositions("FixedNpc/", FixedPositions);
        HidePositions("DynamicNpc/D", DynamicPositions);
        if (MainModel.Instance.GetTaskById(taskId) is not { } task)
        {
            return;
        }

        var done = Names(task.doneNpc);
        var bandits = Names(bandit).Except(done).ToList();
        foreach (var name in bandits.Count > 0 ? bandits : Names(boss).Except(done))
        {
            Transform.SetActive("FixedNpc/" + name, true);
        }
    }

    protected override void OnStart() => Refresh();

    private static string[] Names(string? list) => list?.Split(',', StringSplitOptions.RemoveEmptyEntries) ?? [];

    private void HidePositions(string prefix, int count)
    {
        for (var position = 1; position <= count; position++)
        {
            Transform.Find($"{prefix}NPC{position:00}")?.SetActive(false);
        }
    }
}
