namespace Game;

/// <summary>What the launcher tells the client before it starts.</summary>
public sealed record ClientSettings
{
    private static readonly RunLocal<ClientSettings> Value = new(() => new ClientSettings());

    public static ClientSettings Current
    {
        get => Value.Value;
        set => Value.Value = value;
    }

    /// <summary>The REST base of the discovery call; it ends with a slash.</summary>
    public string ServerUrl { get; init; } = "http://127.0.0.1:8889/rest/";

    /// <summary>The file-server base until discovery replaces it.</summary>
    public string FileServerUrl { get; init; } = "http://127.0.0.1:8889/files";

    public int GamePort { get; init; } = Frames.DefaultPort;

    /// <summary>The 14 digits that every request carries.</summary>
    public string Token { get; init; } = "";

    /// <summary>How the game is known to the account platform.</summary>
    public string PlatformClientId { get; init; } = "jingqi-desktop";

    /// <summary>The 32 characters that enciphered files are keyed with.</summary>
    public string FileKey { get; init; } = "";
}
