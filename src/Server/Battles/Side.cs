using Jingqi.Protocol;
using Jingqi.Server.Rules;

namespace Jingqi.Server.Battles;

/// <summary>One side of a battle in slot order. It is plain data, so it can be stored to fight in its owner's absence.</summary>
public sealed record Side(List<Combatant> Members)
{
    public const int MaxSize = 5;

    /// <summary>By the size of a troop, its nodes. Its first member leads, from the middle of the field.</summary>
    private static readonly int[][] TroopNodes = [[8], [7, 9], [13, 2, 4], [13, 2, 4, 10], [8, 2, 4, 11, 15]];

    // Both sides are built in plain loops: queries pairing ids and nodes with records are compiled only when first used,
    // which is as the first battle opens.

    /// <summary>The active lineup in its formation: the player's own, or another's through <see cref="Turn.Visit"/>.</summary>
    public static Side OfLineup(Turn turn)
    {
        var (player, lineup) = (turn.Player, turn.Player.ActiveLineup);
        var formationLevel = player.Formations.First(studied => studied.Id == lineup.Formation).Level;
        var slots = turn.Tables.Formation(lineup.Formation).Slots;
        List<Combatant> members = [];
        for (var i = 0; i < Math.Min(lineup.Generals.Count, slots.Length); i++)
        {
            var (id, slot) = (lineup.Generals[i], slots[i]);
            var general = Combatant.Of(player.OwnGeneral(id), player.Level, turn.Tables);
            var name = id == player.HeroId ? player.Nickname : general.Name;
            members.Add(general with { Name = name, Node = slot.Node, Stats = slot.Strengthen(general.Stats, formationLevel) });
        }
        return new(members);
    }

    /// <summary>One to five foes, the leader first.</summary>
    public static Side OfTroop(Turn turn, IReadOnlyList<Foe> troop)
    {
        var nodes = TroopNodes[troop.Count - 1];
        List<Combatant> members = [];
        for (var i = 0; i < Math.Min(troop.Count, nodes.Length); i++)
        {
            members.Add(Combatant.Of(troop[i], turn.Tables) with { Node = nodes[i] });
        }
        return new(members);
    }

    /// <summary>Adds the members to a battle, under ids that run on from those already in it, and describes them.</summary>
    internal List<T> Deploy<T>(List<Fighter> fighters, bool isOwn) where T : RoleBase, new()
    {
        List<T> units = [];
        foreach (var member in Members)
        {
            fighters.Add(member.Enter(fighters.Count + 1, isOwn));

            // The client reads the pos of a full side as the slot in its formation, and of a smaller one as the node itself.
            units.Add(member.Describe<T>(fighters[^1], pos: Members.Count == MaxSize ? units.Count + 1 : member.Node));
        }
        return units;
    }
}
