using Jingqi.Server.Battles;

namespace Jingqi.Server.Rules;

public sealed partial class Player
{
    /// <summary>The battle begun and not yet decided. A fled one stays here until the next begins, and is lost then.</summary>
    public RunningBattle? Battle { get; set; }

    /// <summary>When a battle won again last paid its repeat reward.</summary>
    public DateTimeOffset? RepeatPaidAt { get; set; }
}
