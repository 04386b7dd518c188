/*
 * Tests PlayerData on a bare stage, without entering a game: its lookups over lists that are
 * missing, spent or partly filled, and its reading of stored secrets. Each test fills the lists or
 * Preferences directly, then asks the component.
 */
namespace Jingqi.Client.Tests.State;

public sealed class PlayerDataTests : IDisposable
{
    private readonly TestStage stage = new();
    private readonly PlayerData player = new SceneObject("Core").AddComponent<PlayerData>();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Lookups_pass_over_spent_entries_and_fall_back_where_they_should()
    {
        Assert.Equal("无阵", player.GetUsrWarFormation(1).formationName);
        Assert.Null(player.GetTaskById("not a number"));

        // Stone 1 matches too, but its goodsNum is 0, so the lookup goes on to stone 2.
        player.GoodsList = [new() { id = 1, materialType = 1, grade = 2 }, new() { id = 2, materialType = 1, grade = 2, goodsNum = 1 }];
        Assert.Equal(2, player.GetIntensifyStone(2)?.id);

        player.WuhunBaseGoodsList = [new() { id = 3, grade = 2 }];
        Assert.Null(player.GetWuhun(2));
        player.PartList = [new() { id = 4, grade = 2, partType = 1 }];
        // With a part list present but no part of type 2 in it, the base entry 3 is the fallback;
        // a part of type 2 then takes precedence.
        Assert.Equal(3, player.GetWuhun(2)?.id);
        player.PartList.Add(new() { id = 5, grade = 2, partType = 2 });
        Assert.Equal(5, player.GetWuhun(2)?.id);

        player.taskList = [new() { assetName = "", npcPos = "" }];
        Assert.Null(player.GetByMapAssetAndPos("", ""));
        // The same text gave null while there was no task list; now that the list has an entry,
        // the text is parsed and throws.
        Assert.Throws<FormatException>(() => player.GetTaskById("not a number"));
    }

    [Fact]
    public void A_secret_stored_in_the_clear_is_still_read_and_a_damaged_one_reads_as_empty()
    {
        Preferences.SetString("password", "old-password");
        Preferences.SetString("openid", "old-id");
        Assert.Equal(("old-password", "old-id"), (player.GetUserAccount().password, player.GetOpenid()));

        player.SetOpenid("new-id");
        // Cutting the end off the stored text spoils it, and reading it must not throw.
        Preferences.SetString("openid", Preferences.GetString("openid")[..^5] + "!");
        Assert.Equal("", player.GetOpenid());
    }
}
