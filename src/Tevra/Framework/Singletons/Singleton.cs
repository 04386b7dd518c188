namespace Tevra;

/// <summary>A plain object made on first use and kept for the run.</summary>
public abstract class Singleton<T> where T : Singleton<T>, new()
{
    private static readonly RunLocal<T> mInstance = new(() => new T());

    public static T Instance => mInstance.Value;
}
