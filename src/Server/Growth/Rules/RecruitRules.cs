using Jingqi.Protocol;
using Jingqi.Server.Chatting;
using Jingqi.Server.Rules;
using static Jingqi.Protocol.Commands;

namespace Jingqi.Server.Growth;

/// <summary>Drawing candidates and taking them into service.</summary>
public sealed class RecruitRules : IFeature
{
    private const int CandidatesPerDraw = 3;

    /// <summary>From this grade on a candidate must be taken before the next draw, and a high draw always brings one.</summary>
    private const int PrizedGrade = 3;

    /// <summary>From this grade on everybody hears of a recruit.</summary>
    private const int FamousGrade = 4;

    // The recruit window shows these prices by itself.
    private static readonly DrawKind Low = new(GoodsKind.LowToken, Gold: 180, row => row.LowDraw, LeastFirstGrade: 1);
    private static readonly DrawKind High = new(GoodsKind.HighToken, Gold: 1000, row => row.HighDraw, LeastFirstGrade: PrizedGrade);

    public void Register(RuleBook rules)
    {
        rules.FirstData((turn, data) => data.recruitRoleList = DescribeCandidates(turn));
        rules.View(FIND_RECRUIT_ROLE, turn => new RecruitPartnerResp { list = DescribeCandidates(turn) }, CandidatesAndLevel);
        rules.Command(DO_RECRUIT_PARTNER, Draw, FIND_RECRUIT_ROLE);
        rules.Command(RECRUIT_ROLE, Take, FIND_RECRUIT_ROLE, FIND_ROLE_LIST, FIND_OFFICIER_PART_LIST);
    }

    private static object? CandidatesAndLevel(Turn turn) => turn.Player.Candidates is [] ? null : (turn.Player.Candidates, turn.Player.Level);

    private static List<Role> DescribeCandidates(Turn turn) =>
        [.. turn.Player.Candidates.Select(id => turn.Describe(turn.Tables.Generals[id].Recruit()))];

    private static RecruitPartnerResp Draw(Turn turn)
    {
        var player = turn.Player;
        var draw = turn.Args.Int("recruitType", 1, 2) == 1 ? Low : High;
        Refusal.If(player.Candidates.Any(id => turn.Tables.Generals[id].Grade >= PrizedGrade), "还有名将等待招募");

        var withToken = player.Count(draw.Token) > 0;
        if (withToken)
        {
            player.Spend(draw.Token, 1);
        }
        else
        {
            player.Pay(gold: draw.Gold);
        }

        // Of the tokens and the coins, the client takes from the reply only what paid.
        turn.Carries(withToken ? FIND_GOODS_LIST : GET_USR_COIN);

        player.Draws++;
        player.Candidates = [];
        while (player.Candidates.Count < CandidatesPerDraw)
        {
            player.Candidates.Add(PickCandidate(turn, draw));
        }

        return new RecruitPartnerResp
        {
            costType = withToken ? 1 : 2,
            usrGoods = withToken ? turn.DescribeStack(draw.Token) : null,
            usrCoin = turn.DescribeCoins(),
            list = DescribeCandidates(turn),
            recruitNum = player.Draws,
        };
    }

    private static int PickCandidate(Turn turn, DrawKind draw)
    {
        var drawn = turn.Player.Candidates;
        var leastGrade = drawn.Count == 0 ? draw.LeastFirstGrade : 1;
        var lots = turn.Tables.Recruitable
            .Where(kind => kind.Grade >= leastGrade && !drawn.Contains(kind.Id))
            .SelectMany(kind => Enumerable.Repeat(kind.Id, draw.Weight(turn.Tables.Grades[kind.Grade])))
            .ToList();
        return lots[turn.Random.Next(lots.Count)];
    }

    private static EquipVo Take(Turn turn)
    {
        var player = turn.Player;
        var id = turn.Args.Int("officierId");
        Refusal.Unless(player.Candidates.Remove(id), "这名武将已不在招募之列");
        Refusal.If(player.RosterIsFull && player.FindGeneral(id) is null, Player.RosterFull);

        var (general, fragments) = turn.BuyGeneral(id);
        if (general is not null && turn.Tables.Generals[id] is { Grade: >= FamousGrade } famous)
        {
            turn.Proclaim($"{player.Nickname}礼贤下士，招得名将{famous.Name}！");
        }

        // The client finds the card to remove by the reply's general, also when he came as fragments.
        return new EquipVo { saveType = general is null ? 2 : 1, role = general ?? turn.Describe(player.OwnGeneral(id)), usrGoods = fragments };
    }

    private sealed record DrawKind(int Token, int Gold, Func<GradeRow, int> Weight, int LeastFirstGrade);
}
