/*
 * Tests the client's update of resource bundles against a file server that the test itself fills.
 * Publish puts a bundle on the server and its description into the list in memory, Update writes
 * that list to the server and starts the check, and Check steps the game until the client answers.
 * LoadRed then tells which copy of the red bundle the client really loads. The order matters: a
 * published change reaches the client only with the next Update, and a test that breaks a file
 * does so between the two.
 */
using System.IO.Compression;

namespace Jingqi.Client.Tests.Framework;

public sealed class HotUpdateTests : IDisposable
{
    private const string ListName = "Android_ABMD5.bytes";

    private static readonly string Red = $"{App.PlatformName}/red.ab";
    private static readonly string Extra = $"{App.PlatformName}/download/extra.ab";

    private readonly FileServer server = new();
    private readonly TestGame game;
    private readonly List<ABMD5Base> latest;

    /// <summary>The client lives under "Downloads", and the file server has the lists that the content build wrote.</summary>
    public HotUpdateTests()
    {
        game = new TestGame(client: settings => settings with { FileServerUrl = server.Url });
        GameClient.Start(game.Host, Directory.CreateDirectory(game.Data["Downloads/game"]).FullName, Folders.Content, game.Settings);
        game.Step();
        game.PassConsent();
        UIDef.HOT_UPDATE_URL = server.Url;
        // Only the list with the version prefix is copied here; the plain ListName appears when
        // Update or a test writes it, so a test can also leave it out.
        File.Copy(Path.Combine(Folders.Content, UIDef.LATEST_VERSION + ListName), server.Folder[UIDef.LATEST_VERSION + ListName]);
        latest = BinarySerializeOpt.ReadList(Path.Combine(Folders.Content, ListName))!.ABMD5List;
    }

    public void Dispose()
    {
        server.Dispose();
        game.Dispose();
    }

    [Fact]
    public void Only_changed_bundles_are_fetched_and_the_new_copy_is_the_one_loaded()
    {
        Publish(Red, "second");
        Publish(Extra, "new");
        Assert.True(Update(out var fetched));
        // Publish appends to the list, so the requests are expected in the order of publishing.
        Assert.Equal([Red, Extra], fetched);
        Assert.Equal("second", LoadRed());
        Assert.Equal(HotPatchManager.Instance.GetProcess().total, HotPatchManager.Instance.GetProcess().readySize);

        // Nothing was published since, so the update succeeds again without asking for a single
        // bundle.
        Assert.True(Update(out fetched));
        Assert.Empty(fetched);
    }

    [Theory]
    [InlineData("cut")]
    [InlineData("missing")]
    [InlineData("wrong digest")]
    [InlineData("hostile name")]
    public void A_failed_file_leaves_the_old_one_and_the_others_go_on(string fault)
    {
        game.ExpectError("Download Error");
        Publish(Red, "second");
        // Installs "second" first, which makes it the old copy that the failing "third" must not
        // displace.
        Assert.True(Update(out _));

        var third = Publish(Red, "third");
        Publish(Extra, "new");
        // The fault comes after Publish, which writes both file and entry. Appending "!" now, for
        // example, leaves an entry that describes the file without it.
        switch (fault)
        {
            case "cut":
                server.Cut = Red;
                break;
            case "missing":
                File.Delete(server.Folder[Red]);
                break;
            case "wrong digest":
                File.AppendAllText(server.Folder[Red], "!");
                break;
            default:
                latest[latest.IndexOf(third)] = third with { FullName = "../" + Red };
                break;
        }

        Assert.False(Update(out _));
        Assert.Equal("second", LoadRed());
        // The exact list also shows that the failed download left no other file with ".ab" in its
        // path below the data folder.
        Assert.Equal([Extra, Red],
            ABMD5.FilesBelow(App.DataFolder).Where(file => file.Contains(".ab")).Select(file => StringUtil.GetFullName(file, "download")));
    }

    [Theory]
    [InlineData(null, "Download md5 error")]
    [InlineData("<html>", "读取MD5文件出錯")]
    [InlineData("ABMD5\n\u007f\u007f\u007f\u007f\u007f", "读取MD5文件出錯")]
    public void Without_a_whole_latest_list_the_update_fails_and_says_why(string? list, string message)
    {
        if (list is not null)
        {
            File.WriteAllText(server.Folder[ListName], list);
        }
        Assert.False(Check());
        Assert.StartsWith(message, Stage.Find("UpdateInfo")!.Get<Label>().Text);
    }

    /// <summary>
    /// Reads the note through the client's own loader, so the result names the copy that the client
    /// picks, or is null if the asset is not found. The text is taken out before the loader
    /// releases its resources.
    /// </summary>
    private static string? LoadRed()
    {
        var loader = new Tevra.ResLoader();
        var text = loader.LoadSync<TextAsset>("red", "note")?.Text;
        loader.ReleaseAll();
        return text;
    }

    private ABMD5Base Publish(string name, string note)
    {
        using var zip = new MemoryStream();
        // The archive must be closed before the stream is read, because a ZipArchive writes its
        // directory only when it is disposed.
        using (var archive = new ZipArchive(zip, ZipArchiveMode.Create))
        using (var writer = new StreamWriter(archive.CreateEntry("note.txt").Open()))
        {
            writer.Write(note);
        }
        FileTool.CreateFile(server.Folder[name], zip.ToArray());
        // The offset is applied before the file is described, so that the entry matches the bytes
        // that the server hands out.
        OffsetUtil.ABOffsetEncryption(server.Folder[name], 128);

        // Removing the earlier entry keeps one per name, and the new one is last, which is what
        // the method returns.
        latest.RemoveAll(entry => entry.FullName == name);
        latest.Add(ABMD5Base.Describe(server.Folder[name]) with { FullName = name });
        return latest[^1];
    }

    private bool Update(out string[] fetched)
    {
        BinarySerializeOpt.BinarySerilize(server.Folder[ListName], new ABMD5(latest));
        server.Asked.Clear();
        var whole = Check();
        // Requests for the list itself are left out, so what remains are the bundles asked for,
        // including those whose download failed.
        fetched = [.. server.Asked.Where(name => !name.EndsWith(ListName))];
        return whole;
    }

    private bool Check()
    {
        // Null means that there is no answer yet, which keeps waiting apart from an answer of
        // false.
        bool? whole = null;
        HotPatchManager.Instance.CheckVersion(result => whole = result);
        game.Until(() => whole is not null);
        return whole == true;
    }
}
