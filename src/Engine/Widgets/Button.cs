namespace Jingqi.Engine;

/// <summary>A widget that lights up under the pointer and sinks while it is pressed.</summary>
public abstract class Pressable : Visual, IHoverHandler, IPressHandler, IClickHandler
{
    private static readonly Color PressedShade = new(0.86f, 0.84f, 0.8f);
    private static readonly Color DisabledShade = new(0.62f, 0.62f, 0.62f);

    private bool hovered;
    private bool pressed;

    public bool Interactable { get; set; } = true;

    /// <summary>Off for a mask or a whole panel, which should keep still under the pointer.</summary>
    public bool Feedback { get; set; } = true;

    public void OnHover(bool inside) => hovered = inside;

    public void OnPress(Pointer pointer) => pressed = true;

    public void OnRelease(Pointer pointer) => pressed = false;

    public void OnClick(Pointer pointer)
    {
        if (Interactable)
        {
            Click();
        }
    }

    /// <summary>Does what a click does.</summary>
    public abstract void Click();

    protected internal override void Shade(ref DrawState state)
    {
        if (!Interactable)
        {
            state.Tint *= DisabledShade;
        }
        else if (Feedback && pressed)
        {
            state.Tint *= PressedShade;
            state.ToScreen.M32 += 2 * Screen.Scale;
        }
        else if (Feedback && hovered)
        {
            state.Glow = 0.14f;
        }
    }
}

public sealed class Button : Pressable
{
    public event Action? Clicked;

    public override void Click() => Clicked?.Invoke();

    public void RemoveAllListeners() => Clicked = null;
}
