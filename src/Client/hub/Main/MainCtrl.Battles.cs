namespace Game.Controller;

// The one way into a battle, and the chain of endless and high-level battles.
public sealed partial class MainCtrl
{
    private const int ChainSeconds = 5;

    private Transform? battleIng;
    private Label battleCount = null!;
    private int count;
    private Routine? nextCount;

    /// <summary>Whether the end of a battle starts the next one of the chain.</summary>
    public bool ContinueNext { get; set; }

    private static bool IsFighting => WindowMgr.Instance.IsVisible(WindowType.BattleWindow);

    public bool HasWorkRole() => Model.HasWorkRole();

    public void ToBattle(long levelId, int battleType)
    {
        // An open window would ask for no sides: the overlay would stay for good, over a battle robbed of its ids.
        if (IsFighting)
        {
            return;
        }
        if (!HasWorkRole())
        {
            EventCenter.Toast("请设置上阵武将");
            BattleModel.Instance.EnableJoinStick(true);

            // Kept, the officer would be fought at the end of whatever dialogue came next. A task's record stays for its battle.
            if (usrSceneOfficier is { id: not 0 })
            {
                usrSceneOfficier = null;
            }
            return;
        }
        AgentStopMove();
        TaskListCtrl.Instance.CancelDeparture();
        Model.EnableJoinStick(false);
        LoadingMgr.Instance.ShowLoading(true);
        Model.SetBattleIds(levelId, battleType);
        WindowMgr.Instance.OpenWindow(WindowType.BattleWindow);
    }

    public void EndlessBattle() => ToBattle(DataModel.Instance.levelId, DataModel.Instance.battleType);

    public void HeightLevelBattle() => EndlessBattle();

    public void BattleEnd()
    {
        if (!ContinueNext)
        {
            return;
        }

        count = ChainSeconds + 1;
        battleCount.Text = $"{count}";
        battleIng?.SetActive(true);
        SubCount();
    }

    public void SubCount()
    {
        nextCount?.Stop();
        if (ContinueNext && --count > 0)
        {
            battleCount.Text = $"{count}";
            nextCount = After(1 + DelayedAction.Grace, SubCount);
            return;
        }
        battleIng?.SetActive(false);
        if (ContinueNext)
        {
            EndlessBattle();
        }
    }

    /// <summary>Also drops the countdown's waiting step, which would otherwise run on into a chain begun meanwhile.</summary>
    public void StopChain()
    {
        nextCount?.Stop();
        ContinueNext = false;
        battleIng?.SetActive(false);
    }

    private void BindCountdown()
    {
        battleIng = trans.Get("BattleIng");
        battleCount = battleIng.Get<Label>("Count");
        battleIng.OnClick("MaskBtn", StopChain);
        battleIng.SetActive(false);
    }
}
