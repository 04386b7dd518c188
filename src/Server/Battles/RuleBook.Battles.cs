/*
 * Maps a BattleType to the BattleKind that runs it; registering the same type twice throws.
 */
using Jingqi.Server.Battles;

namespace Jingqi.Server.Rules;

public sealed partial class RuleBook
{
    internal Dictionary<BattleType, BattleKind> BattleKinds { get; } = [];

    public void Battle(BattleType type, BattleKind kind) => BattleKinds.Add(type, kind);
}
