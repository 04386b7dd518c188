/*
 * Opens, closes and taps windows and overlays in a running game and checks what the player sees,
 * hears and pays. Each test enters a game of its own, and WindowMgr, Loading2Mgr and EventCenter
 * are reached as the client itself reaches them. Actions that ask the server are followed by
 * Settle before their outcome is read.
 */
namespace Jingqi.Client.Tests.Core;

public sealed class WindowTests : IDisposable
{
    private readonly TestGame game = new TestGame().EnterGame();

    private static WindowMgr Windows => WindowMgr.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_open_window_keeps_its_place_and_the_stick_waits_for_the_last_to_close()
    {
        var actions = 0;
        Array.ForEach([WindowType.MainCityWindow, WindowType.SystemWindow, WindowType.MainCityWindow], type =>
            Windows.OpenWindow(type, () => actions++));
        // All three actions run, even for the window already open, but reopening it does not lift
        // it above SystemWindow, which stays the last child.
        Assert.Equal((3, "SystemWindow(Clone)"), (actions, UIRoot.workstation.Children[^1].Name));

        Windows.CloseWindow(WindowType.SystemWindow);
        Assert.False(game.IsShown("Joystick"));
        Windows.CloseWindow(WindowType.MainCityWindow);
        Assert.True(game.IsShown("Joystick"));
        // The closed window is kept in the pool rather than destroyed.
        Assert.NotNull(UIRoot.recyclePool.Find("SystemWindow(Clone)"));
    }

    [Fact]
    public void A_window_that_is_not_resident_is_built_again_and_listens_once()
    {
        game.Open(WindowType.DefendWindow);
        Windows.CloseWindow(WindowType.DefendWindow);
        // The window's object stays registered while its root is gone, so opening it must build
        // the root again.
        Assert.Null(Windows.GetWindow(WindowType.DefendWindow)!.GetRoot());
        Assert.Equal(0, RequestsCausedBy(EventTypes.FindDefendUser));

        game.Open(WindowType.DefendWindow);
        // A listener left over from the first opening would make this 2.
        Assert.Equal(1, RequestsCausedBy(EventTypes.FindDefendUser));
    }

    [Fact]
    public void An_unregistered_window_and_one_without_a_template_stay_closed()
    {
        game.ExpectError("OpenWindow Error:LoadingWindow");
        game.ExpectError("UI窗体未找到" + nameof(Nameless));
        game.ExpectError("nameless.ab");
        Assert.Null(Windows.OpenWindow(WindowType.LoadingWindow));

        var window = new Nameless();
        // Opened directly, past the manager's registration check, so that the missing template is
        // what stops it.
        window.Open(() => Assert.Fail("The action ran."));
        Assert.False(window.IsVisible());
        Assert.True(game.HasLogged("UI窗体未找到"));
    }

    [Fact]
    public void The_busy_indicator_counts_takes_taps_at_once_and_shows_only_after_a_while()
    {
        game.RepliesCome = false;
        var button = game.Find("PlayerBtn");
        var pixel = button.SceneObject.GetComponentInParents<Canvas>()!.ToScreen(button.LocalToWorld.Translation);
        Array.ForEach([false, true, true, false], Loading2Mgr.Instance.ShowLoading);
        game.Step(2);
        Assert.False(game.IsShown("Loading2Mgr/Loading"));

        Loading2Mgr.Instance.ShowLoading(true);
        // Clears earlier sounds, so that an empty list means the covered button did not click.
        game.Host.Sounds.Clear();
        Input.PressPointer(pixel);
        Input.ReleasePointer(pixel);
        game.Run(0.3f);
        // At 0.3 the overlay already takes taps but its art is still hidden; at 0.7 in all, the
        // art shows.
        Assert.False(game.IsShown("Loading2Mgr/Loading/Art"));
        Assert.Empty(game.Host.Sounds);
        game.Run(0.4f);
        game.Screenshot("overlay-busy");
        Assert.True(game.IsShown("Loading2Mgr/Loading/Art"));

        Loading2Mgr.Instance.ShowLoading(false);
        game.Step(2);
        // One release is not enough here; only after the next does a tap reach the button again.
        Assert.True(game.IsShown("Loading2Mgr/Loading"));
        Loading2Mgr.Instance.ShowLoading(false);
        game.Step(2);
        game.Tap("PlayerBtn");
        Assert.Single(game.Host.Sounds);
    }

    [Theory]
    [InlineData("MallBtn", "AssistBtn", "一阶强化石", "BuyBtn", 5)]
    [InlineData("RecruitBtn", null, null, "RecruitLowBtn", 180)]
    public void A_double_tap_buys_or_draws_once(string window, string? tab, string? goods, string button, int price)
    {
        game.Tap(window);
        if (tab is not null)
        {
            game.Tap(tab);
            game.Tap(game.FindWithText("GoodsCell", goods!));
        }
        // Read before the taps, so that a second purchase would show as twice the price, such as
        // 360 instead of 180.
        var gold = PlayerData.Instance.UsrCoin!.goldCoin;
        game.DoubleTap(button);
        game.Settle();
        Assert.Equal(gold - price, PlayerData.Instance.UsrCoin!.goldCoin);
    }

    [Fact]
    public void The_loading_bar_creeps_to_99_and_a_tap_hides_only_the_mask()
    {
        EventCenter.Broadcast(EventTypes.Loading, true);
        var bar = game.Find("LoadingSlider").Get<Slider>();
        game.Step(400);
        EventCenter.Broadcast(EventTypes.Loading, true);
        game.Screenshot("overlay-loading");
        // The second Loading event must not send the bar back: it still stands at the 41 reached
        // in 400 steps.
        Assert.Equal(41, bar.Value, 0.01f);
        game.Step(700);
        // At that pace 1100 steps would give about 113, so the bar has to stop at 99.
        Assert.Equal(99, bar.Value);

        game.Settle();
        game.Tap("LoadingMgr/Mask/Image");
        // The stick stays hidden although the mask is gone, because loading ends only with the
        // false event below.
        Assert.False(game.IsShown("LoadingMgr/Mask") || game.IsShown("Joystick"));
        EventCenter.Broadcast(EventTypes.Loading, false);
        Assert.True(game.IsShown("Joystick"));
    }

    /// <summary>
    /// Counts the Loading2 events that carry true until the game settles. The listener is not
    /// removed, but each call counts in its own variable, so a later call starts from zero.
    /// </summary>
    private int RequestsCausedBy(EventTypes cause)
    {
        var requests = 0;
        EventCenter.AddListener<bool>(EventTypes.Loading2, busy => requests += busy ? 1 : 0);
        EventCenter.Broadcast(cause);
        game.Settle();
        return requests;
    }

    /// <summary>
    /// Borrows a type that is not registered; the expected errors name this class and
    /// "nameless.ab".
    /// </summary>
    private sealed class Nameless() : Game.View.BaseWindow(WindowType.LoadingWindow);
}
