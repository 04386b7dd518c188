using Jingqi.Server.Battles;

namespace Jingqi.Server.Rules;

public sealed partial class Player
{
    /// <summary>The battle begun and not yet decided. A fled one stays here until the next begins, and is lost then.</summary>
    public RunningBattle? Battle { get; set; }

    /// <summary>When the client can have shown his last round, and the close of its battle if it ended: his next round waits for it.</summary>
    public DateTimeOffset? NextRoundAt { get; set; }
}
