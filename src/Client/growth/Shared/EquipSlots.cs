namespace Game;

/// <summary>The six slots of a general. A tap tells the slot's equipment type.</summary>
public sealed class EquipSlots
{
    /// <summary>In the order of the equipment types.</summary>
    private static readonly string[] SlotNames =
        ["EquipBtnWuqi", "EquipBtnYihu", "EquipBtnMaozi", "EquipBtnXianglian", "EquipBtnXiezi", "EquipBtnGuajian"];

    private readonly Dictionary<int, PieceIcon> icons = [];
    private readonly string? emptyIcon;

    /// <summary>An empty slot shows the icon named <paramref name="emptyIcon"/>, or only its border.</summary>
    public EquipSlots(Transform group, Action<int> onClick, string? emptyIcon = null)
    {
        this.emptyIcon = emptyIcon;
        foreach (var (equipType, name) in EquipTypes.All.Zip(SlotNames))
        {
            icons[equipType] = PieceIcon.Under(group.Get(name));
            group.OnClick(name, () => onClick(equipType));
        }
        resetEquipComponent();
    }

    /// <summary>Where a selection frame goes.</summary>
    public Transform BorderOf(int equipType) => icons[equipType].Border.Transform;

    /// <summary>Draws what the general wears; without one, six empty slots.</summary>
    public void Show(Role? role)
    {
        resetEquipComponent();
        foreach (var piece in role?.equipList ?? [])
        {
            if (icons.TryGetValue(piece.equipType, out var icon))
            {
                icon.Show(piece);
            }
        }
    }

    private void resetEquipComponent()
    {
        foreach (var icon in icons.Values)
        {
            icon.Show(0, emptyIcon is null ? null : ResMgr.Instance.LoadIcon(emptyIcon));
        }
    }
}
