/*
 * Lists the day's vitality chests and pays them out. Vitality is not stored but summed from
 * today's activity counts, so the list and the claim work from the same figure. A chest is known
 * by its vitality value, both in the client's request and in the player's claimed set.
 */
using Jingqi.Protocol;
using Jingqi.Server.Growth;
using Jingqi.Server.Rules;
using static Jingqi.Protocol.Commands;

namespace Jingqi.Server.Activities;

/// <summary>The five chests that a day's vitality opens.</summary>
public sealed class VitalityRules : IFeature
{
    public void Register(RuleBook rules)
    {
        // The activity window asks for the chests each time it is shown, and they wait for that, but for the one just claimed.
        rules.Query(FIND_USER_VITALITY_LIST, Describe);
        rules.Command(GET_VITALITY_AWARD, Claim);
    }

    /// <summary>
    /// The full mark comes from the last row, not the largest, so the table must not be empty.
    /// </summary>
    private static UserVitalityAwardResp Describe(Turn turn) => new()
    {
        maxVitality = turn.VitalityToday(),
        fullVitality = turn.Tables.VitalityChests[^1].Vitality,
        userVitalityList = [.. turn.Tables.VitalityChests.Select((chest, index) => Describe(turn, chest, index + 1))],
    };

    private static UserVitalityAward Describe(Turn turn, VitalityChest chest, int number)
    {
        var goods = turn.Tables.Goods[chest.Goods];
        return new UserVitalityAward
        {
            id = number,
            componentName = $"Award{number}",
            vitalityVal = chest.Vitality,
            goodsName = goods.Name,
            goodsImg = goods.Icon,
            grade = goods.Grade,
            num = chest.Count,
            canGet = turn.VitalityToday() >= chest.Vitality ? 1 : 0,
            hasGet = turn.Player.ClaimedVitalityChests.Contains(chest.Vitality) ? 1 : 0,
        };
    }

    private static object? Claim(Turn turn)
    {
        var needed = turn.Args.Int("vitalityVal");
        var chest = turn.Tables.VitalityChests.FirstOrDefault(chest => chest.Vitality == needed) ?? throw new Refusal("没有这个宝箱");
        Refusal.If(turn.VitalityToday() < needed, "活跃度不足");
        // Add both tests and records the claim. It stands after the other checks, so a refused
        // claim leaves the chest unmarked, and before the award, so a repeat is never paid.
        Refusal.Unless(turn.Player.ClaimedVitalityChests.Add(needed), "已经领取过了");
        turn.AwardAndTell(Reward.Of(chest.Goods, chest.Count));
        turn.Push(FIND_USER_VITALITY_LIST);
        return null;
    }
}
