/*
 * Connects the forge's three controllers to their window: it initialises them on its root,
 * subscribes them to events and triggers the first drawing when shown. Initialisation has to be
 * complete before any of these events arrives, because selecting a general draws into all three
 * tabs.
 */
namespace Game.View;

/// <summary>The forge: strengthening, making and refining what the generals wear.</summary>
public sealed class IntensifyWindow() : BaseWindow(WindowType.IntensifyWindow)
{
    protected override void OnCreate()
    {
        base.OnCreate();
        IntensifyCtrl.Instance.InitComponent(Root);
        IntensifyMakeCtrl.Instance.InitComponent(Root);
        IntensifyRefiningCtrl.Instance.InitComponent(Root);
    }

    protected override void RegisterUIEvent() => Bind("CloseBtn", () => Close());

    protected override void OnAddListener()
    {
        Listen(EventTypes.UpdateRoleList, IntensifyCtrl.Instance.ShowPartnerItem);
        Listen(EventTypes.UpdateRoleEquip, IntensifyCtrl.Instance.DoUpdateRole);
        Listen(EventTypes.UpdateIntensifyMaterial, IntensifyCtrl.Instance.UpdateIntensifyMaterial);
        Listen<List<UserEquipRandomAttr>?>(EventTypes.BuildEquipRandomAttr, IntensifyRefiningCtrl.Instance.ShowNewRandomAttr);
        Listen(EventTypes.RefreshRefiningNum, IntensifyRefiningCtrl.Instance.RefreshRefiningNum);
        Listen(EventTypes.HideNewRandomAttr, IntensifyRefiningCtrl.Instance.HideNewRandomAttr);
    }

    protected override void OnShow()
    {
        // The roster comes first because it selects a general, and DoUpdateRole does nothing while
        // none is selected. The material event comes last and fills in the pearl count, which
        // selecting a piece does not refresh.
        EventCenter.Broadcast(EventTypes.UpdateRoleList);
        EventCenter.Broadcast(EventTypes.UpdateRoleEquip);
        EventCenter.Broadcast(EventTypes.UpdateIntensifyMaterial);
    }
}
