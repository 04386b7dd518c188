/*
 * Binds and redraws the top bar: coins, level, experience, portrait, scene name, clock and
 * position. BindTopBar has to run before the update methods, since they write to the labels it
 * finds. After that, events redraw the coins and the player, movement redraws the position, and
 * the clock keeps itself going. HasUp plays the level-up effect and asks for the data that a new
 * level changes.
 */
namespace Game.Controller;

public sealed partial class MainCtrl
{
    private const float ClockPeriod = 60;

    private Label? sceneName, timeText, positionText;
    private Label silverCoinText = null!, goldCoinText = null!, levelText = null!;
    private Slider roleExpSlider = null!;
    private Image headImg = null!;
    /// <summary>
    /// Null until the first drawing, so that one is never skipped, not even at (0, 0).
    /// </summary>
    private (int X, int Y)? shownPosition;

    public string GetSceneName() => sceneName?.Text ?? "";

    public string GetTimeText() => timeText?.Text ?? "";

    public string GetPositionText() => positionText?.Text ?? "";

    public void UpdateCoin()
    {
        if (Model.GetUsrCoin() is { } coins)
        {
            (silverCoinText.Text, goldCoinText.Text) = ($"{coins.silverCoin}", $"{coins.goldCoin}");
        }
    }

    public void UpdatePlayer()
    {
        // Before the user record has arrived, the bar keeps what it shows.
        if (GetUser() is not { } user)
        {
            return;
        }

        levelText.Text = $"Lv.{user.level}";
        (roleExpSlider.MaxValue, roleExpSlider.Value) = (user.levelExp, user.exp);
    }

    public void UpdatePosition()
    {
        // Shown in tenths of a unit and cut towards zero: 12.38 reads 123, and -0.05 reads 0.
        // Comparing the whole numbers spares the label a rewrite for smaller steps.
        var position = (X: (int)(PlayerTrans.Position.X * 10), Y: (int)(PlayerTrans.Position.Y * 10));
        if (position != shownPosition)
        {
            (shownPosition, positionText!.Text) = (position, $"{position.X},  {position.Y}");
        }
    }

    /// <summary>The player went up a level.</summary>
    public void HasUp()
    {
        var effect = ResLoader.LoadSync<SceneObject>("effect/95shengji", "95shengji");
        AudioMgr.Instance.PlaySound("resources://Sound/UI/up_level");
        // A missing effect costs only the picture; the sound and the requests below do not depend
        // on it.
        if (effect is not null)
        {
            BattleCtrl.Instance.PlayAttackEffect(effect, PlayerTrans, isLargeSkill: true, direction: 0, isDestroy: true);
        }
        // UpdatePlayer draws the record held by the client, so the new level has to be fetched.
        GetUserById();
        ActivityModel.Instance.FindDailyActivity();
        ActivityModel.Instance.FindInstanceZones();
        EventCenter.Broadcast(EventTypes.FindWillStartList);
    }

    private void BindTopBar()
    {
        var bar = trans.Get("Top/TopPanel");
        silverCoinText = bar.Get<Label>("MiddlePanel/Money/Yin/Yin/Text");
        goldCoinText = bar.Get<Label>("MiddlePanel/Money/Jin/Jin/Text");
        sceneName = bar.Get<Label>("LeftPanel/TextWrap/SceneName/Text");
        timeText = bar.Get<Label>("LeftPanel/TextWrap/Time/TimeText");
        positionText = bar.Get<Label>("LeftPanel/TextWrap/Position/Text");
        roleExpSlider = bar.Get<Slider>("RightPanel/RoleHpMpWrap/HpInfoWrap/ExpSlider");
        levelText = bar.Get<Label>("RightPanel/RoleHpMpWrap/HpInfoWrap/Image/LevelText");
        headImg = bar.Get<Image>("RightPanel/RoleHeaderWrap/HeadImg");
        // Stays until a map with a scene name of its own is loaded.
        sceneName.Text = "主城";
        ShowTime();
    }

    /// <summary>Hours and minutes without leading zeros: 9 h 5 min reads 9:5.</summary>
    public static string ClockText(DateTime time) => $"{time.Hour:D}:{time.Minute:D}";

    private void ShowTime()
    {
        timeText!.Text = ClockText(DateTime.Now);
        // Each call books the next, so one call starts an endless chain and a second would start
        // another. The period counts from the start: begun at 10:05:50, the clock reads 10:5 until
        // 10:06:50.
        Execute(ClockPeriod, ShowTime);
    }

    /// <summary>
    /// The portrait is drawn here and not in UpdatePlayer, so later record updates leave it as it
    /// is.
    /// </summary>
    private void ShowUser(User user)
    {
        headImg.Sprite = ResMgr.Instance.LoadHeadImg(user.headImg);
        UpdatePlayer();
    }
}
