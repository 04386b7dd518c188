/*
 * Connects the battle screen's controller to the window's nodes and keeps the header, the player
 * panel and the backdrop up to date. BattleWindow sets mTrans and then calls InitComponent, which
 * looks up the widgets that the update methods write to, so none of those may run earlier.
 * Templates and backdrops come through LoadTemplate and the shared ResLoader, which BattleWindow
 * releases when the battle ends.
 */
namespace Game.Controller;

/// <summary>The battle screen. It lives apart from the window, so its routines go on while that is hidden.</summary>
public sealed partial class BattleCtrl : MonoSingleton<BattleCtrl>
{
    private const float ClockPeriod = 60;

    public readonly ResLoader ResLoader = new();
    public Transform mTrans = null!;
    public Transform largeSkillRight = null!;
    public Transform largeSkillLeft = null!;

    private Label sceneName = null!, timeText = null!, positionText = null!, roleLevelText = null!;
    private Image roleHeadImage = null!, battleBG = null!;
    private Slider roleExpSlider = null!;

    private static BattleModel Model => BattleModel.Instance;

    private static MainCtrl Main => MainCtrl.Instance;

    /// <summary>
    /// Needs mTrans to be set. The lookups come first because the update calls at the end write
    /// straight into the labels, images and sliders found here.
    /// </summary>
    public void InitComponent()
    {
        (roleWrap, enemyWrap) = (mTrans.Get("Role"), mTrans.Get("Enemy"));
        (largeSkillRight, largeSkillLeft) = (mTrans.Get("Role/LargeSkillRight"), mTrans.Get("Enemy/LargeSkillLeft"));
        battleBG = mTrans.Get<Image>("BG/BgImg");

        var top = mTrans.Get("Top/TopPanel");
        sceneName = top.Get<Label>("LeftPanel/TextWrap/SceneName/Text");
        timeText = top.Get<Label>("LeftPanel/TextWrap/Time/TimeText");
        positionText = top.Get<Label>("LeftPanel/TextWrap/Position/Text");
        roleHeadImage = top.Get<Image>("RightPanel/RoleHeaderWrap/RoleImg");
        roleLevelText = top.Get<Label>("RightPanel/RoleHpMpWrap/HpInfoWrap/Image/LevelText");
        roleExpSlider = top.Get<Slider>("RightPanel/RoleHpMpWrap/HpInfoWrap/ExpSlider");
        (roundLargeText, roundText) = (top.Get<Label>("RoundLargeText"), top.Get<Label>("RoundText"));

        InitButtons();
        ResetRoundWidgets();
        UpdateSceneNameAndPosition();
        // UpdateTime only schedules the next change, so the clock is written once here; otherwise
        // it would stay unset for the first period of 60.
        ShowTime();
        UpdateTime();
        UpdatePlayer();
    }

    public void ShowTime() => timeText.Text = Main.GetTimeText();

    /// <summary>
    /// Each run writes the clock and then schedules itself again, which makes a repeating timer out
    /// of single delays.
    /// </summary>
    public void UpdateTime() => StartExecute(ClockPeriod, () =>
    {
        ShowTime();
        UpdateTime();
    });

    public void UpdateSceneNameAndPosition() => (sceneName.Text, positionText.Text) = (Main.GetSceneName(), Main.GetPositionText());

    public void UpdatePlayer()
    {
        // Without a user the panel keeps what it showed before.
        if (Main.GetUser() is not { } user)
        {
            return;
        }

        // The window outlives a change of account, so the head is as changeable as the level.
        roleHeadImage.Sprite = ResMgr.Instance.LoadHeadImg(user.headImg);
        roleLevelText.Text = $"Lv.{user.level}";
        (roleExpSlider.MaxValue, roleExpSlider.Value) = (user.levelExp, user.exp);
    }

    public void RefreshBattleBg()
    {
        battleBG.Sprite = BattleBg();
        battleBG.Transform.Stretch();
    }

    /// <summary>The backdrop is the largest picture of the field, and can be readied while the sides are asked for.</summary>
    public void PrepareBattleBg()
    {
        if (BattleBg() is { } backdrop)
        {
            App.Host.Prepare(backdrop);
        }
    }

    /// <summary>
    /// The bundle path takes the name in lower case while the asset keeps its own case. The result
    /// is null when the template or its Image is missing.
    /// </summary>
    private Sprite? BattleBg()
    {
        var name = Main.GetBattleBg();
        return LoadTemplate(BattleDef.BATTLE_BG_BUNDLE + name.ToLowerInvariant(), name)?.GetComponent<Image>()?.Sprite;
    }

    /// <summary>
    /// An empty bundle or asset name gives null without asking the loader, so optional effects can
    /// be skipped by a null check. RequireTemplate turns the same null into an exception for assets
    /// a unit can't do without.
    /// </summary>
    public SceneObject? LoadTemplate(string? bundle, string? asset) =>
        string.IsNullOrEmpty(bundle) || string.IsNullOrEmpty(asset) ? null : ResLoader.LoadSync<SceneObject>(bundle, asset);

    private SceneObject RequireTemplate(string bundle, string asset) =>
        LoadTemplate(bundle, asset) ?? throw new FileNotFoundException($"{bundle} has no {asset}");
}
