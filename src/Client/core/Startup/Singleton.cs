namespace Game;

/// <summary>A plain object made on first use and kept for the run: every model and most controllers.</summary>
public abstract class Singleton<T> where T : Singleton<T>, new()
{
    private static readonly RunLocal<T> mInstance = new(() => new T());

    public static T Instance => mInstance.Value;
}

/// <summary>A component that exists once: the active one in the scene, or one made on first use.</summary>
public abstract class MonoSingleton<T> : Component where T : MonoSingleton<T>, new()
{
    private static readonly RunLocal<T?> mInstance = new();

    public static T Instance => mInstance.Value ?? FindOrAdd();

    protected override void OnCreate()
    {
        mInstance.Value ??= (T)this;
        OnAwake();
    }

    protected override void OnDestroy() => mInstance.Value = null;

    protected virtual void OnAwake() { }

    private static T FindOrAdd()
    {
        if (Stage.FindComponents<T>().FirstOrDefault() is { } found)
        {
            (mInstance.Value = found).OnAwake();
            return found;
        }
        var added = new SceneObject($"Singleton of {typeof(T).FullName}").AddComponent<T>();
        return mInstance.Value ??= added;
    }
}
