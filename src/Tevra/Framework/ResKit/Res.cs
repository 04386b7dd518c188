namespace Tevra;

public enum ResState { Waiting, Loading, Loaded }

/// <summary>One resource, shared by every loader that holds it and unloaded when the last lets go.</summary>
public abstract class Res(string name) : SimpleRC
{
    private Action<Res>? mOnLoadedEvent;

    /// <summary>The key in the shared list.</summary>
    public string Name => name;

    public ResState State { get; private set; }

    /// <summary>Null before loading, and after a load that found nothing.</summary>
    public object? Asset { get; private set; }

    /// <summary>Holds the bundles that this resource needs.</summary>
    protected ResLoader mResLoader { get; } = new();

    /// <summary>The bundles to load before <see cref="Fetch"/>.</summary>
    protected virtual IReadOnlyList<string> Prerequisites => [];

    public void RegisterOnLoadedEvent(Action<Res> listener) => mOnLoadedEvent += listener;

    public void UnRegisterOnLoadedEvent(Action<Res> listener) => mOnLoadedEvent -= listener;

    /// <summary>True when an asset was obtained.</summary>
    public virtual bool LoadSync()
    {
        State = ResState.Loading;
        foreach (var bundle in Prerequisites)
        {
            mResLoader.LoadSync<AssetBundle>(bundle);
        }
        Finish();
        return Asset is not null;
    }

    /// <summary>Loads the prerequisites side by side and then the resource itself, each on a later frame.</summary>
    public virtual void LoadAsync()
    {
        State = ResState.Loading;
        ResMgr.Instance.StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            var missing = Prerequisites.Count;
            foreach (var bundle in Prerequisites)
            {
                mResLoader.LoadAsync<AssetBundle>(bundle, _ => missing--);
            }
            yield return Wait.Until(() => missing == 0 || RefCount == 0);
            if (RefCount > 0)
            {
                Finish();
            }
        }
    }

    protected abstract object? Fetch();

    protected override void OnZeroRef() => OnReleaseRes();

    /// <summary>A template is no <see cref="Jingqi.Engine.Asset"/>: it goes with its bundle.</summary>
    protected virtual void OnReleaseRes()
    {
        (Asset as Asset)?.Unload();
        Asset = null;
        mResLoader.ReleaseAll();
        ResMgr.Instance.SharedLoadedReses.Remove(this);
    }

    private void Finish()
    {
        (Asset, State) = (Fetch(), ResState.Loaded);
        mOnLoadedEvent?.Invoke(this);
    }
}
