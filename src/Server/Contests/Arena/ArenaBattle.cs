using Jingqi.Protocol;
using Jingqi.Server.Activities;
using Jingqi.Server.Battles;
using Jingqi.Server.Chatting;
using Jingqi.Server.Growth;
using Jingqi.Server.Rules;
using static Jingqi.Protocol.Commands;

namespace Jingqi.Server.Contests;

/// <summary>A challenge; the level id is the opponent's. The arena's window stays open behind it and asks nothing, so it is told all.</summary>
internal sealed class ArenaBattle : BattleKind
{
    public override Side Begin(Turn turn, long levelId)
    {
        var (ladder, id) = (turn.Shared<Ladder>(), turn.Player.Id);
        Refusal.If(levelId == id, "不能挑战自己");
        Refusal.If(turn.DescribeArenaCounts().remainCount <= 0, "没有剩余次数");
        Refusal.Unless(ladder.WithinReach(id).Concat(ladder.Below(id)).Contains(levelId), "对手的名次已有变动，请刷新");
        turn.Player.ChallengedRank = ladder.RankOf(levelId);
        return Opponent(turn, levelId).Side;
    }

    public override void FirstRound(Turn turn, long levelId)
    {
        turn.CountActivity(Activity.Arena);
        turn.Push(GET_ARENA_COIN);

        // The client asks for the activities after every round of an arena battle.
        turn.Carries(FIND_DAILY_ACTIVITY);
    }

    public override void Win(Turn turn, long levelId, BattleInfoVo lastRound)
    {
        turn.AwardByLevel(turn.Tables.Arena.Spoils);
        Settle(turn, Opponent(turn, levelId), won: true);
    }

    /// <summary>Also settles a battle left when the next begins, which an opponent who is gone since must not refuse.</summary>
    public override void Lose(Turn turn, long levelId)
    {
        if (Rival.Find(turn, levelId) is { } opponent)
        {
            Settle(turn, opponent, won: false);
        }
    }

    private static Rival Opponent(Turn turn, long id) => Rival.Find(turn, id) ?? throw new Refusal("没有这位对手");

    private static void Settle(Turn turn, Rival opponent, bool won)
    {
        var (ladder, challenger) = (turn.Shared<Ladder>(), Rival.Of(turn));
        ladder.Join(challenger.Id);
        var (challengerRank, opponentRank) = (ladder.RankOf(challenger.Id), ladder.RankOf(opponent.Id));

        // A battle can be left open for days, and must not become a lift to wherever its opponent has climbed since.
        var isInReach = opponentRank >= turn.Player.ChallengedRank || ladder.WithinReach(challenger.Id).Contains(opponent.Id);
        var takesRank = won && isInReach && opponentRank < challengerRank;
        if (takesRank)
        {
            ladder.Swap(challenger.Id, opponent.Id);
        }

        if (takesRank && opponentRank == 1)
        {
            turn.Proclaim($"{turn.Player.Nickname}力压群雄，登上竞技场榜首！");
        }

        turn.Player.ArenaPoints += won ? turn.Tables.Arena.WinPoints : turn.Tables.Arena.LossPoints;
        turn.Shared<ArenaReports>(challenger.Id).Add(challenger.Id, opponent, opponentRank, won, turn.Now);
        foreach (var query in (string[])[FIND_ARENA_ROLE_LIST, FIND_ARENA_LOG, GET_ARENA_COIN, GET_ARENA_INFO])
        {
            turn.Push(query);
        }

        if (turn.Tables.FindLord(opponent.Id) is not null)
        {
            return;
        }

        turn.Shared<ArenaReports>(opponent.Id).Add(opponent.Id, challenger, challengerRank, !won, turn.Now);
        turn.Tell(opponent.Id, FIND_ARENA_LOG, turn.DescribeReports(opponent.Id));
        if (takesRank)
        {
            TellOfLostRank(turn, opponent, opponentRank);
        }
    }

    private static void TellOfLostRank(Turn turn, Rival loser, int rank)
    {
        var standing = turn.DescribeOpponents(loser);
        turn.Tell(loser.Id, FIND_ARENA_ROLE_LIST, standing);
        turn.Tell(loser.Id, GET_ARENA_INFO, new ArenaRoleResp { arenaRole = standing.arenaRole });
        turn.Mail(loser.Id, $"{turn.Player.Nickname}在竞技场击败了你，夺走了第{rank}名。");
    }
}
