/*
 * Handles the slots of the three lineups: adding a general, removing one, or swapping two.
 * InitComponent creates the cells and stores them in WarModel, so it must run before anything
 * touches the slots. ItemClick remembers the tapped slot in formation and usrWar and marks the
 * possible actions; the click on a mark, or on a general in WarCtrl's roster, then sends the
 * request. No handler moves a general itself. ShowItem redraws all slots from the player data and
 * drops marks that no longer fit.
 */
using Game.Vo;

namespace Game.Controller;

/// <summary>The fifteen slots of the lineup window. They are redrawn only from the server's replies.</summary>
public sealed class WarItemCtrl : Singleton<WarItemCtrl>
{
    private const string Head = "Image/PartnerImg", AddMark = "Image/Hover", RemoveMark = "DeleteImg", SwapMark = "ChangeImg";

    public Transform transform = null!;

    /// <summary>The lineup of the slot tapped last, and what stood in that slot.</summary>
    public int formation;
    public UsrWar? usrWar;

    private static WarModel Model => WarModel.Instance;

    private static IEnumerable<int> Lineups => Enumerable.Range(1, WarModel.LineupCount);

    public void InitComponent()
    {
        foreach (var lineup in Lineups)
        {
            var cells = new CellList(transform.Get($"WarWrap/Item{lineup}/PartnerWrap/Items"), "PartnerItem");
            for (var slot = 1; slot <= WarModel.SlotCount; slot++)
            {
                // The slot number is passed as an argument so that each cell's handlers keep their
                // own. Lambdas written in this loop would share one variable and all see 6 once it
                // has ended.
                Model.SlotsOf(lineup)[slot] = BindSlot(cells.Add(), lineup, slot);
            }

            // With no placements, slot 1 gets the add icon, since 1 equals 0 + 1.
            FillSlots(lineup, []);
        }
    }

    public void ShowItem()
    {
        // Taken before the redraw, which overwrites the data it is read from.
        var standing = Standing();
        foreach (var lineup in Lineups)
        {
            RefreshRoleList(lineup);
        }
        // Not a tap, so this only redraws the roster and the selection and sends no change of
        // lineup.
        WarCtrl.Instance.FormationItemClick(Model.GetFormation(), isClick: false);

        // A swap moves the general who stood in the marked slot when it was tapped. Once a reply has moved the generals, he
        // may stand elsewhere, and the marks would show another one.
        if (!standing.SequenceEqual(Standing()))
        {
            HideAllChangeImgAndDeleteImg();
        }
        Model.FindWorkRoleList();
        foreach (var lineup in Lineups)
        {
            WarCtrl.Instance.ShowFormationName(lineup);
        }
    }

    public void RefreshRoleList(int formation) => FillSlots(formation, Model.FindByFormation(formation));

    public void ItemClick(int formation, int slot)
    {
        AudioMgr.Instance.BtnClick();
        // Removes the marks of an earlier tap, which may have been in another lineup.
        HideAllChangeImgAndDeleteImg();
        var slots = Model.SlotsOf(formation);
        (this.formation, usrWar) = (formation, slots[slot].data);
        // An empty slot shows its add mark and has the roster offer the generals who aren't in
        // this lineup.
        if (usrWar is null)
        {
            slots[slot].go.Transform.SetActive(AddMark, true);
            WarCtrl.Instance.ShowWarBtn(true, slots);
            return;
        }
        // The tapped slot gets the remove mark and the other occupied slots of the lineup the swap
        // mark. With generals in slots 1 to 3 and a tap on 2, slots 1 and 3 offer a swap, while 4
        // and 5 stay unmarked.
        foreach (var (number, grid) in slots.Where(entry => entry.Value.data is not null))
        {
            grid.go.Transform.SetActive(number == slot ? RemoveMark : SwapMark, true);
        }
    }

