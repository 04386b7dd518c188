/*
 * Puts triggers built from small XML nodes at or near the hero and checks the dialogue and the
 * requests that follow. The constructor gives the player his tasks, PlaceTrigger sets the
 * component, the game steps on, and FinishDialogue pages through the talk before Requests is read.
 * That order matters, as some requests go out only once the talk has ended. Other tests call
 * Main.Enqueue directly to check paging and the joystick.
 */
namespace Jingqi.Client.Tests.World;

/// <summary>The hero holds the talk task 1, the battle task 2 and the daily task 3, each at the spot "T" + id, and has finished 9.</summary>
public sealed class TriggerTests : ScriptedWorld
{
    private const string ToFields = "ExitLevelAssetBundle='level/level01' ExitLevelAsset='Level01' ExitPos='StartPos'";
    private const string Giver = "defaultDialogue='去吧' expireDialogue='多谢'";
    private const string Fixed = "FixedNpc DefaultDialogue='你好' TaskDialogue='备用' ExpiredDialogue='多谢'";

    public TriggerTests()
    {
        // The tasks are copies of this one and share its map and npcName. Task 3 has an id of 33
        // besides its taskId, and 33 is what its battle request must carry.
        var task = new TaskResp { taskType = 1, assetBundle = CityBundle, assetName = "Level00", npcName = "校尉", npcType = 2 };
        Player.finishedTaskIds = [9];
        Player.taskList =
        [
            task with { taskId = 1, npcPos = "T1", taskCategory = 1, dialogue = "npc：来了\n\n player：来了" },
            task with { taskId = 2, npcPos = "T2", taskCategory = 3, dialogue = "贼来||杀\n啊", battleAfterDialogue = "胜了" },
            task with { taskId = 3, npcPos = "T3", id = 33, activityCategory = 1 },
        ];
    }

    /// <summary>
    /// In the rows, "npc：" becomes the TextMesh name for DynamicNpc but the task's npcName for
    /// TargetTask, hence 老丈 and 校尉 for one text. Empty pages drop out, so "贼来||杀\n啊" gives two
    /// pages, the second keeping its line break. The gate with taskId '8, 1,' opens because the
    /// hero holds 1, despite the space and the trailing comma. FixedNpc chooses by MatchTaskId:
    /// held with dialogue (2), held without (3), neither held nor finished (8), finished (9).
    /// </summary>
    [Theory]
    [InlineData("T1", "DynamicNpc", "老丈：来了, 阿青：来了", "doTask 1 1, addAward2UsrGoods")]
    [InlineData("T2", "DynamicNpc", "贼来, 杀\n啊", "getBattleRole 2 1")]
    [InlineData("T3", "DynamicNpc", "", "getBattleRole 33 3")]
    [InlineData("T4", "DynamicNpc taskId='1'", "...", "")]
    [InlineData("X", "TargetTask taskId='1'", "校尉：来了, 阿青：来了", "doTask 1 1, addAward2UsrGoods")]
    [InlineData("X", "TargetTask taskId='3'", "", "getBattleRole 33 3")]
    [InlineData("X", "TargetTask taskId='9'", "", "")]
    [InlineData("X", Fixed + " MatchTaskId='2' GetTaskId='7'", "贼来, 杀\n啊", "addTask 7, getBattleRole 2 1")]
    [InlineData("X", Fixed + " MatchTaskId='3'", "备用", "")]
    [InlineData("X", Fixed + " MatchTaskId='8' GetTaskId='7'", "你好", "")]
    [InlineData("X", Fixed + " MatchTaskId='9'", "多谢", "")]
    [InlineData("X", Fixed, "", "")]
    [InlineData("X", "GetTaskNpc taskId='9' " + Giver, "多谢", "addTask 9")]
    [InlineData("X", "GetTaskHasPreTaskNpc taskId='7' preTaskId='8' beforeDialogue='且慢' " + Giver, "且慢", "")]
    [InlineData("X", "GetTaskHasPreTaskNpc taskId='7' preTaskId='9' " + Giver, "去吧", "addTask 7")]
    [InlineData("X", "GetTaskHideNpc taskId='7' preTaskId='8' " + Giver, "", "")]
    [InlineData("X", "GetTaskHideNpc preTaskId='9' " + Giver, "去吧", "")]
    [InlineData("X", "DependentCheck DependentTaskId='8' DefaultDialogue='站住,npc'", "站住, npc", "")]
    [InlineData("X", "DependentCheck DependentTaskId='9' DefaultDialogue='站住'", "", "")]
    [InlineData("X", "EndlessNpc", "", "getBattleRole 1 9")]
    [InlineData("X", "HeightLevelNpc levelId='40'", "", "getBattleRole 40 10")]
    [InlineData("X", "InstanceZonesNpc taskId='4' subTaskId='5' levelId='6'", "", "getBattleRole 5 5")]
    [InlineData("X", "InstanceZonesNpc taskId='4' levelId='6'", "", "getBattleRole 6 4")]
    [InlineData("X", "InstanceZonesNpc taskId='4'", "", "getBattleRole 4 1")]
    [InlineData("X", "MainCity Level='6' taskId='8, 1,' " + ToFields, "", "getBattleRole 6 4")]
    [InlineData("X", "MainCity Level='6' taskId='8' " + ToFields, "", "")]
    [InlineData("X", "MainCity Level='5' " + ToFields, "", "updateSceneId 101, findSceneAwardBySceneId 101, findSceneOfficierBySceneId 101")]
    [InlineData("X", "SceneAward SceneAwardId='1'", "", "")]
    public void Meeting_a_trigger_leads_to_its_dialogue_and_its_requests(string name, string component, string said, string sent)
    {
        Player.SetLevelWin(5);
        PlaceTrigger(name, component, Game.HeroPosition);
        Game.Step(3);

        // The busy indicator holds the pages of the dialogue until what the trigger asked is answered.
        var requests = Requests();
        Assert.Equal(said, Main.IsTalking ? string.Join(", ", Game.FinishDialogue()) : "");
        // Gives requests that follow the end of the talk time to go out. The second reading is
        // appended to the first, so the expected string also fixes their order.
        Game.Run(0.5f);
        Assert.Equal(sent, string.Join(", ", requests.Concat(Requests())));
    }

