/*
 * Keeps music and sound volume and their mute flags. Each setter passes the value to AudioMgr and
 * then stores it, while the getters read only the preferences. SystemCtrl calls InitVolume when
 * the settings are built, and SliderEvt sets the volumes afterwards.
 */
namespace Game.Model;

/// <summary>The audio settings: kept in the preferences and applied to the sound player.</summary>
public sealed class SystemModel : Singleton<SystemModel>
{
    private const string MusicVolumeKey = "musicVolume";
    private const string SoundVolumeKey = "soundVolume";
    private const string MusicMuteKey = "musicIsMute";
    private const string SoundMuteKey = "soundIsMute";

    /// <summary>
    /// Sends the stored volumes through the setters to reach the player. With nothing stored, this
    /// also writes the defaults, 0.5 for music and 1 for sound.
    /// </summary>
    public void InitVolume()
    {
        SetMusicVolume(GetMusicVolume());
        SetSoundVolume(GetSoundVolume());
    }

    public float GetMusicVolume() => Preferences.GetFloat(MusicVolumeKey, 0.5f);

    public float GetSoundVolume() => Preferences.GetFloat(SoundVolumeKey, 1);

    /// <summary>
    /// Flags are stored as integers, and only 1 means muted.
    /// </summary>
    public bool GetMusicIsMute() => Preferences.GetInt(MusicMuteKey) == 1;

    public bool GetSoundIsMute() => Preferences.GetInt(SoundMuteKey) == 1;

    public void SetMusicVolume(float volume)
    {
        AudioMgr.Instance.UpdateMusicVolume(volume);
        Preferences.SetFloat(MusicVolumeKey, volume);
    }

    public void SetSoundVolume(float volume)
    {
        AudioMgr.Instance.SoundVolume = volume;
        Preferences.SetFloat(SoundVolumeKey, volume);
    }

    public void SetMusicIsMute(bool flag)
    {
        AudioMgr.Instance.MusicIsMute = flag;
        Preferences.SetInt(MusicMuteKey, flag ? 1 : 0);
    }

    public void SetSoundIsMute(bool flag)
    {
        AudioMgr.Instance.SoundIsMute = flag;
        Preferences.SetInt(SoundMuteKey, flag ? 1 : 0);
    }

    /// <summary>
    /// The picture stands for "enabled", the reverse of the flag: muted gives checkbox0, audible
    /// gives checkbox1.
    /// </summary>
    public string GetMusicIsMuteIcon(bool flag) => flag ? "checkbox0" : "checkbox1";

    public string GetSoundIsMuteIcon(bool flag) => GetMusicIsMuteIcon(flag);
}
