using Game.Vo;

namespace Game;

/// <summary>The slot of a page that holds the general to be used up, and the popup in which he is picked.</summary>
public sealed class MaterialPicker
{
    private readonly Transform slot, backdrop, panel;
    private readonly CellList cells;
    private readonly Dictionary<long, RoleGrid> grids;
    private readonly Action<Role> onPick;

    public MaterialPicker(Transform page, string slotPath, Dictionary<long, RoleGrid> grids, Action<Role> onPick)
    {
        (slot, backdrop, panel) = (page.Get(slotPath), page.Get("MaterialRoleBG"), page.Get("MaterialRoleWrap"));
        (this.grids, this.onPick) = (grids, onPick);
        cells = new CellList(panel.Get("Items"), "PartnerItem");
    }

    /// <summary>The current record of the general in the slot.</summary>
    public Role? Picked { get; private set; }

    /// <summary>Empties the slot, frames it in the grade that the material must have, and withdraws the offer of candidates.</summary>
    public void Reset(Role? gainer)
    {
        Picked = null;
        Close();
        slot.SetSprite("BorderImg", ResMgr.Instance.HeadBorder(gainer?.grade ?? 0));
        slot.SetSprite("BorderImg/GoodsImg", ResMgr.Instance.LoadIcon("add_role"));
    }

    public void Open(Role? gainer, Func<int, long, List<Role>?> candidatesFor)
    {
        Reset(gainer);
        cells.Rebuild(gainer is null ? null : candidatesFor(gainer.grade, gainer.id), grids, role => role.id, Hold, Draw, byKey: true);
        LayInOneRow(grids.Count);
        backdrop.SetActive(true);
        panel.SetActive(true);
    }

    public void Pick(Role role)
    {
        Picked = PartnerModel.Instance.GetRoleById(role.id);
        if (Picked is not null)
        {
            slot.Get("BorderImg").SetHead("GoodsImg", Picked);
        }
        Close();
    }

    public void Close()
    {
        backdrop.SetActive(false);
        panel.SetActive(false);
    }

    private static void Draw(Transform cell, Role role)
    {
        cell.Get("BorderImg").SetHead("PartnerImg", role);
        cell.SetGradedText("NameBG/NameText", role.name, role.grade);
        cell.Find("BorderImg/StarImg")?.SetSprite("", ResMgr.Instance.LoadEquipStar(role.star));
    }

    private void LayInOneRow(int count)
    {
        var grid = cells.Items.Get<GridLayout>();
        grid.Columns = count;
        cells.Items.Size = panel.Size with { X = Math.Max(panel.Size.X, count * (grid.CellSize.X + grid.Spacing.X)) };
    }

    private RoleGrid Hold(Role role, SceneObject cell)
    {
        cell.Transform.OnClick("", () => onPick(role));
        return new RoleGrid(role, cell);
    }
}
