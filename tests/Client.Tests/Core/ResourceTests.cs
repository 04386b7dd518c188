/*
 * Drives the resource loader, the bundle header writer and the audio manager against real files
 * and checks what they leave behind. The loading tests share a loader and a stage that xunit
 * builds anew for each test, while the list of loaded resources belongs to one ResMgr instance, so
 * its counts can be checked exactly only if no earlier load is still held. The stage is disposed
 * after each test.
 */
using Tevra;

namespace Jingqi.Client.Tests.Core;

public sealed class ResourceTests : IDisposable
{
    private const string Unit = "unit/guanyu";
    private const string Template = "unit_guanyu";

    private readonly TestStage stage = new();
    private readonly ResLoader loader = new();

    private static List<Res> Shared => Tevra.ResMgr.Instance.SharedLoadedReses;

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_bundle_and_its_dependencies_stay_until_the_last_owner_lets_go()
    {
        var other = new ResLoader();
        var template = loader.LoadSync<SceneObject>(Unit, Template)!;
        Assert.Same(template, loader.LoadSync<SceneObject>(Unit, Template));
        Assert.Same(template, other.LoadSync<SceneObject>(Unit + ".ab", Template));
        // A request for the wrong type gives null and adds no reference.
        Assert.Null(other.LoadSync<AudioClip>(Unit, Template));
        // Four calls through two loaders leave the first count at 2: the count follows the loaders
        // that hold an entry, not the calls, and the name with ".ab" leads to the same entry.
        Assert.Equal([2, 1, 1], Shared.Select(res => res.RefCount));
        var sprite = template.GetComponentsInChildren<Image>().First().Sprite!;

        // The sprite must outlive this release because the second loader still holds the bundle.
        loader.ReleaseAll();
        Assert.False(sprite.IsUnloaded);
        other.ReleaseAll();
        Assert.True(sprite.IsUnloaded);
        Assert.Empty(Shared);
    }

    [Fact]
    public void An_asynchronous_load_reports_on_a_later_frame_and_refuses_a_synchronous_one_meanwhile()
    {
        var loaded = new List<SceneObject?>();
        loader.LoadAsync<SceneObject>(Unit, Template, loaded.Add);
        new ResLoader().LoadAsync<SceneObject>(Unit, Template, loaded.Add);
        // This must come before any frame runs, since the refusal holds only while the load is
        // pending.
        Assert.Contains("请不要在异步加载资源", Assert.Throws<InvalidOperationException>(() => loader.LoadSync<SceneObject>(Unit, Template)).Message);

        stage.Until(() => loaded.Count == 2);
        Assert.All(loaded, template => Assert.Equal(Template, template?.Name));
    }

    [Theory]
    [InlineData("../Linux/unit/guanyu")]
    [InlineData("unit/../../Linux/unit/guanyu")]
    [InlineData("/etc/passwd")]
    [InlineData("..\\unit\\guanyu")]
    public void A_name_that_leads_outside_its_folder_loads_as_missing(string name)
    {
        stage.ExpectError("leads outside");
        Assert.Null(loader.LoadSync<SceneObject>(name, Template));
        Assert.Null(loader.LoadSync<AudioClip>("resources://" + name));
        Assert.Equal(2, stage.Logged.Count(line => line.Contains("leads outside")));
    }

    [Theory]
    [InlineData(0, 5000)]
    [InlineData(0, 60)]
    [InlineData(128, int.MaxValue)]
    public void A_downloaded_copy_is_preferred_and_loads_as_missing_when_cut(int skip, int take)
    {
        stage.ExpectError("Unable to");
        var copy = Path.Combine(ResKitUtil.mDownLoadPath, App.PlatformName, Unit + ".ab");
        Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
        // The cases keep the first 5000 bytes, the first 60, or everything after the first 128.
        File.WriteAllBytes(copy, [.. File.ReadAllBytes(Path.Combine(Folders.Content, App.PlatformName, Unit + ".ab")).Skip(skip).Take(take)]);

        // The shipped bundle is whole, so null shows that a broken download does not fall back to
        // it.
        Assert.Null(loader.LoadSync<SceneObject>(Unit, Template));
        Assert.True(stage.HasLogged(copy));
    }

    [Fact]
    public void The_header_is_written_once_and_only_on_bundles()
    {
        App.ShippedFolder = stage.Data.Path;
        var folder = Directory.CreateDirectory(stage.Data[App.PlatformName]).FullName;
        File.WriteAllText($"{folder}/a.ab", "data");
        File.WriteAllText($"{folder}/list.bytes", "list");
        BuildApp.EncryptAB();
        BuildApp.EncryptAB();

        // Exactly one header may precede the four bytes of data; a second one from the repeated
        // call would make the file longer.
        Assert.Equal([.. OffsetUtil.RANDOM_CODE, .. new byte[111], .. "data"u8], File.ReadAllBytes($"{folder}/a.ab"));
        Assert.Equal("list", File.ReadAllText($"{folder}/list.bytes"));
        Assert.True(stage.HasLogged("加密完成, 共处理数量: 2"));
    }

    [Fact]
    public void Muted_music_ignores_a_new_piece_and_goes_on_with_the_old_one()
    {
        _ = new SceneObject("GameCore");
        var audio = AudioMgr.Instance;
        audio.PlayBGM("zhuojun");
        audio.PlayBGM("nothing of that name");
        audio.MusicIsMute = true;
        audio.PlayBGM("daxingshan");
        audio.MusicIsMute = false;
        audio.BtnClick();
        audio.SoundIsMute = true;
        audio.PlaySkill("sk_fire");

        // The unknown name adds nothing, "daxingshan" is dropped while muted, and unmuting plays
        // "zhuojun" again. The click then sounds, and the skill does not because sound is muted by
        // then.
        Assert.Equal(["zhuojun", "zhuojun", "Sound/UI/btn01"], stage.Host.Sounds);
    }
}
