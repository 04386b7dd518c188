using Jingqi.Server.Story;

namespace Jingqi.Server.Rules;

public sealed partial class GameTables
{
    /// <summary>The client marks every won battle by its id alone, so tasks, zone guards, stages and officers share no id.</summary>
    public IReadOnlyDictionary<long, TaskDef> Tasks => field ??= Load<List<TaskDef>>("tasks").ToDictionary(task => task.Id);

    public IReadOnlyDictionary<long, SceneDef> Scenes => field ??= Load<List<SceneDef>>("scenes").ToDictionary(scene => scene.Id);

    public IReadOnlyDictionary<long, Stage> Stages => field ??= Load<List<Stage>>("stages").ToDictionary(stage => stage.Id);

    public WorldTable World => field ??= WorldTable.Shipped();
}
