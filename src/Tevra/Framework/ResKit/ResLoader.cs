namespace Tevra;

/// <summary>One owner's hold on shared resources. The owner loads what it needs and releases it all at once.</summary>
public sealed class ResLoader
{
    private readonly List<Res> mResRecord = [];

    /// <summary>A whole bundle, or a built-in resource when the name begins with "resources://".</summary>
    public T? LoadSync<T>(string name) where T : class => Load<T>(name, null);

    /// <summary>An asset of a bundle. Names come from the server, so one that is absent simply loads as missing.</summary>
    public T? LoadSync<T>(string? bundleName, string? assetName) where T : class =>
        string.IsNullOrEmpty(bundleName) || string.IsNullOrEmpty(assetName) ? null : Load<T>(assetName, bundleName);

    public void LoadAsync<T>(string name, Action<T?> onLoaded) where T : class => LoadAsync(null, name, onLoaded);

    public void LoadAsync<T>(string? bundleName, string assetName, Action<T?> onLoaded) where T : class
    {
        switch (Find(assetName))
        {
            case null:
                var created = Create(assetName, bundleName);
                created.RegisterOnLoadedEvent(Report);
                created.LoadAsync();
                break;
            case { State: ResState.Loading } loading:
                loading.RegisterOnLoadedEvent(Report);
                break;
            case { State: ResState.Loaded } loaded:
                onLoaded(loaded.Asset as T);
                break;
        }

        void Report(Res res)
        {
            onLoaded(res.Asset as T);
            res.UnRegisterOnLoadedEvent(Report);
        }
    }

    public void ReleaseAll()
    {
        Res[] held = [.. mResRecord];
        mResRecord.Clear();
        Array.ForEach(held, res => res.Release(this));
    }

    private T? Load<T>(string assetName, string? bundleName) where T : class
    {
        var res = Find(assetName);
        if (res?.State == ResState.Loading)
        {
            throw new InvalidOperationException($"请不要在异步加载资源 {res.Name} 时，进行 {res.Name} 的同步加载");
        }
        if (res?.State != ResState.Loaded)
        {
            res = Create(assetName, bundleName);
            res.LoadSync();
        }
        return res.Asset as T;
    }

    private Res? Find(string name) =>
        mResRecord.Find(res => res.Name == name)
            ?? (ResMgr.Instance.SharedLoadedReses.Find(res => res.Name == name) is { } shared ? Hold(shared) : null);

    private Res Create(string assetName, string? bundleName)
    {
        var res = ResFactory.Create(assetName, bundleName);
        ResMgr.Instance.SharedLoadedReses.Add(res);
        return Hold(res);
    }

    private Res Hold(Res res)
    {
        mResRecord.Add(res);
        res.Retain(this);
        return res;
    }
}
