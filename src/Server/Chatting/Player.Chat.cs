namespace Jingqi.Server.Rules;

public sealed partial class Player
{
    /// <summary>When the player may again send a full burst of chat lines.</summary>
    public DateTimeOffset ChatRestedAt { get; set; }
}
