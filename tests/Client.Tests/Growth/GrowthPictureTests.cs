/*
 * Walks through the shipped tables and asks the client for the picture of each piece in each
 * grade, of goods, generals and coins, and of each general's talent, so that a table entry without
 * a picture fails here.
 */
using Jingqi.Server.Growth;
using Jingqi.Server.Rules;

namespace Jingqi.Client.Tests.Growth;

public sealed class GrowthPictureTests
{
    [Fact]
    public void Every_picture_that_the_tables_name_is_drawn()
    {
        using var game = new TestGame().PassConsent();
        var (tables, res) = (GameTables.Shipped, ResMgr.Instance);
        var equipment = tables.Equipment.Values.SelectMany(line => tables.Grades.Keys.Select(line.GoodsId));
        // One of each amount, so that no kind of coin is left out for being zero.
        var coins = new Reward { Exp = 1, Silver = 1, Gold = 1, ArenaPoints = 1, DefendPoints = 1 };
        var items = equipment.Concat(tables.Goods.Keys).Concat(tables.Generals.Keys).Select(id => tables.DescribeItem(id));

        Assert.All(items.Concat(tables.DescribeReward(coins)), item => Assert.NotNull(res.ItemPicture(item.goodsType, item.goodsImg)));
        Assert.All(tables.Generals.Values, general => Assert.NotNull(res.LoadSkillImg(general.Talent.Icon)));
    }
}
