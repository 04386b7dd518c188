/*
 * Sets up the star-up window's controllers and routes events to them. OnShow draws nothing itself:
 * it broadcasts UpdateRoleList, whose listener rebuilds the roster, so opening the window and a
 * later change of the roster take the same path.
 */
namespace Game.View;

public sealed class UpstarWindow() : BaseWindow(WindowType.UpstarWindow)
{
    protected override void OnCreate()
    {
        base.OnCreate();
        UpstarCtrl.Instance.InitComponent(Root);
        UpstarPopCtrl.Instance.InitComponent(Root);
        UpgradeCtrl.Instance.InitComponent(Root);
    }

    protected override void RegisterUIEvent() => Bind("CloseBtn", () => Close());

    protected override void OnAddListener()
    {
        Listen(EventTypes.UpdateRoleList, UpstarCtrl.Instance.ShowPartnerItem);
        Listen(EventTypes.UpdatePart, UpstarCtrl.Instance.ShowPartAndWuhun);
        Listen<long>(EventTypes.RemoveRole, RemoveRole);
        Listen<Role>(EventTypes.NextIntensifyAttr, UpstarCtrl.Instance.ShowNextStarRoleInfo);
        Listen<Role>(EventTypes.NextIntensifyAttr2, UpgradeCtrl.Instance.ShowNextGradeRoleInfo);
    }

    protected override void OnShow() => EventCenter.Broadcast(EventTypes.UpdateRoleList);

    private static void RemoveRole(long roleId)
    {
        // The general is removed before the UpdateRoleList broadcast is queued, so the redraw it
        // causes comes after he has been taken out.
        UpstarCtrl.Instance.RemovePartnerInList(roleId);
        UpstarCtrl.Instance.FindEquipList();
        EventMgr.Instance.Add(() => EventCenter.Broadcast(EventTypes.UpdateRoleList));
        WarCtrl.Instance.FindUsrWar();
    }
}
