namespace Game.Controller;

public sealed class SystemCtrl : Singleton<SystemCtrl>
{
    private Transform accountTab = null!;
    private Image mMusicEnableBtn = null!;
    private Image mSoundEnableBtn = null!;

    private static SystemModel Model => SystemModel.Instance;

    public void InitComponent(Transform root)
    {
        var musicTab = root.Get("MusicTab");
        accountTab = root.Get("AccountTab");
        root.Get("BtnGroup").OnTab(toggle => (toggle == "MusicBtn" ? musicTab : accountTab).ShowOnly(musicTab, accountTab));
        musicTab.ShowOnly(musicTab, accountTab);
        root.Get<Toggle>("BtnGroup/MusicBtn").IsOn = true;

        (mMusicEnableBtn, mSoundEnableBtn) = (musicTab.Get<Image>("MusicEnableBtn"), musicTab.Get<Image>("SoundEnableBtn"));
        musicTab.OnClick("MusicEnableBtn", MusicEnableBtnClick);
        musicTab.OnClick("SoundEnableBtn", SoundEnableBtnClick);
        ShowMuteIcons();
        Model.InitVolume();

        musicTab.Get<Slider>("MusicSlider").Value = Model.GetMusicVolume();
        musicTab.Get<Slider>("SoundSlider").Value = Model.GetSoundVolume();
        accountTab.OnClick("ChangeAccountBtn", ChangeAccountBtnClick);
    }

    public void InitUserInfo()
    {
        if (MainCtrl.Instance.GetUser() is not { } user)
        {
            Log.Error("systemCtrl获取用户信息失败");
            return;
        }
        accountTab.SetSprite("Border/Image", ResMgr.Instance.LoadHeadImg(user.headImg));
        accountTab.SetText("NickName", user.nickname);
        accountTab.SetText("Level", $"Lv.{user.level}");
    }

    private static void ChangeAccountBtnClick()
    {
        EventCenter.Broadcast(EventTypes.UpdateSendHeart, false);
        MsgCtrl.Instance.ErrorBtnClick();
    }

    private void MusicEnableBtnClick()
    {
        Model.SetMusicIsMute(!Model.GetMusicIsMute());
        ShowMuteIcons();
    }

    private void SoundEnableBtnClick()
    {
        Model.SetSoundIsMute(!Model.GetSoundIsMute());
        ShowMuteIcons();
    }

    private void ShowMuteIcons()
    {
        mMusicEnableBtn.Sprite = ResMgr.Instance.LoadIcon(Model.GetMusicIsMuteIcon(Model.GetMusicIsMute()));
        mSoundEnableBtn.Sprite = ResMgr.Instance.LoadIcon(Model.GetSoundIsMuteIcon(Model.GetSoundIsMute()));
    }
}
