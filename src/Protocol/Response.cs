namespace Jingqi.Protocol;

/// <summary>The envelope of every answer, from the game server and from the REST service alike.</summary>
public sealed record Response
{
    public const long Ok = 200;
    public const long NoContent = 204;
    public const long Refused = 400;
    public const long LinkError = 501;

    public long id { get; set; }
    public long code { get; set; }
    public string? msg { get; set; }
    public string? command { get; set; }

    /// <summary>The reply record's JSON: enciphered on the game link, in the clear from the REST service.</summary>
    public string? data { get; set; }
}
