/*
 * Keeps a list of scene names and the index of the current one; Init must come first, since
 * loading from the empty starting list throws.
 */
namespace Tevra;

/// <summary>Goes round a list of scenes.</summary>
public static class LevelManager
{
    private static readonly RunLocal<IReadOnlyList<string>> mLevelNames = new(() => []);
    private static readonly RunLocal<int> Current = new();

    public static int Index { get => Current.Value; set => Current.Value = value; }

    public static void Init(IReadOnlyList<string> levelNames) => (mLevelNames.Value, Index) = (levelNames, 0);

    public static void LoadCurrent() => Stage.LoadScene(mLevelNames.Value[Index]);

    public static void LoadNext()
    {
        // With three names the index goes 0, 1, 2 and back to 0.
        Index = Index + 1 < mLevelNames.Value.Count ? Index + 1 : 0;
        LoadCurrent();
    }
}
