using Game;
using Game.Controller;
using Game.Event;
using Jingqi.Engine;
using Jingqi.Engine.Desktop;
using Jingqi.Harness;
using Jingqi.Server.Battles;
using Jingqi.Server.Growth;
using Jingqi.Server.Rules;
using Reach = Jingqi.Server.Story.Reach;

namespace Jingqi.Bench.Client;

/// <summary>Plays a grown role in the real window, with the services in the same process.</summary>
internal sealed class PlayProbe(DesktopWindow window, TestGame game)
{
    public const int WarmRounds = 20, Rounds = 200;

    private const int Samples = 300;
    private const long FiveChampions = 6002, Patrol = 5003;

    private static readonly (string Bundle, string Asset)[] Maps =
        [("level/level01", "Level01"), ("level/level02", "Level02"), ("level/level03", "Level03"), ("level/level01", "Level00")];

    public static void Run()
    {
        using var window = new DesktopWindow(GameClient.Title) { ShortestFrame = TimeSpan.Zero };
        window.Presented += Begin;
        window.Run();

        void Begin()
        {
            window.Presented -= Begin;
            using var game = new TestGame(options => options with { Rules = RuleBook.Of([.. RuleBook.ShippedFeatures, new Shortcuts()]) });
            game.Host.Speaker = window;

            // The maps are changed by hand, mostly where no way leads, and the server ignores those moves, and counts them once its
            // log has had enough.
            game.ExpectError("is ignored");
            game.ExpectError("left out of the log");
            new PlayProbe(window, game).Measure();
            window.Quit();
        }
    }

    /// <summary>
    /// A new role is grown at once, and is put beside whoever begins each battle that he asks for, since the probe changes
    /// maps and begins battles by hand rather than walking up to them.
    /// </summary>
    private sealed class Shortcuts : IFeature
    {
        public int Order => int.MaxValue;

        public void Register(RuleBook rules)
        {
            rules.NewRole(Endow);
            rules.BeforeEach(StandBesideTheBattle);
        }

        /// <summary>Level 30, five generals in the lineup and a hundred pieces of equipment in the bag.</summary>
        private static void Endow(Turn turn)
        {
            int[] generals = [101, 103, 104, 111];
            Array.ForEach(generals, id => turn.GainGeneral(id));
            turn.Player.ActiveLineup.Generals.AddRange(generals.Select(id => (long)id));
            turn.Give(new Reward { Exp = 66_000 });
            for (var piece = 0; piece < 100; piece++)
            {
                turn.Give(Reward.Of((101 + piece % 8) * 10 + 1 + piece % 5));
            }
        }

        private static void StandBesideTheBattle(Turn turn)
        {
            if (!turn.Args.Has("levelId") || !turn.Args.Has("battleType"))
            {
                return;
            }
            var (type, level) = ((BattleType)turn.Args.Int("battleType"), turn.Args.Long("levelId"));
            foreach (var (scene, map) in turn.Tables.World.Maps)
            {
                if (map.Fights.FirstOrDefault(fight => (fight.Type, fight.Level) == (type, level)) is { } fight)
                {
                    (turn.Player.SceneId, turn.Player.Footing) = (scene, [new(fight.At.At, 0, turn.Now - Reach.Lag)]);
                    return;
                }
            }
        }
    }

    private void Measure()
    {
        Enter();
        MeasureFrames("city");

        game.Tap("PackageBtn");
        game.Tap(game.FindWithText("PackageWindow/*/BtnGroup/EquipBtn", "装备"));
        MeasureFrames("full bag");
        WindowMgr.Instance.CloseWindow(WindowType.PackageWindow);

        Probe.Tell("battle", Stall(() => MainCtrl.Instance.ToBattle(FiveChampions, (int)BattleType.HighLevel)));
        MeasureIdleBytes("5 v 5 battle");
        game.Tap("BattleBtn");
        game.Run(1);
        MeasureTimes("5 v 5 battle");
        if (!WindowMgr.Instance.IsVisible(WindowType.BattleWindow))
        {
            throw new InvalidOperationException("The battle was over before it had been measured.");
        }
        FinishBattle();

        var mapChanges = new List<double>();
        for (var round = 1; round <= Rounds; round++)
        {
            var (bundle, asset) = Maps[round % Maps.Length];
            mapChanges.Add(Stall(() => MainCtrl.Instance.LoadLevel(bundle, asset, "StartPos", null)));
            MainCtrl.Instance.ToBattle(Patrol, (int)BattleType.Level);
            FinishBattle();
            if (round is WarmRounds or Rounds)
            {
                Probe.TellMemory($"memory {round}");
            }
        }
        Probe.Tell("map change", mapChanges.Take(Maps.Length).Max());
    }

    /// <summary>The windows are built by the listener of the first data, which is timed from outside by its place in the list.</summary>
    private void Enter()
    {
        var watch = new System.Diagnostics.Stopwatch();
        EventCenter.AddListener(EventTypes.FirstData, watch.Start);
        game.PassConsent();
        EventCenter.AddListener(EventTypes.FirstData, watch.Stop);
        window.Tick();
        game.EnterGame();
        Probe.Tell("windows", watch.Elapsed.TotalMilliseconds);
    }

    /// <summary>From an action to the first frame after its loading overlay, less the overlay's set wait and two plain frames.</summary>
    private double Stall(Action action)
    {
        var work = Probe.Milliseconds(() =>
        {
            action();
            window.Tick();
            game.Until(() => !LoadingMgr.Instance.IsShown);
            window.Tick();
        });
        return work - 2 * Enumerable.Range(0, 3).Min(_ => Probe.Milliseconds(window.Tick));
    }

    private void FinishBattle()
    {
        var steps = 0;
        game.Until(() => (++steps % 60 == 0 && Draw()) || !WindowMgr.Instance.IsVisible(WindowType.BattleWindow), seconds: 900);
        game.Run(2);

        bool Draw()
        {
            window.Tick();
            return false;
        }
    }

    private void MeasureFrames(string scene)
    {
        game.Run(2);
        MeasureTimes(scene);
        MeasureIdleBytes(scene);
    }

    private void MeasureTimes(string scene)
    {
        var list = new DrawList();
        Probe.Tell($"{scene} work", Sample(() => Probe.Milliseconds(() =>
        {
            Stage.Step(TestStage.FrameTime);
            list.Record();
        })).Percentile(99));
        Probe.Tell($"{scene} frame", Sample(() => Probe.Milliseconds(window.Tick)).Percentile(50));
    }

    /// <summary>The frames in which a timer fires or a reply arrives are not idle, so the usual frame is what counts.</summary>
    private void MeasureIdleBytes(string scene) => Probe.Tell($"{scene} bytes", Sample(() =>
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        window.Tick();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }).Percentile(90));

    private static List<double> Sample(Func<double> measure) => [.. Enumerable.Range(0, Samples).Select(_ => measure())];
}
