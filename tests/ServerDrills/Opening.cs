using Jingqi.Protocol;
using Jingqi.Server.Battles;
using Jingqi.Server.Rules;
using Jingqi.WireClient;
using static Jingqi.Protocol.Commands;

namespace Jingqi.ServerDrills;

/// <summary>
/// A veteran's first, honest moves: the commands whose parameters must fit one another too well for chance to find them.
/// What is accepted here is what the mutations start from.
/// </summary>
internal sealed class Opening(Func<string, object?, Task<Response>> send, Random random)
{
    private static GameTables Tables => GameTables.Shipped;

    public async Task PlayAsync(string nickname)
    {
        var data = (await send(FIRST_DATA, null)).As<InitDataResp>();
        await EquipAsync(data.allRoleList![0], data.equipList!);
        await AdvanceAsync(data.allRoleList[1..]);
        await FightAsync();
        await send(SEND_CHAT_MSG, new { channel = (int)ChatChannel.World, nickname, msg = "看刀" });
        await send(USE_GOODS, new { goodsId = DrillRules.SilverBag });
        await send(GET_VITALITY_AWARD, new { vitalityVal = Tables.VitalityChests[0].Vitality });
        await send(DEFEND, new { cityPos = Tables.Cities.All.ElementAt(random.Next(Tables.Cities.All.Count())).Pos });
    }

    private async Task EquipAsync(Role general, List<BaseGoods> bag)
    {
        var (roleId, piece) = (general.id, general.equipList![0]);
        var worn = new { roleId, piece.id, equipId = piece.id, piece.equipType, expendType = 1, intensifyType = 1, refiningType = 1 };
        await send(UPGRADE_EQUIP, worn);
        await send(INTENSIFY_EQUIP, worn);
        await send(PUT_OFF_EQUIP, worn);
        await send(PUT_ON_EQUIP, worn);
        await send(PUT_OFF_EQUIP, worn);
        await send(BATCH_PUT_ON_EQUIP, new { list = $$"""{"list":[{"roleId":{{roleId}},"id":{{piece.id}},"equipType":{{piece.equipType}}}]}""" });
        var roll = (await send(BUILD_EQUIP_RANDOM_ATTR2_TMP, worn)).As<RefiningResp>().randomAttrList![0];
        await send(FIND_EQUIP_RANDOM_ATTR_TMP, new { randomAttrId = piece.id });
        await send(SAVE_EQUIP_RANDOM_ATTR, new { roleId, equipId = piece.id, roll.randomAttrId });
        await send(CHANGE_USER_GOODS_LEVEL, new { sourceGoodsId = piece.id, targetGoodsId = bag.MinBy(spare => spare.grade)!.id });
    }

    private Task AdvanceAsync(List<Role> generals)
    {
        var starred = generals.Where(general => general.star > 0).OrderBy(general => general.grade);
        var pair = starred.GroupBy(general => general.grade).First(peers => peers.Count() > 1);
        return send(UP_GRADE, new { roleId = pair.First().id, officierId = pair.Last().id });
    }

    /// <summary>Other attackers move the ladder meanwhile, so the challenge may be refused.</summary>
    private async Task FightAsync()
    {
        var rival = (await send(FIND_ARENA_ROLE_LIST, null)).As<ArenaRoleResp>().arenaRoleList![^1];
        var battle = new { levelId = rival.userId, battleType = (int)BattleType.Arena };
        var reply = await send(GET_BATTLE_ROLE, battle);
        while (reply.code == Response.Ok)
        {
            reply = await send(GET_BATTLE_INFO, battle);
        }
    }
}
