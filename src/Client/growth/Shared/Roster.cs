using Game.Vo;

namespace Game;

/// <summary>
/// The player's generals in the partner order, as copies of the cell "PartnerItem" under <paramref name="items"/>.
/// A tap calls <paramref name="onClick"/> with the general's current record. The frame goes onto the chosen cell's
/// <paramref name="framed"/> child, or onto the cell itself when that is empty. With <paramref name="cached"/> the cells
/// are a cache by general's id, so a general listed twice is drawn again in his one cell; else each entry has a cell.
/// </summary>
public sealed class Roster(
    Transform items, Transform hover, Dictionary<long, RoleGrid> grids, Action<Role> onClick, string framed = "Image", bool cached = true)
{
    private readonly CellList cells = new(items, "PartnerItem");
    private readonly SelectionFrame frame = new(hover);

    /// <summary>Draws a general's cell: the head, and whichever of name, level, position and stars the cell has.</summary>
    public static void Draw(Transform cell, Role role)
    {
        var res = ResMgr.Instance;
        cell.Get("Image").SetHead("PartnerImg", role);
        if (cell.Find("PartnerName") is { } name)
        {
            name.SetGradedText("", role.name, role.grade);
        }
        cell.Find("PartnerLevelText")?.SetText("", $"Lv.{role.curLevelId}");
        cell.Find("StarImg")?.SetSprite("", res.LoadIcon(role.maxStar, role.star));
        cell.Find("TypeImg")?.SetPositionIcon("", role);
    }

    /// <summary>Makes the cells anew, none of them marked, and gives the generals in their order.</summary>
    public List<Role> Rebuild()
    {
        var roles = PartnerModel.Instance.GetRoleList();
        frame.Hide();
        cells.Rebuild(roles, grids, role => role.id, Hold, Draw, byKey: cached);
        return roles;
    }

    public void Redraw(Role role)
    {
        if (grids.TryGetValue(role.id, out var grid))
        {
            grid.role = role;
            Draw(grid.go.Transform, role);
        }
    }

    /// <summary>Frames one general, and lights his cell where it has a "Hover".</summary>
    public void Mark(long roleId)
    {
        foreach (var (id, grid) in grids)
        {
            grid.go.Transform.Find("Hover")?.SetActive(id == roleId);
        }
        if (grids.TryGetValue(roleId, out var chosen))
        {
            frame.MoveOnto(chosen.go.Transform.Get(framed));
        }
    }

    private RoleGrid Hold(Role role, SceneObject cell)
    {
        cell.Transform.OnClick("", () =>
        {
            if (PartnerModel.Instance.GetRoleById(role.id) is { } current)
            {
                onClick(current);
            }
        });
        return new RoleGrid(role, cell);
    }
}
