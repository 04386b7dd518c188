using Game.Controller;

namespace Jingqi.ClientDrills;

// The proof that no screen is a dead end: from wherever chance has led, taps alone lead back to a hero who can walk.
internal sealed partial class Monkey
{
    private const int MostTapsHome = 150;

    /// <summary>What a player would tap to get on, the most pressing first.</summary>
    private static readonly string[] Exits =
    [
        "NetError/OkBtn", "BattleIng/MaskBtn", "CloseBtn", "FleeBtn", "MainWindow/Dialogue", "TextWrap/*/AgreeBtn", "PlatformPopup/*/ConfirmBtn",
        "RegisterPopup/LoginBtn", "KivoLoginBtn", "ServerCell", "StartGame", "EnterGameBtn",
    ];

    public bool IsAtLogin => Game.IsShown("LoginWindow") || Game.IsShown("CreateRoleWindow");

    public bool IsAtDialog => Game.IsShown("NetError");

    private bool IsHome => NetMgr.Instance.IsConnected && MainCtrl.Instance.levelObject is not null && !WindowMgr.Instance.HasOpenWindow()
        && PlayerData.Instance.EnableJoystick && Game.IsShown("Joystick") && PixelOf(Game.Find("TouchArea")) is not null;

    public void GoHome()
    {
        for (var taps = 0; !IsHome; taps++)
        {
            if (taps == MostTapsHome)
            {
                Game.Screenshot("dead-end");
                throw new HarnessException($"There is no way on from the screen in {Folders.Screens}/dead-end.png.");
            }
            if (Game.IsShown("CreateRoleWindow") && Game.FindAll("NickName") is [.., var name])
            {
                name.SceneObject.GetComponentInChildren<InputField>()!.Text = $"行者{random.Next(10_000)}";
            }

            // A popup that has no exit by any of these names yields to a tap somewhere.
            if (FirstWithinReach(Exits) is { } exit)
            {
                Tap(exit.Pixel, exit.Path);
            }
            else if (taps % 5 == 4 && WindowMgr.Instance.HasOpenWindow() && PickControl() is { } control)
            {
                Tap(control.Pixel, control.Path);
            }

            ground.Pass(0.7f);
            Game.Settle();
        }
    }

    /// <summary>Loses the link, unless the dialog is up already, and leaves by its button.</summary>
    public void ReturnToLogin()
    {
        if (NetMgr.Instance.IsConnected && !IsAtDialog)
        {
            ground.CutLink();
        }

        Game.Until(() => IsAtDialog || NetMgr.Instance.TcpClient is null, what: "the network-error dialog");
        if (IsAtDialog)
        {
            Game.Tap("NetError/OkBtn");
        }

        Game.Until(() => IsAtLogin, what: "the login window");
    }
}