    public void SaveUsrWar(long roleId)
    {
        // Uses the lineup remembered by ItemClick, which is cleared only afterwards. No slot
        // number is sent, just the lineup and the general.
        Model.SaveUsrWar(formation, roleId);
        formation = 0;
        HideAllChangeImgAndDeleteImg();
    }

    public void ChangePosClick(int formation, int slot)
    {
        // The swap pairs the slot clicked now with the placement remembered from the first tap.
        // The ids sent are those of the placements, not of the generals.
        if (Model.SlotsOf(formation)[slot].data is { } other && usrWar is not null)
        {
            Model.ChangeSort(other.id, usrWar.id, formation);
        }

        // Clears the marks whether or not a request was sent.
        DeleteMaskBtnClick();
    }

    public void DeleteBtnClick(int formation, int slot)
    {
        AudioMgr.Instance.BtnClick();
        // Reads what stands in the slot at the moment of the click; an empty one sends nothing.
        if (Model.SlotsOf(formation)[slot].data is { } placement)
        {
            Model.RemoveUsrWar(placement.id, formation);
        }

        DeleteMaskBtnClick();
    }

    public void DeleteMaskBtnClick()
    {
        AudioMgr.Instance.BtnClick();
        HideAllChangeImgAndDeleteImg();
    }

    public void HoverBtnClick()
    {
        // Cancels adding a general, so the roster's offer is withdrawn together with the mark.
        HideAllChangeImgAndDeleteImg();
        WarCtrl.Instance.ShowWarBtn(false);
    }

    public void HideAllChangeImgAndDeleteImg()
    {
        // Covers all the lineups, because the caller may not know where the marks were set.
        foreach (var cell in Lineups.SelectMany(lineup => Model.SlotsOf(lineup).Values).Select(grid => grid.go.Transform))
        {
            cell.SetActive(AddMark, false);
            cell.SetActive(RemoveMark, false);
            cell.SetActive(SwapMark, false);
        }
    }

    /// <summary>The placement in each slot of the three lineups, in order.</summary>
    private static long?[] Standing() =>
        [.. Lineups.SelectMany(lineup => Model.SlotsOf(lineup).OrderBy(entry => entry.Key).Select(entry => entry.Value.data?.id))];

    private WarGrid BindSlot(Transform cell, int lineup, int slot)
    {
        cell.OnClick(Head, () => ItemClick(lineup, slot));
        cell.OnClick(RemoveMark, DeleteMaskBtnClick);
        cell.OnClick($"{RemoveMark}/Image", () => DeleteBtnClick(lineup, slot));
        cell.OnClick($"{AddMark}/Image", HoverBtnClick);
        cell.OnClick(SwapMark, () => ChangePosClick(lineup, slot));
        // The grid starts without a placement; FillSlots sets its data on each redraw.
        return new WarGrid(null, cell.SceneObject);
    }

    /// <summary>The first free slot gets the add icon. A placement whose general has left the roster shows as empty.</summary>
    private static void FillSlots(int lineup, List<UsrWar> placements)
    {
        foreach (var (slot, grid) in Model.SlotsOf(lineup))
        {
            // Slots are filled by the order of the list: slot 1 takes index 0, and slots past its
            // end get null. The placement's own sort isn't read here.
            var (cell, placement) = (grid.go.Transform, placements.ElementAtOrDefault(slot - 1));
            if (placement is not null && Model.GetRoleById(placement.roleId) is { } general)
            {
                // The click handlers decide by this field whether a slot is occupied, so it has to
                // agree with what is drawn.
                grid.data = placement;
                Roster.Draw(cell, general);
                cell.SetActive(Head, !string.IsNullOrEmpty(general.headImg));
            }
            else
            {
                grid.data = null;
                cell.SetSprite("Image", ResMgr.Instance.HeadBorder(0));
                cell.SetSprite(Head, ResMgr.Instance.LoadIcon(UIDef.ADD_03_ICON));
                // With 3 placements slot 4 shows the icon; with 5 the sum is 6 and no slot does.
                cell.SetActive(Head, slot == placements.Count + 1);
            }
        }
    }
}
