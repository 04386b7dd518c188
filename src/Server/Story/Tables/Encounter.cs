using Jingqi.Server.Battles;
using Jingqi.Server.Rules;

namespace Jingqi.Server.Story;

/// <summary>
/// A troop of one level, the leader first. A foe is the key of an enemy or a general, or <c>key:name</c>.
/// Without a level the troop keeps pace with the player.
/// </summary>
public sealed record Encounter(string[] Foes, int? Level = null)
{
    public List<Foe> At(int level) => [.. Foes.Select(foe => foe.Split(':')).Select(parts => new Foe(parts[0], level, parts.ElementAtOrDefault(1)))];

    public Side Muster(Turn turn) => Side.OfTroop(turn, At(Level ?? turn.Player.Level));
}
