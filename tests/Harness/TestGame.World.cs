using Game.Controller;

namespace Jingqi.Harness;

// Moving the hero as a player does.
public sealed partial class TestGame
{
    public Vector2 HeroPosition => MainCtrl.Instance.PlayerTrans.Position;

    /// <summary>Holds the stick in a direction for that much game time, as the walking keys do.</summary>
    public void PushStick(Vector2 direction, float seconds)
    {
        Input.StickPush = direction;
        Run(seconds);
        Input.StickPush = Vector2.Zero;
        Step(2);
    }

    /// <summary>Steers by stick to an object of the map, such as "AwardWrap/Chest".</summary>
    public void WalkTo(string pathInMap) => WalkTo(MainCtrl.Instance.levelObject!.Transform.Get(pathInMap).Position);

    /// <summary>Steers by stick round the walls, until the hero arrives or a dialogue, a battle or a change of map takes the stick away.</summary>
    public void WalkTo(Vector2 place)
    {
        const float Near = 0.02f;
        Until(() => IsShown("Joystick"));
        var (stick, radius) = (Find("Joystick").SceneObject, MainCtrl.Instance.PlayerTrans.Get<Body>().Radius);
        var path = WalkMap.Of(MainCtrl.Instance.levelObject!.Transform, radius).FindPath(HeroPosition, place)
            ?? throw new HarnessException($"There is no way from {HeroPosition} to {place}.");
        foreach (var corner in path)
        {
            Until(() => !stick.ActiveSelf || !SteerTo(corner), what: $"the hero to reach {corner}");
        }

        Input.StickPush = Vector2.Zero;
        Step(2);

        bool SteerTo(Vector2 corner)
        {
            var isFar = Vector2.Distance(HeroPosition, corner) > Near;
            Input.StickPush = isFar ? Vector2.Normalize(corner - HeroPosition) : Input.StickPush;
            return isFar;
        }
    }

    /// <summary>Taps the task of the list that shows this text.</summary>
    public void TapTask(string text) => Tap(FindWithText("TaskCell", text));

    /// <summary>Waits for a dialogue, taps through it, and returns its lines.</summary>
    public List<string> FinishDialogue()
    {
        const string Panel = "MainWindow/Dialogue";
        var lines = new List<string>();
        Until(() => IsShown(Panel) && !IsShown("LoadingMgr/Mask") && !IsShown("BattleWindow") && !IsShown("MsgWindow"), seconds: 60,
            what: "a dialogue");
        while (IsShown(Panel))
        {
            lines.Add(Text(Panel + "/Text"));
            Tap(Panel);
        }
        return lines;
    }
}
