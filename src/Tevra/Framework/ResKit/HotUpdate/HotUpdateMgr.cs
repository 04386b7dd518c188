using System.Text.Json;

namespace Tevra;

public sealed record ResVersion(int Version)
{
    /// <summary>Where there is no record, the version is 0.</summary>
    internal static ResVersion Read(string path) =>
        (File.Exists(path) ? JsonSerializer.Deserialize<ResVersion>(File.ReadAllText(path)) : null) ?? new(0);
}

/// <summary>Stands for a resource server by reading its version from the data folder.</summary>
public sealed class FakeResServer : MonoSingleton<FakeResServer>
{
    public ResVersion GetRemoteResVersion() => ResVersion.Read(App.DataFolder + "/Tevra/Framework/ResKit/HotUpdate/RemoteResVersion.json");
}

/// <summary>The framework's own check of one version number.</summary>
public sealed class HotUpdateMgr : MonoSingleton<HotUpdateMgr>
{
    private static string LocalPath => App.ShippedFolder + "/AssetBundles/Windows/ResVersion.json";

    public void HasNewVersionRes(Action<bool> callback) =>
        callback(FakeResServer.Instance.GetRemoteResVersion().Version > ResVersion.Read(LocalPath).Version);

    public void UpdateRes(Action onUpdateDone)
    {
        Log.Info("开始更新");
        Log.Info("1.下载资源");
        var remote = FakeResServer.Instance.GetRemoteResVersion();
        Log.Info("2.替换本地资源");
        Directory.CreateDirectory(Path.GetDirectoryName(LocalPath)!);
        SafeFile.Replace(LocalPath, JsonSerializer.SerializeToUtf8Bytes(remote));
        Log.Info("结束更新");
        onUpdateDone();
    }
}
