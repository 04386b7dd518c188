namespace Game;

/// <summary>Shows a child only once its object has stayed active for a while, so a quick request never flickers.</summary>
public sealed class LateReveal : Visual
{
    private long lastFrame = -2;
    private double activeSince;

    public Tint Art { get; set; } = null!;
    public float Delay { get; set; } = 0.4f;
    public float FadeTime { get; set; } = 0.2f;

    protected override void Arrange()
    {
        if (Time.Frame > lastFrame + 1)
        {
            activeSince = Time.Now;
        }
        lastFrame = Time.Frame;
        var shown = (float)(Time.Now - activeSince - Delay) / FadeTime;
        Art.SceneObject.SetActive(shown > 0);
        Art.Color = Color.White.WithAlpha(Math.Clamp(shown, 0, 1));
    }
}
