namespace Game.View;

public sealed class PartnerWindow() : BaseWindow(WindowType.PartnerWindow)
{
    protected override void OnCreate()
    {
        base.OnCreate();
        PartnerCtrl.Instance.InitComponent(Root);
        PartnerSkillCtrl.Instance.InitComponent(Root);
    }

    protected override void RegisterUIEvent() => Bind("CloseBtn", () => Close());

    protected override void OnAddListener()
    {
        Listen(EventTypes.UpdateRoleList, PartnerCtrl.Instance.ShowPartnerItem);
        Listen<long>(EventTypes.RemoveRole, RemoveRole);
    }

    protected override void OnShow()
    {
        EventCenter.Broadcast(EventTypes.UpdateRoleList);
        EventCenter.Broadcast(EventTypes.UpdateRoleEquip);
        EventCenter.Broadcast(EventTypes.UpdateIntensifyMaterial);
    }

    // A lost link hides the window under an open confirmation, and the next player to sign in may own a general of the same id.
    protected override void OnHide() => PartnerCtrl.Instance.CancelBtnClick();

    private static void RemoveRole(long roleId)
    {
        PartnerCtrl.Instance.RemovePartnerInList(roleId);
        EventCenter.Broadcast(EventTypes.UpdateRoleList);
        WarCtrl.Instance.FindUsrWar();
    }
}
