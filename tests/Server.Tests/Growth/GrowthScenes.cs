/*
 * Holds the goods and general ids the growth tests share, and extension methods that bring a
 * player into a starting position. With and WithGenerals change him directly inside a turn and
 * return him for chaining, while Wear goes through the real command and returns a piece id.
 */
using Jingqi.Protocol;
using Jingqi.Server.Growth;

namespace Jingqi.Server.Tests.Growth;

internal static class GrowthScenes
{
    public const int Hero = 1, Guanyu = 101, Zhoucang = 119, Guanping = 120, Liaohua = 125, Zoujing = 126;
    public const int Stone = 11, Pearl = 16, SilverBag = 21, SecondSoul = 42;
    public const int Sword = 1011, Spear = 1031, Armour = 2011, Robe = 2021;

    public static RigPlayer With(this RigPlayer player, int goodsId, int count = 1)
    {
        player.Arrange(turn => turn.Give(Reward.Of(goodsId, count)));
        return player;
    }

    public static RigPlayer WithGenerals(this RigPlayer player, params IEnumerable<int> ids)
    {
        player.Arrange(turn => ids.ToList().ForEach(id => turn.GainGeneral(id)));
        return player;
    }

    /// <summary>Gives a general a new piece to wear, and returns its id.</summary>
    public static long Wear(this RigPlayer player, int generalId, int goodsId)
    {
        // Relies on a newly given piece standing last in the bag's description.
        var piece = player.With(goodsId).Run(turn => turn.DescribeEquipmentBag()[^1]);
        player.Send(Commands.PUT_ON_EQUIP, new { roleId = generalId, piece.id, piece.equipType }).Succeeds();
        return piece.id;
    }

    /// <summary>
    /// Needs Hero first on the roster with his weapon as his first worn piece.
    /// </summary>
    public static long HeroWeapon(this RigPlayer player) => player.State.Generals[0].Worn[0].Id;
}
