using Jingqi.Protocol;
using Jingqi.Server.Chatting;
using Jingqi.Server.Rules;

namespace Jingqi.Server.Growth;

/// <summary>The ways in which a player comes by things.</summary>
public static class Granting
{
    /// <summary>Hands a reward over at once, or refuses the command when it does not fit.</summary>
    public static void Give(this Turn turn, Reward reward)
    {
        Refusal.Unless(turn.GiveWhatFits(reward).IsEmpty, Player.BagIsFull);
        turn.GainExp(reward.Exp);
    }

    /// <summary>Gives the experience now and keeps the rest until the client claims its awards.</summary>
    public static void Award(this Turn turn, Reward reward)
    {
        turn.Player.PendingAward += reward with { Exp = 0 };
        turn.GainExp(reward.Exp);
    }

    /// <summary>For battles that keep pace with the player: their tables give the experience for each of his levels.</summary>
    public static void AwardByLevel(this Turn turn, Reward reward) => turn.Award(reward with { Exp = reward.Exp * turn.Player.Level });

    /// <summary>For a command whose reply the client shows nothing for: it does claim and show an award that it is told of.</summary>
    public static void AwardAndTell(this Turn turn, Reward reward)
    {
        turn.Award(reward);
        turn.Push(Commands.SAVE_AWARD);
    }

    /// <summary>A level-up that a reply shows makes the client ask for the player and the activities itself.</summary>
    public static void LeavesLevelUpToClient(this Turn turn) =>
        turn.Carries(Commands.GET_USER_BY_ID, Commands.FIND_DAILY_ACTIVITY, Commands.FIND_INSTANCE_ZONES);

    /// <summary>
    /// A general joins as an award; one who is already there, or finds no room, comes as fragments, and those that do not fit
    /// wait with the pending award. Exactly one of the two is returned.
    /// </summary>
    public static (Role? General, BaseGoods? Fragments) GainGeneral(this Turn turn, int generalId) =>
        turn.GainGeneral(generalId, fragments => turn.Player.PendingAward += turn.GiveWhatFits(fragments));

    /// <summary>As <see cref="GainGeneral(Turn, int)"/>, for a purchase: fragments that do not fit refuse it.</summary>
    public static (Role? General, BaseGoods? Fragments) BuyGeneral(this Turn turn, int generalId) => turn.GainGeneral(generalId, turn.Give);

    /// <summary>Whether the whole of a reward would find room at once.</summary>
    public static bool Fits(this Turn turn, Reward reward)
    {
        var (player, tables) = (turn.Player, turn.Tables);
        var pieces = reward.Goods.Where(item => tables.IsEquipment(item.Key)).Sum(item => (long)item.Value);
        return player.Pieces.Count + pieces <= Player.BagSize
            && reward.Items.All(item => tables.IsEquipment(item.Key) || (long)player.Count(item.Key) + item.Value <= Player.MaxStack);
    }

    private static (Role? General, BaseGoods? Fragments) GainGeneral(this Turn turn, int generalId, Action<Reward> giveFragments)
    {
        var player = turn.Player;
        if (player.FindGeneral(generalId) is null && !player.RosterIsFull)
        {
            var general = turn.Tables.Generals[generalId].Recruit();
            player.Generals.Add(general);
            return (turn.Describe(general), null);
        }

        giveFragments(Reward.FragmentsOf(generalId, General.FragmentsEach));
        return (null, turn.DescribeStack(generalId));
    }

    /// <summary>Gives all but the experience, and returns the items for which there is no room.</summary>
    internal static Reward GiveWhatFits(this Turn turn, Reward reward)
    {
        var player = turn.Player;
        player.Silver += reward.Silver;
        player.Gold += reward.Gold;
        player.ArenaPoints += reward.ArenaPoints;
        player.DefendPoints += reward.DefendPoints;
        return new Reward { Goods = Stow(turn, reward.Goods), Fragments = Stow(turn, reward.Fragments) };
    }

    private static Dictionary<int, int> Stow(Turn turn, IReadOnlyDictionary<int, int> items)
    {
        Dictionary<int, int> left = [];
        foreach (var (id, count) in items)
        {
            ArgumentOutOfRangeException.ThrowIfNegative(count);
            var stowed = turn.Tables.IsEquipment(id) ? StowPieces(turn.Player, id, count) : turn.Player.Stack(id, count);
            if (stowed < count)
            {
                left[id] = count - stowed;
            }
        }
        return left;
    }

    private static int StowPieces(Player player, int goodsId, int count)
    {
        var fitting = Math.Min(count, Player.BagSize - player.Pieces.Count);
        for (var n = 0; n < fitting; n++)
        {
            player.Pieces.Add(player.NewPiece(goodsId));
        }

        return fitting;
    }

    private static void GainExp(this Turn turn, int exp)
    {
        var (player, levels) = (turn.Player, turn.Tables.Levels);
        var before = player.Level;
        player.Exp += exp;
        while (player.Level < levels.Cap && player.Exp >= levels.ExpToLeave(player.Level))
        {
            player.Exp -= levels.ExpToLeave(player.Level++);
        }

        player.Exp = Math.Min(player.Exp, levels.ExpToLeave(player.Level));
        if (player.Level > before)
        {
            turn.Notify($"恭喜升到{player.Level}级！麾下武将的属性都提升了。");
        }
    }
}
