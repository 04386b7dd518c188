namespace Game;

/// <summary>
/// Brings the download folder up to the file server's list of bundles, showing its progress on the update panel.
/// Start-up hands it its component and reads its progress, but does not start an update.
/// </summary>
public sealed class HotPatchManager : Singleton<HotPatchManager>
{
    /// <summary>The file server names its lists so for every platform.</summary>
    public const string ListPrefix = "Android";

    private const string ListName = ListPrefix + "_ABMD5.bytes";
    private const float ListTimeout = 30;

    private static readonly RunLocal<string> ShippedVersion = new(() => "");

    private readonly List<ABMD5Base> willDownloadList = [];
    private readonly List<float> readyFileList = [];
    private GameStart? mMono;
    private DownLoadItem? currentDowloadFile;

    /// <summary>The version of the shipped data; empty until an update has read it.</summary>
    public static string mCurVersion => ShippedVersion.Value;

    private static string mLatestMd5Path => App.DataFolder + "/Md5.bytes";
    private static string mDownLoadPath => Tevra.ResKitUtil.mDownLoadPath;

    private GameStart Panel => mMono ?? throw new InvalidOperationException("The update has no component to run on.");

    public void Init(GameStart component) => mMono = component;

    /// <summary>Runs the update; the callback learns whether every changed bundle is now in place.</summary>
    public void CheckVersion(Action<bool> hotCallBack)
    {
        var firstLine = (BuiltInResources.Load("Version") as TextAsset)?.Text.Split('\n')[0];
        if (firstLine?.Split(';') is [var field, _, ..] && field.Split('|') is [_, var version, ..])
        {
            ShippedVersion.Value = version;
        }
        Panel.StartRoutine(Reporting(hotCallBack));
    }

    /// <summary>From 0 to 1 for the running download; 0 when there is none.</summary>
    public float GetProgress() => currentDowloadFile?.Progress ?? 0;

    public DownloadProcess GetProcess() =>
        new(willDownloadList.Sum(entry => entry.Size), readyFileList.Sum() + (currentDowloadFile?.m_CurLength ?? 0) / 1024f);

    /// <summary>Runs the update and always reports, even when a file cannot be written.</summary>
    private IEnumerator<Wait> Reporting(Action<bool> hotCallBack)
    {
        var whole = false;
        using var steps = Update(onEnd: allArrived => whole = allArrived);
        while (Advance(steps))
        {
            yield return steps.Current;
        }
        hotCallBack(whole);
        Panel.HideProgress();
    }

    private bool Advance(IEnumerator<Wait> steps)
    {
        try
        {
            return steps.MoveNext();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Panel.UpdateHotProgress("更新失败: " + failure.Message);
            return false;
        }
    }

    private IEnumerator<Wait> Update(Action<bool> onEnd)
    {
        using var shippedCall = HttpCall.Get($"{UIDef.HOT_UPDATE_URL}/{mCurVersion}{ListName}", ListTimeout);
        yield return shippedCall.Done;
        var shipped = ReadShippedList(shippedCall);

        willDownloadList.Clear();
        readyFileList.Clear();
        using var latestCall = HttpCall.Get(UIDef.HOT_MD5_URL, ListTimeout);
        yield return latestCall.Done;
        if ((latestCall.Failed ? null : Keep(latestCall, mLatestMd5Path)) is not { } latest)
        {
            Panel.UpdateHotProgress(latestCall.Failed ? "Download md5 error" + latestCall.Error : "读取MD5文件出錯");
            yield break;
        }

        ChooseDownloads(latest, shipped);
        var allArrived = true;
        foreach (var (index, entry) in willDownloadList.Index())
        {
            Panel.UpdateHotProgress(index, willDownloadList.Count);
            if (Prepare(entry) is { } download)
            {
                yield return Wait.For(Panel.StartRoutine((currentDowloadFile = download).Download()));
            }
            allArrived &= currentDowloadFile is { Succeeded: true };
            currentDowloadFile = null;
            readyFileList.Add(entry.Size);
        }
        onEnd(allArrived);
    }

    /// <summary>The digests of the shipped bundles by name. Without them, every bundle that has no downloaded copy is fetched.</summary>
    private ILookup<string, string> ReadShippedList(HttpCall call)
    {
        var list = call.Failed ? null : Keep(call, $"{App.DataFolder}/{mCurVersion}{ListName}");
        if (list is null)
        {
            Log.Info(call.Failed ? "Download old md5 error" + call.Error : "讀取old MD5配置文件出錯");
            Panel.UpdateHotProgress(call.Failed ? "Download old md5 error" + call.Error : "读取old MD5文件出錯");
        }
        return (list?.ABMD5List ?? []).ToLookup(entry => entry.FullName, entry => entry.Md5);
    }

    private static ABMD5? Keep(HttpCall call, string path)
    {
        FileTool.CreateFile(path, call.Bytes);
        return BinarySerializeOpt.ReadList(path);
    }

    private void ChooseDownloads(ABMD5 latest, ILookup<string, string> shipped)
    {
        var downloaded = ABMD5.FilesBelow(mDownLoadPath).ToLookup(file => StringUtil.GetFullName(file, StringUtil.DOWNLOAD_KEYWORDS));
        foreach (var entry in latest.ABMD5List)
        {
            var copy = downloaded[entry.FullName].FirstOrDefault();
            if (entry.Md5 == (copy is null ? shipped[entry.FullName].FirstOrDefault() : MD5Manager.Instance.BuildFileMd5(copy)))
            {
                continue;
            }
            willDownloadList.Add(entry);
            if (copy is not null || !shipped.Contains(entry.FullName))
            {
                Log.Info((copy is null ? "文件不存在: " : "md5不一致: ") + entry.FullName);
            }
        }
    }

    private static DownLoadAssetBundle? Prepare(ABMD5Base entry)
    {
        if (SafeFile.Below(mDownLoadPath, entry.FullName) is not { } path)
        {
            Log.Error($"Download Error: '{entry.FullName}' leads outside the download folder");
            return null;
        }
        return new DownLoadAssetBundle($"{UIDef.HOT_UPDATE_URL}/{entry.FullName}", path, entry);
    }
}
