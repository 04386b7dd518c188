using System.Diagnostics;
using Game.Event;
using Jingqi.Server;
using Jingqi.ServerDrills;

namespace Jingqi.ClientDrills;

/// <summary>The real client about to create a role, linked to the real services through a relay, with its errors going to the findings.</summary>
internal sealed class Playground : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan HeldRoundWait = TimeSpan.FromMilliseconds(200);
    private const float HeldRoundFrame = 0.05f;

    private readonly DrawList frame = new();
    private readonly Findings findings;
    private volatile bool holdsBadData;

    public Playground(Findings findings, bool veteran)
    {
        this.findings = findings;
        Game = new TestGame(
            server => server with { Rules = veteran ? DrillRules.Book : server.Rules, Log = ServerLog },
            client => client with { GamePort = Relay.Port });
        Log.Output = (text, stackTrace, type) =>
        {
            // A keep-alive tick that comes between a cut and its notice fails on the heartbeat, and says so, as it should.
            var isCutHeartbeat = text.StartsWith("IOException: ") && stackTrace.Contains("FramedSocket.SendNow");
            if ((type >= LogType.Error && !isCutHeartbeat) || text.StartsWith("A battle step was dropped"))
            {
                Complain($"{text}\n{stackTrace}");
            }
        };
        Relay.OnRequest = Overhear;
        Relay.Serve(Game.Services.GamePort);
        Game.Register().ChooseServer().Tap("StartGame");
        EventCenter.AddListener<string>(EventTypes.NetError, notice =>
        {
            if (!notice.StartsWith("连接断开"))
            {
                Complain($"The dialog says {notice}.");
            }
        });
    }

    public TestGame Game { get; }

    public Relay Relay { get; } = new();

    /// <summary>While the client holds what a mutated reply told it, a step may fail and be logged, as long as the game goes on.</summary>
    public bool HoldsBadData
    {
        get => holdsBadData;
        set => holdsBadData = value;
    }

    /// <summary>Lets game time pass, waits for the replies that are due, and draws the last frame, which no guard protects.</summary>
    public void Pass(float seconds, float frameTime = 0.1f)
    {
        for (var end = Time.Now + seconds; Time.Now < end;)
        {
            AwaitReplies();
            Game.StepFrame(frameTime);
        }
        Draw();
        Game.Host.Sounds.Clear();
    }

    public void Draw() => frame.Record();

    public void CutLink()
    {
        findings.Step("cut the link");
        findings.Count(Reach.Cut);
        Relay.Cut();
    }

    public void Dispose()
    {
        Game.Dispose();
        Relay.Dispose();
    }

    private void AwaitReplies()
    {
        for (var waited = Stopwatch.StartNew(); Loading2Mgr.loadNum > 0 || HttpCall.InFlight > 0;)
        {
            if (waited.Elapsed > Patience)
            {
                throw new HarnessException("The busy indicator stays on.");
            }

            if (EventMgr.Instance.IsEmpty)
            {
                Thread.Sleep(1);
            }

            // A mangled round can end its replay early, and the server then holds the next round until it is due on its clock,
            // which is the game's: so the game goes on as a player's would under the busy indicator, a frame for each wait.
            if (waited.Elapsed > HeldRoundWait)
            {
                Game.StepFrame(HeldRoundFrame);
            }
            else
            {
                Stage.Step(0);
            }
        }
    }

    private void Overhear(string command, Dictionary<string, string?> parameters)
    {
        findings.Count(Reach.Command, command);
        if (command == Commands.GET_BATTLE_INFO)
        {
            findings.Count(Reach.BattleType, parameters["battleType"]!);
        }

        // A report with a stack trace repeats what the engine's log has said.
        if (command == Commands.LOG && parameters["logType"] == "error" && !parameters["logInfo"]!.Contains("StackTrace: "))
        {
            Complain(parameters["logInfo"]!);
        }
    }

    /// <summary>A request that the server ignores is a fault of the client, unless it acts on bad data.</summary>
    private void ServerLog(Severity severity, string line)
    {
        if (severity == Severity.Error)
        {
            findings.Fault(line);
        }
        else if (severity == Severity.Warning)
        {
            Complain(line);
        }
    }

    private void Complain(string error)
    {
        if (HoldsBadData)
        {
            findings.Count(Reach.ErrorOnBadData);
        }
        else
        {
            findings.Fault(error);
        }
    }
}
