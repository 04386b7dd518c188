namespace Game;

/// <summary>Plays the music and the sounds. Each of its four players holds one clip, so a new one cuts the last.</summary>
public sealed class AudioMgr : Tevra.Singleton<AudioMgr>
{
    private const string BGM_BUNDLE = "music/bgm";
    private const string ATTACK_BUNDLE = "musicattack/";
    private const string SKILL_BUNDLE = "musicskill/";

    private readonly Dictionary<string, AudioClip?> audioClipDict =
        ReadSoundTable((BuiltInResources.Load("Sound/AudioList") as TextAsset)?.Text ?? "");
    private readonly ResLoader ResLoader = new(), bgmLoader = new(), attackLoader = new(), skillLoader = new();
    private AudioSource? BGMAudioSource, audioSource, soundSource, skillSource;

    public float MusicVolume { get; set; } = 0.5f;
    public float SoundVolume { get; set; } = 1;

    /// <summary>Sounds that are playing go on.</summary>
    public bool SoundIsMute { get; set; }

    /// <summary>Muting pauses the music; unmuting goes on with the piece it held.</summary>
    public bool MusicIsMute
    {
        get;
        set
        {
            field = value;
            if (BGMAudioSource is null)
            {
                BGMAudioSource = NewSource();
                audioSource ??= NewSource();
            }
            (value ? (Action)BGMAudioSource.Pause : BGMAudioSource.Play)();
        }
    }

    public void PlayBGM(string? name) => PlayBGM(name, MusicVolume, isLoop: true);

    public void PlayBGM(string? name, float volume, bool isLoop)
    {
        if (!MusicIsMute)
        {
            Play(BGMAudioSource ??= NewSource(), bgmLoader.LoadSync<AudioClip>(BGM_BUNDLE, name), volume, isLoop);
        }
    }

    public void UpdateMusicVolume(float volume)
    {
        MusicVolume = volume;
        BGMAudioSource?.Volume = volume;
    }

    public void BtnClick() => PlayAudioEffect(UIDef.BTN_01);

    /// <summary>Plays an entry of the sound table. An unknown name still stops the effect before it.</summary>
    public void PlayAudioEffect(string name, float? volume = null)
    {
        if (!SoundIsMute)
        {
            audioSource?.Stop();
            PlayOnce(ref audioSource, () => audioClipDict.GetValueOrDefault(name), volume);
        }
    }

    public void PlaySound(string name, float? volume = null) => PlayOnce(ref soundSource, () => ResLoader.LoadSync<AudioClip>(name), volume);

    public void PlayAttack(string? name, float? volume = null) => PlayOnce(ref soundSource, () => AttackClip(name), volume);

    public void PlaySkill(string? name, float? volume = null) => PlayOnce(ref skillSource, () => SkillClip(name), volume);

    /// <summary>
    /// Opens the bundles of sounds soon to be played. Each clip has a bundle of its own, and opening one takes a fifth of a
    /// millisecond, which is better spent before a blow than in its frame.
    /// </summary>
    public void ReadAhead(string? attack, string? skill)
    {
        AttackClip(attack);
        SkillClip(skill);
    }

    private AudioClip? AttackClip(string? name) => attackLoader.LoadSync<AudioClip>(ATTACK_BUNDLE + name?.ToLowerInvariant(), name);

    private AudioClip? SkillClip(string? name) => skillLoader.LoadSync<AudioClip>(SKILL_BUNDLE + name?.ToLowerInvariant(), name);

    /// <summary>Each line is a key and the path of a built-in clip, separated by a comma.</summary>
    private static Dictionary<string, AudioClip?> ReadSoundTable(string text)
    {
        var table = new Dictionary<string, AudioClip?>();
        foreach (var line in text.Split('\n'))
        {
            if (line.Split(',') is [var key, var path, ..])
            {
                table[key] = BuiltInResources.Load(path.Replace("\r", "")) as AudioClip;
            }
        }
        return table;
    }

    private static AudioSource NewSource() => Stage.Find("GameCore")!.SceneObject.AddComponent<AudioSource>();

    private static void Play(AudioSource source, AudioClip? clip, float volume, bool loop)
    {
        if (clip is not null)
        {
            (source.Volume, source.Loop, source.Clip) = (volume, loop, clip);
            source.Play();
        }
    }

    private void PlayOnce(ref AudioSource? source, Func<AudioClip?> load, float? volume)
    {
        if (!SoundIsMute)
        {
            Play(source ??= NewSource(), load(), volume ?? SoundVolume, loop: false);
        }
    }
}
