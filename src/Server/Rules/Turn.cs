using Jingqi.Protocol;

namespace Jingqi.Server.Rules;

/// <summary>
/// One command of one player: all that a rule may read and change. Rules change objects in place; the changes commit together
/// or not at all. A rule may be run a second time from the start, so it must have no effect outside its turn.
/// </summary>
public sealed partial class Turn
{
    private readonly Referee referee;

    internal Turn(Referee referee, Player player, Arguments args, Random random, DateTimeOffset now)
    {
        this.referee = referee;
        Player = player;
        Args = args;
        Random = random;
        Now = now;
    }

    public Player Player { get; }

    public Arguments Args { get; }

    public GameTables Tables => referee.Tables;

    public Random Random { get; }

    /// <summary>The server's local time, the same throughout the turn.</summary>
    public DateTimeOffset Now { get; }

    public DateOnly Today => DateOnly.FromDateTime(Now.DateTime);

    public User DescribeUser()
    {
        var user = new User();
        referee.Rules.FillUser?.Invoke(this, user);
        return user;
    }

    /// <summary>Runs what each feature does at an entry into the game.</summary>
    public void EnterGame() => referee.Rules.Entering?.Invoke(this);

    public InitDataResp DescribeFirstData()
    {
        var data = new InitDataResp();
        referee.Rules.FillFirstData?.Invoke(this, data);
        return data;
    }
}
