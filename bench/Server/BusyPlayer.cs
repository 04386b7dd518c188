using Jingqi.Protocol;
using Jingqi.ServerDrills;
using Jingqi.WireClient;

namespace Jingqi.Bench.Server;

/// <summary>A linked player who goes round four real commands, each of which changes what is stored.</summary>
internal sealed class BusyPlayer(GameLink link, long roleId, BaseGoods weapon) : IDisposable
{
    private int step = Random.Shared.Next(2) * 2;

    public static async Task<BusyPlayer> EnterAsync(ServerProcess server, UserInfo account)
    {
        var link = await server.ConnectAsync(account);
        var hero = (await link.AskAsync(Commands.FIRST_DATA)).As<InitDataResp>().allRoleList!.First(role => role.equipList is [_, ..]);
        return new BusyPlayer(link, hero.id, hero.equipList![0]);
    }

    public async Task ActAsync()
    {
        var asking = (step++ % 4) switch
        {
            0 => link.AskAsync(Commands.PUT_OFF_EQUIP, new { equipId = weapon.id, weapon.equipType, roleId }),
            1 => link.AskAsync(Commands.PUT_ON_EQUIP, new { weapon.id, roleId, weapon.equipType }),
            2 => link.AskAsync(Commands.BUY_EQUIP, new { goodsId = DrillRules.Stone }),

            // Steps so short that even this many reports a second do not outpace the hero.
            _ => link.AskAsync(Commands.UPDATE_POS, new { assetBundle = "level/level01", asset = "Level00", x = step / 1_000_000f, y = 0 }),
        };
        var reply = await asking;
        if (reply.code is not (Response.Ok or Response.NoContent))
        {
            throw new InvalidOperationException($"{reply.command} was answered with {reply.code} {reply.msg}");
        }
    }

    public void Dispose() => link.Dispose();
}
