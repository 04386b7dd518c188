using Game.Controller;
using Game.Event;
using Jingqi.ServerDrills;

namespace Jingqi.ClientDrills;

/// <summary>
/// Feeds the client mutated replies of every command, and plays on with what they leave behind. It may complain, but not crash, hang
/// or grow; and after a return to login and a new entry it must play without any error again.
/// </summary>
public sealed class ReplyDrill
{
    private const int ActsAmidSpoiltReplies = 30, ActsAfterEntry = 15, RepliesBetweenActs = 25;

    private readonly Playground ground;
    private readonly Findings findings;
    private readonly Random random;
    private readonly Monkey monkey;
    private readonly Response[][] specimens;

    private ReplyDrill(Playground ground, Findings findings, Random random, Response[][] specimens)
    {
        (this.ground, this.findings, this.random, this.specimens) = (ground, findings, random, specimens);
        monkey = new Monkey(ground, findings, random);
    }

    /// <param name="specimens">Real replies, such as those that <see cref="FuzzDrill"/> draws from the server.</param>
    /// <returns>The findings, and what the client held after each round.</returns>
    public static (Findings Findings, List<Footprint> Footprints) Run(IEnumerable<Response> specimens, int replies, int rounds, int seed)
    {
        List<Footprint> footprints = [];
        var findings = Findings.Of(findings =>
        {
            using var ground = new Playground(findings, veteran: true);
            var drill = new ReplyDrill(ground, findings, new Random(seed),
                [.. specimens.GroupBy(reply => reply.command, (_, alike) => alike.ToArray())]);
            drill.monkey.GoHome();
            for (var round = 0; round < rounds; round++)
            {
                drill.PlayRound(replies / rounds);
                footprints.Add(Footprint.Take());
            }
        });
        return (findings, footprints);
    }

    /// <summary>Takes the dialog away, as no player can, so that taps reach the windows that hold the bad data.</summary>
    private static void IgnoreDialog()
    {
        if (!NetMgr.Instance.IsConnected)
        {
            return;
        }

        MsgCtrl.Instance.HideNetError();
        MsgCtrl.Instance.CloseAwardWrap();
    }

    private void PlayRound(int replies)
    {
        ground.HoldsBadData = true;
        PlayAmidSpoiltReplies(reply => reply.command is Commands.GET_BATTLE_ROLE or Commands.GET_BATTLE_INFO, onTasks: true);
        monkey.GoHome();
        PlayAmidSpoiltReplies(reply => reply.data is { Length: > 0 }, onTasks: false);
        Inject(replies);

        ground.Pass(2);
        monkey.ReturnToLogin();
        ground.Pass(2);
        ground.HoldsBadData = false;
        monkey.GoHome();
        for (var act = 0; act < ActsAfterEntry; act++)
        {
            monkey.Act();
        }

        if (monkey.IsAtLogin)
        {
            monkey.GoHome();
        }
    }

    /// <summary>Only a reply that the client is waiting for gets into a battle or a preview.</summary>
    private void PlayAmidSpoiltReplies(Func<Response, bool> spoils, bool onTasks)
    {
        var dice = new Random(random.Next());
        var mutator = new ReplyMutator(dice);
        ground.Relay.OnReply = reply => spoils(reply) && dice.Next(3) > 0 ? mutator.SpoilRecord(reply) : reply;
        monkey.ActsOnTasks = onTasks ? ActsAmidSpoiltReplies : 0;
        for (var act = 0; act < ActsAmidSpoiltReplies; act++)
        {
            // A battle may rely on the dialog as its way out.
            if (!onTasks)
            {
                IgnoreDialog();
            }

            monkey.Act();
        }
        ground.Relay.OnReply = reply => reply;
    }

    private void Inject(int replies)
    {
        var mutator = new ReplyMutator(random);
        for (var sent = 1; sent <= replies; sent++)
        {
            if (!NetMgr.Instance.IsConnected)
            {
                monkey.GoHome();
            }

            var alike = specimens[random.Next(specimens.Length)];
            var reply = alike[random.Next(alike.Length)];
            findings.Step($"a mutated {reply.command}");
            findings.Count(Reach.MutatedReply, reply.command!);

            // Called as the link's own thread calls it; there an exception would end the process.
            NetMgr.Instance.TcpClient!.TcpClientReceived(mutator.Spoil(reply, AesUtil.AesKey));
            while (!EventMgr.Instance.IsEmpty)
            {
                ground.Game.StepFrame(TestStage.FrameTime);
            }

            ground.Draw();
            if (sent % RepliesBetweenActs == 0)
            {
                IgnoreDialog();
                monkey.Act();
            }
        }
    }
}
