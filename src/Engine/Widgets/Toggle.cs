namespace Jingqi.Engine;

/// <summary>A switch. Below a <see cref="ToggleGroup"/> it is one of a set of which a single one is on.</summary>
public sealed class Toggle : Pressable
{
    private bool isOn;

    /// <summary>Raised only on a change; in a group the toggle that goes off raises it first.</summary>
    public event Action<bool>? ValueChanged;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
            {
                return;
            }
            isOn = value;
            ShowState();
            if (value)
            {
                Group?.SwitchOffAllBut(this);
            }
            ValueChanged?.Invoke(value);
        }
    }

    /// <summary>The object shown only while the toggle is on.</summary>
    public Transform? OnView { get; set; }

    /// <summary>The object shown only while the toggle is off.</summary>
    public Transform? OffView { get; set; }

    internal ToggleGroup? Group => SceneObject.GetComponentInParents<ToggleGroup>();

    public override void Click() => IsOn = !IsOn || Group is not null;

    protected internal override void OnCreate() => ShowState();

    private void ShowState()
    {
        OnView?.SetActive(isOn);
        OffView?.SetActive(!isOn);
    }
}

/// <summary>Makes the toggles below its object exclusive.</summary>
public sealed class ToggleGroup : Component
{
    public IEnumerable<Toggle> Toggles => SceneObject.GetComponentsInChildren<Toggle>().Where(toggle => toggle.Group == this);

    internal void SwitchOffAllBut(Toggle chosen)
    {
        foreach (var toggle in Toggles.Where(toggle => toggle != chosen))
        {
            toggle.IsOn = false;
        }
    }
}
