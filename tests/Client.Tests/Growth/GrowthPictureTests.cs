using Jingqi.Server.Growth;
using Jingqi.Server.Rules;

namespace Jingqi.Client.Tests.Growth;

public sealed class GrowthPictureTests
{
    [Fact]
    public void EveryPictureThatTheTablesNameIsDrawn()
    {
        using var game = new TestGame().PassConsent();
        var (tables, res) = (GameTables.Shipped, ResMgr.Instance);
        var equipment = tables.Equipment.Values.SelectMany(line => tables.Grades.Keys.Select(line.GoodsId));
        var coins = new Reward { Exp = 1, Silver = 1, Gold = 1, ArenaPoints = 1, DefendPoints = 1 };

        Assert.All(equipment, id => Assert.NotNull(res.LoadEquipImg(tables.DescribeItem(id).goodsImg)));
        Assert.All(tables.Goods.Values, goods => Assert.NotNull(res.LoadGoodsImg(goods.Icon)));
        Assert.All(tables.DescribeReward(coins), coin => Assert.NotNull(res.LoadGoodsImg(coin.goodsImg)));
        Assert.All(tables.Generals.Values, general => Assert.NotNull(res.LoadHeadImg(general.Key)));
        Assert.All(tables.Generals.Values, general => Assert.NotNull(res.LoadSkillImg(general.Talent.Icon)));
    }
}
