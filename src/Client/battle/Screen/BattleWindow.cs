/*
 * Ties the battle window's life to BattleCtrl: creation hands over the root node, showing asks for
 * the battle's data and readies the backdrop, and events drive the rest. ShowCurrentBattleRole
 * leads to the spawning of both sides, and BattleEnd releases the assets and closes the window.
 */
namespace Game.View;

public sealed class BattleWindow() : BaseWindow(WindowType.BattleWindow)
{
    private const float ChainDelay = 0.3f;

    private static BattleCtrl Ctrl => BattleCtrl.Instance;

    protected override void OnCreate()
    {
        base.OnCreate();
        // InitComponent searches below mTrans, so the root must be handed over first.
        Ctrl.mTrans = Root;
        Ctrl.InitComponent();
    }

    protected override void RegisterUIEvent() =>
        Bind("ChatBtn", () => WindowMgr.Instance.OpenWindow(WindowType.ChatWindow, () => ChatCtrl.Instance.ShowChatWindow(true, null)));

    protected override void OnAddListener()
    {
        Listen(EventTypes.ShowCurrentBattleRole, ShowBattleRole);
        Listen(EventTypes.BuildBattle, Ctrl.BuildBattle);
        Listen(EventTypes.BattleEnd, BattleEnd);
        Listen(EventTypes.UpdatePlayer, Ctrl.UpdatePlayer);
    }

    protected override void OnShow()
    {
        Ctrl.UpdateSceneNameAndPosition();
        Ctrl.GetBattleRoleInfo();
        Ctrl.PrepareBattleBg();
        EventCenter.Broadcast(EventTypes.UpdatePlayer);
        Ctrl.Execute(Ctrl.RefreshBattleBg);
    }

    private static void ShowBattleRole() => Ctrl.Later(0, Ctrl.ShowBattleRole);

    private void BattleEnd()
    {
        Ctrl.ResLoader.ReleaseAll();
        // The follow-up is scheduled on MainCtrl, not on this window, which closes in the next
        // step.
        MainCtrl.Instance.Execute(ChainDelay, MainCtrl.Instance.BattleEnd);
        Close();
    }
}
