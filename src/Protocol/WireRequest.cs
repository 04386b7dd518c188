namespace Jingqi.Protocol;

/// <summary>A command as it travels to the game server.</summary>
public sealed record WireRequest
{
    public string? id { get; set; } = "";
    public string? userId { get; set; } = "";
    public string? token { get; set; } = "";
    public string? command { get; set; } = "";

    /// <summary>The enciphered <see cref="Payload"/>.</summary>
    public string? content { get; set; } = "";
}
