/*
 * Fetches one file over HTTP and writes it to disk only after its MD5 matches the listed one.
 * HotPatchManager runs Download as a routine, reads the progress meanwhile and checks Succeeded
 * once the routine has ended.
 */
namespace Game;

/// <summary>One file to download.</summary>
public abstract class DownLoadItem(string url, string savePath)
{
    public string m_Url => url;
    public string m_SavePath => savePath;
    public string m_SaveFilePath => savePath;
    public string m_FileNameWithoutExt => Path.GetFileNameWithoutExtension(url);
    public string m_FileExt => Path.GetExtension(url);
    public string m_FileName => m_FileNameWithoutExt + m_FileExt;
    public long m_FileLength { get; protected init; }
    /// <summary>
    /// Estimated from the listed length and the progress fraction, not counted from received bytes:
    /// 2048 at 0.25 gives 512.
    /// </summary>
    public long m_CurLength => (long)(m_FileLength * Progress);
    public bool m_StartDownLoad { get; protected set; }

    /// <summary>Whether the file is now in place.</summary>
    public bool Succeeded { get; protected set; }

    public abstract float Progress { get; }

    public abstract IEnumerator<Wait> Download();
}

/// <summary>Downloads a bundle. The copy that was there stays until a whole one with the listed digest has arrived.</summary>
public sealed class DownLoadAssetBundle : DownLoadItem
{
    private const float Timeout = 300;

    private readonly string md5;
    private HttpCall? m_WebRequest;

    /// <summary>
    /// The list gives sizes in units of 1024 bytes, so 1.5 becomes 1536.
    /// </summary>
    public DownLoadAssetBundle(string url, string savePath, ABMD5Base entry) : base(url, savePath) =>
        (md5, m_FileLength) = (entry.Md5, (long)(entry.Size * 1024));

    public override float Progress => m_WebRequest?.Progress ?? 0;

    public override IEnumerator<Wait> Download()
    {
        // The field lets Progress follow the call while this routine waits; the call is disposed
        // when the routine ends.
        using var call = m_WebRequest = HttpCall.Get(m_Url, Timeout);
        m_StartDownLoad = true;
        yield return call.Done;

        m_StartDownLoad = false;
        // The order matters: content is hashed only if the request succeeded and saved only if the
        // digest matches. Null means that all three steps worked.
        var error = call.Error ?? (MD5Manager.Digest(call.Bytes) == md5 ? Save(call.Bytes) : $": {m_FileName} does not have the listed MD5");
        Succeeded = error is null;
        if (!Succeeded)
        {
            Log.Error("Download Error" + error);
        }
    }

    /// <summary>
    /// Returns null on success, otherwise the message, so a disk failure counts as a failed
    /// download instead of escaping as an exception.
    /// </summary>
    private string? Save(byte[] content)
    {
        try
        {
            FileTool.CreateFile(m_SaveFilePath, content);
            return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return failure.Message;
        }
    }
}