    [Theory]
    [InlineData("GetTaskNpc taskId='7'", false)]
    [InlineData("DynamicNpc", false)]
    [InlineData("TargetTask taskId='2'", false)]
    [InlineData("MainCity Level='6'", false)]
    [InlineData("DependentCheck DependentTaskId='8' DefaultDialogue='站住'", false)]
    [InlineData("DependentCheck DependentTaskId='8' DefaultDialogue='站住' CurrentTaskId='1'", true)]
    [InlineData(Fixed + " MatchTaskId='9'", true)]
    public void On_his_way_to_a_task_the_hero_passes_most_triggers_and_no_other_settles_it(string component, bool stopsHim)
    {
        var start = Game.HeroPosition;
        // With a radius of 0.1 the obstacle spans 0.4 to 0.6 on the hero's way and the goal 1.0 to
        // 1.2, so he meets the obstacle first.
        PlaceTrigger("T2", component, start + new Vector2(0.5f, 0));
        var group = Main.levelObject!.Transform.Find("FixedNpc") ?? new SceneObject("FixedNpc", Main.levelObject.Transform).Transform;
        PlaceTrigger("T1", "DynamicNpc", start + new Vector2(1.1f, 0)).SetParent(group);
        TaskListCtrl.Instance.TaskItemClick(Player.taskList![0], isClick: true, saveTaskToCurrent: true);
        // Also pages through the obstacle's own talk when it stops him; the end of that talk must
        // not settle task 1.
        Game.FinishDialogue();
        Assert.Equal(stopsHim ? "" : "doTask 1 1, addAward2UsrGoods", string.Join(", ", Requests()));
    }

    [Theory]
    [InlineData(null, "")]
    [InlineData("NPC01", "NPC02")]
    [InlineData("NPC02,NPC01", "NPC03")]
    [InlineData("NPC01,NPC02,NPC03", "")]
    public void An_instance_zone_shows_the_bandits_that_are_left_and_then_the_boss(string? done, string shown)
    {
        // A null row means that task 4 is not held, and then nobody stands. Otherwise the boss
        // waits until both bandits are in doneNpc, in either order, and the empty name between the
        // commas in bandit does not hold him back.
        Player.taskList = done is null ? [] : [new TaskResp { taskId = 4, doneNpc = done }];
        var zone = Place("<Node name='Zone'><InstanceZones taskId='4' bandit='NPC01,,NPC02' boss='NPC03' />"
            + "<Node name='FixedNpc'><Node name='NPC01' /><Node name='NPC02' /><Node name='NPC03' /></Node></Node>");
        Game.Step();
        Assert.Equal(shown, string.Concat(zone.Get("FixedNpc").Children.Where(npc => npc.SceneObject.ActiveSelf).Select(npc => npc.Name)));
    }

