/*
 * Connects the settings controls to SystemModel and fills in the account tab. InitComponent finds
 * the controls and sets them from the stored settings, so it must run before InitUserInfo. The
 * mute buttons are handled here, whereas slider movements reach the model through SliderEvt.
 * Changing account takes the same way back to login as the network-error dialog.
 */
namespace Game.Controller;

public sealed class SystemCtrl : Singleton<SystemCtrl>
{
    private Transform musicTab = null!, accountTab = null!;
    private Toggle MusicToggle = null!;
    private Toggle AccountToggle = null!;
    private Image mMusicEnableBtn = null!;
    private Image mSoundEnableBtn = null!;
    private Slider musicSlider = null!;
    private Slider soundSlider = null!;

    private static SystemModel Model => SystemModel.Instance;

    public void InitComponent(Transform root)
    {
        musicTab = root.Get("MusicTab");
        accountTab = root.Get("AccountTab");
        (MusicToggle, AccountToggle) = (root.Get<Toggle>("BtnGroup/MusicBtn"), root.Get<Toggle>("BtnGroup/AccountBtn"));
        MusicToggle.ValueChanged += isOn => ShowTab(isOn, musicTab);
        AccountToggle.ValueChanged += isOn => ShowTab(isOn, accountTab);
        // Shown directly, so that the first view does not depend on the toggle below raising
        // ValueChanged.
        musicTab.ShowOnly(musicTab, accountTab);
        MusicToggle.IsOn = true;

        (mMusicEnableBtn, mSoundEnableBtn) = (musicTab.Get<Image>("MusicEnableBtn"), musicTab.Get<Image>("SoundEnableBtn"));
        musicTab.OnClick("MusicEnableBtn", MusicEnableBtnClick);
        musicTab.OnClick("SoundEnableBtn", SoundEnableBtnClick);
        ShowMusicIcon();
        ShowSoundIcon();
        Model.InitVolume();

        (musicSlider, soundSlider) = (musicTab.Get<Slider>("MusicSlider"), musicTab.Get<Slider>("SoundSlider"));
        (musicSlider.MinValue, musicSlider.MaxValue, soundSlider.MinValue, soundSlider.MaxValue) = (0, 1, 0, 1);
        // Set after the range of 0 to 1, so that the stored volume lands on the right scale.
        musicSlider.Value = Model.GetMusicVolume();
        soundSlider.Value = Model.GetSoundVolume();
        accountTab.OnClick("ChangeAccountBtn", ChangeAccountBtnClick);
    }

    public void InitUserInfo()
    {
        // Without a user the error is logged and the tab keeps what it showed before.
        if (MainCtrl.Instance.GetUser() is not { } user)
        {
            Log.Error("systemCtrl获取用户信息失败");
            return;
        }
        accountTab.SetSprite("Border/Image", ResMgr.Instance.LoadHeadImg(user.headImg));
        accountTab.SetText("NickName", user.nickname);
        accountTab.SetText("Level", $"Lv.{user.level}");
    }

    /// <summary>
    /// Both toggles report here, and the one being switched off is ignored; otherwise it would
    /// bring its own tab back.
    /// </summary>
    private void ShowTab(bool isOn, Transform tab)
    {
        if (isOn)
        {
            tab.ShowOnly(musicTab, accountTab);
        }
    }

    private static void ChangeAccountBtnClick()
    {
        // Turns UpdateSendHeart off before leaving, as ShowNetError does for a broken connection.
        EventCenter.Broadcast(EventTypes.UpdateSendHeart, false);
        MsgCtrl.Instance.ErrorBtnClick();
    }

    private void MusicEnableBtnClick()
    {
        // The new flag must be stored first, because ShowMusicIcon reads it back from the model.
        Model.SetMusicIsMute(!Model.GetMusicIsMute());
        ShowMusicIcon();
    }

    private void SoundEnableBtnClick()
    {
        Model.SetSoundIsMute(!Model.GetSoundIsMute());
        ShowSoundIcon();
    }

    private void ShowMusicIcon() => mMusicEnableBtn.Sprite = ResMgr.Instance.LoadIcon(Model.GetMusicIsMuteIcon(Model.GetMusicIsMute()));

    private void ShowSoundIcon() => mSoundEnableBtn.Sprite = ResMgr.Instance.LoadIcon(Model.GetSoundIsMuteIcon(Model.GetSoundIsMute()));
}
