using Jingqi.Protocol;
using Jingqi.WireClient;
using static Jingqi.Protocol.Commands;

namespace Jingqi.Server.Tests.Cheats;

/// <summary>A scripted client that claims to be where a new player cannot yet be.</summary>
public sealed class ReachCheats
{
    private const long Guangzong = 103;

    [Fact]
    public async Task A_newcomer_who_names_a_far_map_gets_nothing_from_it_and_stays_where_he_is()
    {
        await using var server = await LiveServer.StartAsync();
        var (cheat, neighbour) = (await server.EnterAsync("莽夫"), await server.EnterAsync("邻居"));
        var before = await HoldingsAsync(cheat);

        Response[] replies =
        [
            await cheat.AskAsync(UPDATE_SCENE_ID, new { sceneId = Guangzong }),
            await cheat.AskAsync(SAVE_SCENE_AWARD, new { sceneAwardId = 8031 }),
            await cheat.AskAsync(SAVE_SCENE_AWARD, new { sceneAwardId = 8032 }),
            await cheat.AskAsync(UPDATE_POS, new { assetBundle = "level/level03", asset = "Level03", x = -4.6f, y = -1.3f }),
        ];

        Assert.All(replies, reply => Assert.Equal(Response.NoContent, reply.code));
        Assert.Equal(replies.Length, server.Notes.Count(line => line.Contains("is ignored")));
        Assert.Equal(before, await HoldingsAsync(cheat));

        // His current channel is still that of the city.
        (await cheat.AskAsync(SEND_CHAT_MSG, new { channel = (int)ChatChannel.Current, nickname = "莽夫", headImg = "", targetUserId = 0, msg = "我在广宗" })).As<ChatResp>();
        Response? heard;
        do
        {
            heard = await neighbour.ReceiveAsync();
        }
        while (heard is { command: not SEND_CHAT_MSG });
        Assert.Equal("我在广宗", heard!.As<ChatResp>().chat!.msg);
    }

    /// <summary>His coins, bags and saved place, as the client would be told them.</summary>
    private static async Task<List<string?>> HoldingsAsync(GameLink player)
    {
        List<string?> answers = [];
        foreach (var query in (string[])[GET_USR_COIN, FIND_GOODS_LIST, FIND_EQUIP_LIST, GET_USER_BY_ID])
        {
            answers.Add((await player.AskAsync(query)).data);
        }
        return answers;
    }
}
