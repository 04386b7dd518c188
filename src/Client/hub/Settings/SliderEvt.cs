namespace Game;

/// <summary>Applies a volume slider's value when the finger lifts, not while it moves.</summary>
public sealed class SliderEvt : Component, IPressHandler, IDragHandler
{
    public void OnRelease(Pointer pointer) => Apply();

    public void OnEndDrag(Pointer pointer) => Apply();

    private void Apply()
    {
        var volume = Transform.Get<Slider>().Value;
        if (Name == "MusicSlider")
        {
            SystemModel.Instance.SetMusicVolume(volume);
        }
        else if (Name == "SoundSlider")
        {
            SystemModel.Instance.SetSoundVolume(volume);
        }
    }
}
