namespace Game.Controller;

// The dialogue panel and what its last tap leads to.
public sealed partial class MainCtrl
{
    /// <summary>The categories of tasks that the end of a dialogue acts on.</summary>
    public const int TalkTask = 1, BattleTask = 3;

    private readonly Queue<string> dialogueQueue = [];
    private Transform? dialogueTrans;
    private Label dialogueText = null!;

    /// <summary>The current task when the dialogue opened, which its end may settle.</summary>
    private TaskResp? dialogueTask;

    /// <summary>The officer being talked to or fought; without an id it only carries a task's dialogue for after the battle.</summary>
    [Transient]
    public UsrSceneOfficier? usrSceneOfficier { get; set; }

    public bool IsTalking => dialogueTrans is { SceneObject.ActiveSelf: true };

    /// <summary>Replaces the dialogue by the lines of a text, split at "|" or, when it has none, at <paramref name="splitStr"/>.</summary>
    public void Enqueue(string? dialogue, string splitStr)
    {
        dialogueQueue.Clear();
        if (string.IsNullOrEmpty(dialogue))
        {
            ShowDialogue(false);
            return;
        }
        dialogueTask = TaskListCtrl.Instance.task;
        foreach (var line in dialogue.Split(dialogue.Contains('|') ? "|" : splitStr, StringSplitOptions.RemoveEmptyEntries))
        {
            dialogueQueue.Enqueue(line.Trim());
        }

        ShowNext();
        ShowJoinstick(false);
    }

    public void ShowNext()
    {
        if (dialogueQueue.TryDequeue(out var line))
        {
            dialogueText.Text = line;
            ShowDialogue(true);
            return;
        }
        ShowDialogue(false);
        if (TaskListCtrl.Instance.task is { } task)
        {
            // A task that a tap or a window chose while another talk was open is settled beside its own NPC, not far from him.
            if (task == dialogueTask)
            {
                ActOn(task);
            }
        }
        else if (usrSceneOfficier is { id: not 0 } officer)
        {
            ActOn(officer);
        }
    }

    private void ActOn(TaskResp task)
    {
        if (task.taskCategory == BattleTask)
        {
            ToBattle(task.taskId, task.taskType);
        }
        else if (task.taskCategory == TalkTask)
        {
            Model.DoTask(task.taskId, task.taskType);
            AddAward2UsrGoods();
            TaskListCtrl.Instance.task = null;
        }
    }

    private void ActOn(UsrSceneOfficier officer)
    {
        if (officer.levelId > 0)
        {
            ToBattle(officer.id, BattleTypes.SceneOfficer);
            return;
        }
        SaveSceneOfficier(officer.id);
        usrSceneOfficier = null;
    }

    private void ShowDialogue(bool show)
    {
        dialogueTrans?.SetActive(show);
        ShowJoinstick(!show);
    }

    private void BindDialogue()
    {
        dialogueTrans = trans.Get("Dialogue");
        dialogueText = dialogueTrans.Get<Label>("Text");
        trans.OnClick("Dialogue", ShowNext);
        dialogueTrans.SetActive(false);
    }

    /// <summary>Nothing that one account had begun may go on for the next.</summary>
    private void ForgetEncounters()
    {
        AgentStopMove();
        TaskListCtrl.Instance.CancelDeparture();
        dialogueQueue.Clear();
        dialogueTask = null;
        dialogueTrans?.SetActive(false);
        StopChain();
        (usrSceneOfficier, TaskListCtrl.Instance.task, BattleModel.Instance.enterSceneInfo) = (null, null, null);
    }
}
