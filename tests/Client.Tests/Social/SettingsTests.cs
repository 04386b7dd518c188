/*
 * Exercises the settings window: volume sliders, mute buttons and the change of account. The field
 * initializer enters the game before the constructor taps SystemBtn, so each test begins with the
 * window open. The tests act through taps and drags, then compare the widgets with AudioMgr and
 * SystemModel.
 */
namespace Jingqi.Client.Tests.Social;

public sealed class SettingsTests : IDisposable
{
    private readonly TestGame game = new TestGame().EnterGame();

    public SettingsTests() => game.Tap("SystemBtn");

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_volume_changes_when_the_finger_lifts()
    {
        var (slider, audio) = (game.Find("MusicSlider").Get<Slider>(), AudioMgr.Instance);
        Assert.Equal((0.5f, 1f), (slider.Value, game.Find("SoundSlider").Get<Slider>().Value));
        List<float> whileDragging = [];
        // Notes the volume in force at each slider movement; it has to stay at 0.5 until the drag
        // ends.
        slider.ValueChanged += _ => whileDragging.Add(audio.MusicVolume);

        game.Drag("MusicSlider", new Vector2(-300, 0));
        // Distinct folds the repeated readings into one, and the comparison also fails if the
        // slider never reported a movement.
        Assert.Equal([0.5f], whileDragging.Distinct());
        // After the release the new volume is both in force and stored, while the sound volume is
        // untouched.
        Assert.Equal((0, 0, 1), (audio.MusicVolume, SystemModel.Instance.GetMusicVolume(), audio.SoundVolume));

        game.Tap("SoundSlider");
        Assert.Equal(0.5f, audio.SoundVolume, 0.01f);
    }

    [Fact]
    public void A_mute_outlives_a_restart_and_one_tap_ends_it()
    {
        game.Tap("MusicEnableBtn");
        // Entering again closes the settings, so they have to be opened anew before the icons can
        // be read.
        game.Reenter().Tap("SystemBtn");
        Assert.Equal((true, false), (AudioMgr.Instance.MusicIsMute, AudioMgr.Instance.SoundIsMute));
        AssertIcons("checkbox0", "checkbox1");
        game.Screenshot("settings-sound");

        game.Tap("MusicEnableBtn");
        game.Tap("SoundEnableBtn");
        Assert.Equal((false, true), (AudioMgr.Instance.MusicIsMute, AudioMgr.Instance.SoundIsMute));
        AssertIcons("checkbox1", "checkbox0");
    }

    [Fact]
    public void Changing_the_account_leads_to_a_login_window_that_no_timer_disturbs()
    {
        game.Tap("AccountBtn");
        Assert.Equal(("赵小龙", "Lv.1"), (game.Text("AccountTab/NickName"), game.Text("AccountTab/Level")));
        game.Screenshot("settings-account");

        game.Tap("ChangeAccountBtn");
        // Lets the game run on first, so that a timer still ticking could raise NetError before
        // the check.
        game.Run(13);
        Assert.True(game.IsShown("LoginWindow"));
        Assert.False(game.IsShown("SystemWindow") || game.IsShown("NetError"));
    }

    /// <summary>
    /// checkbox0 stands for muted and checkbox1 for audible. Assert.Same compares references, so
    /// LoadIcon has to return the same sprite object on each call.
    /// </summary>
    private void AssertIcons(string music, string sound)
    {
        Assert.Same(ResMgr.Instance.LoadIcon(music), game.Find("MusicEnableBtn").Get<Image>().Sprite);
        Assert.Same(ResMgr.Instance.LoadIcon(sound), game.Find("SoundEnableBtn").Get<Image>().Sprite);
    }
}