    [Fact]
    public void A_window_that_closes_during_a_dialogue_hands_the_stick_back_until_the_next_page()
    {
        PlaceTrigger("T1", "DynamicNpc", Game.HeroPosition);
        Game.Step(3);
        WindowMgr.Instance.OpenWindow(WindowType.SystemWindow);
        WindowMgr.Instance.CloseWindow(WindowType.SystemWindow);
        Assert.True(Main.IsTalking && Game.IsShown("Joystick"));

        // Task 1 has two pages, so this tap turns to the second instead of ending the talk.
        Game.Tap("MainWindow/Dialogue");
        Assert.True(Main.IsTalking);
        Assert.False(Game.IsShown("Joystick"));
        Game.FinishDialogue();
        Assert.Contains("doTask 1 1", Requests());
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("||", false)]
    [InlineData("\n\n", false)]
    public void Only_an_empty_text_gives_the_stick_back_without_a_page(string text, bool hasStick)
    {
        // Makes sure that a stick missing below was taken away by Enqueue. Separators alone open
        // no talk, yet they leave the stick hidden.
        Assert.True(Game.IsShown("Joystick"));
        Main.Enqueue(text, "\n");
        Assert.Equal((false, hasStick), (Main.IsTalking, Game.IsShown("Joystick")));
    }

    [Fact]
    public void A_dialogue_opened_over_an_unfinished_one_shows_only_its_own_lines()
    {
        Main.Enqueue("其一|其二|其三", "\n");
        Game.Tap("MainWindow/Dialogue");
        // The first talk is past its opening page by now; what is left of it must be dropped, not
        // queued around these lines.
        Main.Enqueue("别过|再会", "\n");
        Assert.Equal(["别过", "再会"], Game.FinishDialogue());
    }

    [Fact]
    public void Without_a_lineup_there_is_no_battle()
    {
        Player.UsrWar = new UsrWarResp();
        PlaceTrigger("X", "EndlessNpc", Game.HeroPosition);
        Game.Step(3);
        Assert.Equal("请设置上阵武将", Game.Text("TextBG"));
        Assert.Empty(Requests());
    }

    [Fact]
    public void An_officer_refused_for_want_of_a_lineup_is_not_fought_when_another_talk_ends()
    {
        var officer = PlaceTrigger("O", "SceneOfficier", Game.HeroPosition).SceneObject.GetComponent<SceneOfficier>()!;
        (officer.usrSceneOfficierId, officer.sceneOfficier) = (7, new UsrSceneOfficier { id = 7, levelId = 70, beforeDialogue = "站住" });
        var lineup = Player.UsrWar;
        Player.UsrWar = new UsrWarResp();
        Game.Step(3);
        Assert.Equal(["站住"], Game.FinishDialogue());
        Assert.Equal("请设置上阵武将", Game.Text("TextBG"));

        // With the lineup back, a battle left pending by the refusal could go ahead, and the end
        // of this unrelated talk must not start it.
        Player.UsrWar = lineup;
        Main.Enqueue("天色不早了", "\n");
        Game.FinishDialogue();
        Assert.Empty(Requests());
    }

    [Fact]
    public void A_task_chosen_while_another_talk_is_open_is_not_settled_as_that_talk_ends()
    {
        PlaceTrigger("X", "DynamicNpc defaultDialogue='天色不早了'", Game.HeroPosition);
        Game.Step(3);
        // Sets the current task without a walk, while the open talk belongs to no task, since none
        // names the spot X.
        TaskListCtrl.Instance.task = Player.taskList![0];
        Assert.Equal(["天色不早了"], Game.FinishDialogue());
        Assert.Empty(Requests());
        Assert.Same(Player.taskList[0], TaskListCtrl.Instance.task);
    }

    /// <summary>
    /// The component text is pasted in as an element's name and attributes, so it must be
    /// well-formed XML. The node is built as "_" and takes its real name only afterwards.
    /// </summary>
    private static Transform PlaceTrigger(string name, string component, Vector2 at)
    {
        var trigger = Place($"<Node name='_' pos='{at.X},{at.Y}'><{component} /><CircleCollider radius='0.1' trigger='true' />"
            + "<Node name='Name'><TextMesh text='老丈' /></Node></Node>");
        trigger.SceneObject.Name = name;
        return trigger;
    }
}
