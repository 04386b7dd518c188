/*
 * Turns joystick and path-finding headings into the avatar's animation state, and walks him to
 * NPCs of the loaded map. The two MoveAgentTo methods for NPCs find a child of the map, WalkTo
 * raises isFindPath and gives the agent its destination, and AgentStopMove, passed along as the
 * callback, lowers the flag again. While it is raised, ChangeRedirection feeds the agent's heading
 * to ChangeDirection. The agent and the animator come from BuildAvatar, the joystick from
 * BindJoystick.
 */
namespace Game.Controller;

// The joystick's switch, the avatar's direction and path-finding.
public sealed partial class MainCtrl
{
    private const float JoystickOpacity = 0.37f;

    private Transform? joinstick;
    private NavAgent? _agent;
    private Animator? playerAnim;
    private int currentDirection;
    private int direct = Direction.Front;

    public bool isFindPath { get; private set; }

    /// <summary>The battle screen keeps the joystick hidden, whoever asks for it.</summary>
    public void ShowJoinstick(bool show)
    {
        if (joinstick is null)
        {
            return;
        }

        joinstick.SetActive(show && !WindowMgr.Instance.IsVisible(WindowType.BattleWindow));
        // Hiding leaves the model's switch alone, while a request to show turns it on even if the
        // battle window keeps the stick itself hidden.
        if (show)
        {
            BattleModel.Instance.EnableJoinStick(true);
        }
    }

    public void ChangeRedirection()
    {
        if (isFindPath && _agent is { MovingDirection: var heading })
        {
            ChangeDirection(heading.X, heading.Y);
        }
    }

    public void ChangeDirection(float x, float y)
    {
        // When Walking gives null for the input, the previous code stays and the avatar keeps his
        // pose.
        currentDirection = Direction.Walking(x, y) ?? currentDirection;
        SetDirection(currentDirection);
        UpdatePosition();
    }

    /// <summary>
    /// The idle code goes into currentDirection too; otherwise a later ChangeDirection without a
    /// usable heading would bring the last walking pose back.
    /// </summary>
    public void ChangeLastDirection() => SetDirection(currentDirection = Direction.IdleAfter(direct));

    public void SetDirection(int code)
    {
        // Path-finding comes through here repeatedly, so the animator is only touched when the
        // code differs from direct.
        if (playerAnim is not null && code != direct)
        {
            playerAnim.SetInteger("state", direct = code);
        }
    }

    public void AgentStopMove()
    {
        JoyStick.Instance.Stop();
        if (_agent is null)
        {
            return;
        }

        _agent.Stop();
        isFindPath = false;
        ChangeLastDirection();
    }

    public void TouchStart() => AgentStopMove();

    public void MoveAgentToFixedNpc(string? npcPos) => MoveAgentTo("FixedNpc", "fixed", npcPos);

    public void MoveAgentToDynamicNpc(string? npcPos) => MoveAgentTo("DynamicNpc", "dynamic", npcPos);

    private void MoveAgentTo(string group, string kind, string? npcPos)
    {
        // The order of the tests matters: Map throws when no map is loaded, so levelObject is
        // tested before the search. A fixed NPC "A" is looked up as "FixedNpc/A".
        if (string.IsNullOrEmpty(npcPos))
        {
            GiveUp("npcPos is null");
        }
        else if (_agent is null)
        {
            GiveUp("agent is null");
        }
        else if (levelObject is null)
        {
            GiveUp("levelObject is null");
        }
        else if (Map.Find($"{group}/{npcPos}") is not { } npc)
        {
            GiveUp($"{kind} npc not found, npcPos: {npcPos}");
        }
        else
        {
            WalkTo(npc.Position);
        }

        void GiveUp(string reason) => LogDebug($"MoveAgentTo{group}: {reason}");
    }

    /// <summary>
    /// Needs an agent, which MoveAgentTo has tested for.
    /// </summary>
    private void WalkTo(Vector2 destination)
    {
        JoyStick.Instance.Stop();
        isFindPath = true;
        _agent!.SetDestination(destination, AgentStopMove);
    }

    private void BindJoystick()
    {
        joinstick = InScene("PlayerWrap/TouchControlsCanvas/Joystick");
        joinstick.SetActive(true);
        joinstick.Get<Image>().Color = joinstick.Get<Image>("Thumb").Color = Color.White.WithAlpha(JoystickOpacity);
        trans.SetActive("Bottom/LeftPanel", false);
    }
}
