/*
 * Ends rounds and battles. Battle calls BattleRoundEnd once no actor is queued; it honours a
 * pending cancel or flee, concludes the battle if the reply says it is over, or starts the next
 * countdown. Victory, defeat and flight all set the stage to Over and clear the field after a
 * short delay. A flight also voids the steps scheduled earlier through Later, while Conclude lets
 * them run out.
 */
namespace Game.Controller;

public sealed partial class BattleCtrl
{
    private const float ClosingDelay = 1f;
    private const int GeneralAward = 1, FragmentAward = 2;

    /// <summary>A flight. The server is not told.</summary>
    public void EscapeBtnClick()
    {
        // Must come before the Later call below, which captures the serial: a closing step
        // scheduled first would be voided along with the old ones.
        LeaveBattle();
        Model.mActionQueue.Clear();
        BattleFailure();
        EventCenter.Broadcast(EventTypes.BattleEnd);
        Later(ClosingDelay, ResetRolePositionComponent);
        ForgetEncounter();
    }

    /// <summary>When the server will not give the sides or a round there is nothing to show, so the battle ends as a flight does.</summary>
    public void RequestRefused(string? command)
    {
        // A refusal counts only for the request that the stage is waiting on; a late one for
        // GET_BATTLE_INFO during a countdown is ignored.
        if ((stage, command) is not ((BattleStage.AwaitingSides, Commands.GET_BATTLE_ROLE) or (BattleStage.AwaitingRound, Commands.GET_BATTLE_INFO)))
        {
            return;
        }

        LoadingMgr.Instance.ShowLoading(false);
        EscapeBtnClick();
    }

    private void LeaveBattle()
    {
        // Steps from Later compare serials when they fire: one scheduled under 4 finds 5 here and
        // does nothing.
        battleSerial++;
        countdown?.Stop();
        (stage, roundNum) = (BattleStage.Over, 0);
    }

    private void BattleRoundEnd()
    {
        // Leaving Replaying first makes inBattle false, so CancelBtnClick shows the manual panel
        // instead of hiding it.
        stage = BattleStage.CountingDown;
        if (Model.clickCancel)
        {
            CancelBtnClick();
        }

        if (Model.clickFlee)
        {
            EscapeBtnClick();
            return;
        }

        if (Model.GetCurrentRoundBattleInfo() is { isEnd: 1 } lastRound)
        {
            Conclude(lastRound);
        }
        else
        {
            StartCountDown();
        }

        // Reached after each arena round, whether or not it decided the battle, but not after a
        // flight, which has returned above.
        if (Model.battleType == BattleTypes.Arena)
        {
            EventCenter.Broadcast(EventTypes.FindDailyActivity);
        }
    }

    private void Conclude(BattleInfoVo lastRound)
    {
        countdown?.Stop();
        (stage, roundNum) = (BattleStage.Over, 0);

        // After a defeat there is no dialogue whose end would bring the joystick back.
        var won = lastRound.winType == 1;
        // Worked out now, because usrSceneOfficier is already null by the time the delayed step
        // runs.
        var hasAfterDialog = won && !string.IsNullOrEmpty(Main.usrSceneOfficier?.afterDialogue);
        Later(ClosingDelay, () =>
        {
            ResetRolePositionComponent();
            EventCenter.Broadcast(EventTypes.BattleEnd);
            Model.EnableJoinStick(!hasAfterDialog);
            Main.ShowJoinstick(!hasAfterDialog);
        });

        if (won)
        {
            BattleWin(lastRound.hasUp);
            TakeAward(lastRound);
            ShowAfterDialogue();
        }
        else
        {
            BattleFailure();
        }
        ForgetEncounter();
    }

    private static void BattleWin(int hasUp)
    {
        Model.UpdateBattleLevelId();
        if (Model.enterSceneInfo is { ExitLevelAssetBundle: { Length: > 0 } bundle, ExitLevelAsset: { Length: > 0 } map } exit)
        {
            Main.LoadLevel(bundle, map, exit.ExitPos, () => Model.enterSceneInfo = null);
        }
        else
        {
            Model.EnableJoinStick(true);
        }

        if (hasUp == 1)
        {
            Main.HasUp();
        }

        Main.AddAward2UsrGoods();
        if (TaskListCtrl.Instance.task is { } task && task.IsDailyActivity())
        {
            ActivityModel.Instance.GetDailyTask(task.taskId);
        }
        else
        {
            Main.FindTask();
        }

        EventCenter.Broadcast(EventTypes.GetUserById);
    }

    /// <summary>
    /// Refreshes the player's data at once but leaves the broadcasts to EventMgr's queue, with
    /// FindSceneOfficier last. An award type whose payload is null, such as GeneralAward without a
    /// role, counts as no award and queues nothing.
    /// </summary>
    private static void TakeAward(BattleInfoVo lastRound)
    {
        var queue = EventMgr.Instance;
        if (lastRound is { awardType: GeneralAward, role: { } general })
        {
            RequestUtil.RefreshRole(general);
            queue.Add(() => EventCenter.Broadcast(EventTypes.UpdateRoleList));
        }
        else if (lastRound is { awardType: FragmentAward, usrGoods: { } fragments })
        {
            RequestUtil.RefreshGoodsAfterRecruit(fragments);
            queue.Add(() => EventCenter.Broadcast(EventTypes.UpdatePart));
            queue.Add(() => EventCenter.Broadcast(EventTypes.ShowUserAward, new List<BaseGoods> { fragments }));
        }
        else
        {
            return;
        }
        queue.Add(() => EventCenter.Broadcast(EventTypes.FindSceneOfficier));
    }

    private static void BattleFailure()
    {
        Main.ContinueNext = false;

        // A task names its retreat as its dialogue opens, and the name stays until some battle ends, maybe on another map. Looked for
        // there, it would break off a flight before the window closes, and a defeat before the name is forgotten.
        if (Model.enterSceneInfo?.FailPos is { Length: > 0 } marker && Main.levelObject?.Transform.Find(marker) is not null)
        {
            Main.SetPlayerPos(marker);
        }

        Model.EnableJoinStick(true);
    }

    private static void ShowAfterDialogue()
    {
        if (Main.usrSceneOfficier is not { afterDialogue: { Length: > 0 } dialogue } officer)
        {
            return;
        }

        // The local officer still supplies the name after the field is cleared.
        Main.usrSceneOfficier = null;
        Main.Enqueue(Dialogue.Dress(dialogue, officer.officierName), "\n");
    }

    /// <summary>
    /// Both endings call this last: BattleFailure reads the retreat marker, BattleWin the task and
    /// exit, and ShowAfterDialogue the officer, all of which are lost here.
    /// </summary>
    private static void ForgetEncounter()
    {
        Main.usrSceneOfficier = null;
        TaskListCtrl.Instance.task = null;
        Model.enterSceneInfo = null;
    }
}
