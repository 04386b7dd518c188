namespace Tevra;

public static class CommonUtil
{
    public static void CopyText(string text) => App.Host.Clipboard = text;
}

public static class EditorUtil
{
    public static void OpenInFolder(string path) => App.Host.OpenAddress("file:///" + path);
}

public static class Exporter
{
    public static string GeneratePackageName() => $"Tevra_{DateTime.Now:yyyyMMdd_HH}";
}

/// <summary>The place for editor menu entries; there are none.</summary>
public static class SimulationModeMenu;
