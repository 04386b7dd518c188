/*
 * Checks how the player's task list drives the list's cells, a map character and a tap on a cell.
 * Each test swaps the whole list through Show, whose broadcast announces the change, and then
 * reads the result from the running game. Errand is the common base, which the tests vary through
 * copies.
 */
namespace Jingqi.Client.Tests.World;

/// <summary>The task list of the main screen over the city, where "DynamicNpc/Truant" waits for a task to name him.</summary>
public sealed class TaskListTests : ScriptedWorld
{
    private static readonly TaskResp Errand = new()
    {
        taskId = 1,
        taskType = 1,
        taskName = "寻人",
        taskDesc = "找回小豆子",
        assetBundle = CityBundle,
        assetName = "Level00",
        npcPos = "Truant",
        npcName = "小豆子",
        npcType = 1,
    };

    [Fact]
    public void A_cell_shows_the_progress_only_when_the_task_has_one()
    {
        Show(Errand with { curNum = "2/5" }, Errand with { taskId = 2, curNum = "" });
        Assert.Equal(["找回小豆子(2/5)", "找回小豆子"], Game.FindAll("TaskCell").Select(cell => Game.Text(cell.Get("Text")).Split('\n')[^1]));
    }

    [Fact]
    public void A_dynamic_npc_stands_only_while_a_task_on_this_map_names_him()
    {
        var truant = Main.levelObject!.Transform.Get("DynamicNpc/Truant");
        // Only the map differs from Errand here, so a matching npcPos alone must not bring him
        // out.
        Show(Errand with { assetName = "Level01" });
        Assert.False(truant.SceneObject.ActiveSelf);

        Show(Errand);
        Assert.Equal((true, "小豆子"), (truant.SceneObject.ActiveSelf, NpcLook.NameOf(truant)));

        Show();
        Assert.False(truant.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_task_that_cannot_be_travelled_to_says_so_and_is_not_taken_up()
    {
        Show(Errand with { isDisableFindpath = 1 });
        // A second instance with its own id lets Assert.Same below show whether the tap replaced
        // the current task.
        var current = TaskListCtrl.Instance.task = Errand with { taskId = 2 };
        Game.Tap(Game.FindAll("TaskCell")[0]);
        Assert.Equal("当前任务不允许自动完成哦~", Game.Text("TextBG"));
        Game.Run(1);
        Assert.Same(current, TaskListCtrl.Instance.task);
        Assert.False(Main.isFindPath);
    }

    private static void Show(params TaskResp[] tasks)
    {
        Player.taskList = [.. tasks];
        EventCenter.Broadcast(EventTypes.UpdateTaskList);
    }
}
