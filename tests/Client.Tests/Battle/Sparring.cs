using FSM;
using Jingqi.Server.Battles;
using Jingqi.Server.Rules;

namespace Jingqi.Client.Tests.Battle;

/// <summary>The whole game with one more type of battle, whose sides the test chooses.</summary>
internal sealed class Sparring : BattleKind, IFeature, IDisposable
{
    public const int UnusedBattleType = 2;

    private Func<Turn, Side> opponents = _ => throw new Refusal("尚未开放");
    private RunningBattle? running;

    public Sparring()
    {
        var shipped = typeof(IFeature).Assembly.GetTypes().Where(type => type.IsAssignableTo(typeof(IFeature)) && !type.IsAbstract);
        var rules = RuleBook.Of(shipped.Select(type => (IFeature)Activator.CreateInstance(type)!).Append(this));
        Game = new TestGame(options => options with { Rules = rules }).EnterGame();
    }

    public static BattleStage Stage => BattleCtrl.Instance.stage;

    public static List<FSMCtrl> Units => [.. BattleModel.Instance.mRoleStateList, .. BattleModel.Instance.mEnemyStateList];

    public static FSMCtrl? Actor => Units.Find(unit => unit.fsm.currentState is AttackState);

    public TestGame Game { get; }

    /// <summary>The server's own units, as its last round left them.</summary>
    public List<Fighter> Fighters => running?.Fighters ?? [];

    public int RoundsPlayed => running?.RoundsPlayed ?? 0;

    public Action<Turn, BattleInfoVo>? OnWin { get; set; }

    /// <summary>Lets the client ask for rounds as soon as it likes, as one whose skills are not the server's may.</summary>
    public bool Unpaced { get; set; }

    public void Register(RuleBook rules)
    {
        rules.Battle((BattleType)UnusedBattleType, this);
        rules.BeforeEach(turn =>
        {
            running = turn.Player.Battle ?? running;
            if (Unpaced && turn.Player.Battle is { } battle)
            {
                battle.NextRoundAt = null;
            }
        });
    }

    public override Side Begin(Turn turn, long levelId)
    {
        running = null;
        return opponents(turn);
    }

    public override void Win(Turn turn, long levelId, BattleInfoVo lastRound) => OnWin?.Invoke(turn, lastRound);

    /// <summary>The hero and these generals against a troop.</summary>
    public static Func<Turn, Side> Troop(int[] generals, params Foe[] troop) => turn =>
    {
        var player = turn.Player;
        player.Generals.RemoveAll(general => general.Id != player.HeroId);
        player.Generals.AddRange(generals.Select(id => turn.Tables.Generals[id].Recruit()));
        player.ActiveLineup.Generals = [player.HeroId, .. generals];
        return Side.OfTroop(turn, troop);
    };

    public void Start(int[] generals, params Foe[] troop) => Start(Troop(generals, troop));

    public void Start(Func<Turn, Side> enemy)
    {
        Open(enemy);
        Game.Until(() => Stage != BattleStage.AwaitingSides);
    }

    /// <summary>Opens the battle window, whose sides are then still on their way.</summary>
    public void Open(Func<Turn, Side> enemy)
    {
        opponents = enemy;
        MainCtrl.Instance.ToBattle(77, UnusedBattleType);
    }

    /// <returns>The game's time from the round's arrival to the end of its replay.</returns>
    public double PlayRound()
    {
        var lastRound = PlayerData.Instance.battleInfo;
        Game.Until(() => Stage == BattleStage.Replaying || !ReferenceEquals(PlayerData.Instance.battleInfo, lastRound));
        var arrived = Time.Now;
        Game.Until(() => Stage != BattleStage.Replaying, seconds: 90);
        return Time.Now - arrived;
    }

    public void PlayToTheEnd()
    {
        Game.Until(() => !WindowMgr.Instance.IsVisible(WindowType.BattleWindow), seconds: 600);
        Game.Settle();
    }

    public void Dispose() => Game.Dispose();
}
