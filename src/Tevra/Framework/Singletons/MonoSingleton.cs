/*
 * Keeps one component per type T, looked up or created on the first read of Instance and reused
 * until a component of that type is destroyed.
 */
namespace Tevra;

/// <summary>A component that exists once: the one in the scene, or one made on first use.</summary>
public abstract class MonoSingleton<T> : ComponentSimplify where T : MonoSingleton<T>, new()
{
    private static readonly RunLocal<T?> mInstance = new();

    public static T Instance => mInstance.Value ??= FindOrAdd();

    /// <summary>
    /// Without this, Instance would go on returning the destroyed component; now the next read
    /// searches again.
    /// </summary>
    protected override void OnBeforeDestroy() => mInstance.Value = null;

    private static T FindOrAdd()
    {
        switch (Stage.FindComponents<T>().ToList())
        {
            case [var only]:
                Log.Info($"Already Exist: {only.Name}");
                return only;
            case [var first, ..]:
                Log.Warning("More than 1");
                return first;
        }

        var name = typeof(T).Name;
        Log.Info($"Instance Name: {name}");
        // An object already named after the type is reused as the holder, so no second one of that
        // name appears.
        var holder = Stage.Find(name)?.SceneObject ?? new SceneObject(name);
        var added = holder.AddComponent<T>();
        holder.SurvivesSceneChange = true;
        Log.Info($"Add New Singleton {name} in Game!");
        return added;
    }
}
