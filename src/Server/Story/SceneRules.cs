using Jingqi.Protocol;
using Jingqi.Server.Growth;
using Jingqi.Server.Rules;
using static Jingqi.Protocol.Commands;

namespace Jingqi.Server.Story;

/// <summary>The scene that a player is in, and its chests.</summary>
public sealed class SceneRules : IFeature
{
    private const int PaidAtOnce = 1, LeftPending = 3;

    public void Register(RuleBook rules)
    {
        rules.NewRole(Reach.Begin);
        rules.OnEntry(Reach.Enter);
        rules.Command(UPDATE_SCENE_ID, Enter);
        rules.Query(SEARCH_FOR_SCENE, turn => Requested(turn) is null ? throw new Refusal("没有这个场景") : null);
        rules.Query(FIND_SCENE_AWARD_BY_SCENE_ID, ListChests);
        rules.Command(SAVE_SCENE_AWARD, Open);
    }

    internal static SceneDef? Requested(Turn turn) => turn.Tables.Scenes.GetValueOrDefault(turn.Args.Long("sceneId"));

    internal static SceneDef Current(Turn turn) => turn.Tables.Scenes[turn.Player.SceneId];

    /// <summary>The client shows nothing for a move that is ignored, since it moves the hero without waiting for the answer.</summary>
    private static object? Enter(Turn turn)
    {
        if (Requested(turn) is not { } to)
        {
            throw new OutOfReach($"there is no scene {turn.Args.Long("sceneId")}");
        }
        if (to.Id != turn.Player.SceneId)
        {
            Reach.Go(turn, to);
        }
        return null;
    }

    /// <summary>Opened chests are listed too, since the client leaves its map as it is when the list is empty.</summary>
    private static UsrSceneAwardResp? ListChests(Turn turn) => Requested(turn) is not { } scene ? null : new()
    {
        sceneAwardList = [.. scene.Chests.Select(chest => new UsrSceneAward
        {
            id = chest.Id,
            baseSceneAwardId = chest.Id,
            isShow = turn.Player.OpenedChests.Contains(chest.Id) ? 0 : 1,
        })],
    };

    private static UsrSceneAwardResp? Open(Turn turn)
    {
        var id = turn.Args.Long("sceneAwardId");
        if (Array.Find(Current(turn).Chests, chest => chest.Id == id) is not { Reward: var reward } found)
        {
            throw new OutOfReach($"chest {id} is not on scene {turn.Player.SceneId}");
        }
        if (!turn.Player.IsPast(found.After) || !turn.Player.OpenedChests.Add(id))
        {
            return null;
        }
        Reach.Demand(turn, Reach.Here(turn).Chests[id], $"chest {id}");

        // Equipment may find the bag full, so it waits to be claimed; and so does whatever would not fit now.
        if (reward.Goods.Keys.Any(turn.Tables.IsEquipment) || !turn.Fits(reward))
        {
            turn.Award(reward);
            return new() { awardType = LeftPending };
        }

        turn.Give(reward);
        turn.Carries(GET_USR_COIN);
        return new() { awardType = PaidAtOnce, usrCoin = turn.DescribeCoins(), goodsList = turn.Tables.DescribeReward(reward) };
    }
}
