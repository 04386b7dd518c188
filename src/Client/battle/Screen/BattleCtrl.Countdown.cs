namespace Game.Controller;

public sealed partial class BattleCtrl
{
    private const long CountdownSeconds = 30, AutomaticRoundBelow = 29;

    private Label roundLargeText = null!, roundText = null!;
    private long roundSecond = CountdownSeconds;
    private long roundNum;
    private Routine? countdown;

    /// <summary>A sign-in resets the mode, and a battle may have been left at any moment, so each one sets these afresh.</summary>
    private void ResetRoundWidgets()
    {
        var automatic = Model.IsAutoBattle();
        (roundText.Text, roundLargeText.Text) = ("0", $"{CountdownSeconds}");
        ShowRoundLabel(counting: !automatic);
        ShowPanels(manual: !automatic, automatic);
    }

    private void StartCountDown()
    {
        // A round that the button started can be over before the tick that would have counted it.
        if (countdown is { IsRunning: true })
        {
            roundNum++;
        }

        countdown?.Stop();
        stage = BattleStage.CountingDown;
        countdown = StartRoutine(CountDown());
    }

    private IEnumerator<Wait> CountDown()
    {
        ClearBuff();
        roundLargeText.Text = $"{roundSecond = CountdownSeconds}";
        ShowRoundLabel(counting: true);
        while (roundSecond > 0 && !inBattle)
        {
            yield return Wait.Seconds(1);
            roundLargeText.Text = $"{--roundSecond}";
            if (Model.IsAutoBattle() && roundSecond < AutomaticRoundBelow)
            {
                break;
            }

            if (roundSecond == 1)
            {
                BattleBtnClick();
            }
        }

        roundText.Text = $"{++roundNum}";
        ShowRoundLabel(counting: false);
        if (!inBattle)
        {
            StartBattle();
        }
    }

    private void ShowRoundLabel(bool counting)
    {
        roundLargeText.SceneObject.SetActive(counting);
        roundText.SceneObject.SetActive(!counting);
    }
}
