using Jingqi.Protocol;
using Jingqi.Server.Rules;

namespace Jingqi.Server.Battles;

/// <summary>One side of a battle in slot order. It is plain data, so it can be stored to fight in its owner's absence.</summary>
public sealed record Side(List<Combatant> Members)
{
    public const int MaxSize = 5;

    /// <summary>By the size of a troop, its nodes. Its first member leads, from the middle of the field.</summary>
    private static readonly int[][] TroopNodes = [[8], [7, 9], [13, 2, 4], [13, 2, 4, 10], [8, 2, 4, 11, 15]];

    /// <summary>The active lineup in its formation: the player's own, or another's through <see cref="Turn.Visit"/>.</summary>
    public static Side OfLineup(Turn turn)
    {
        var (player, lineup) = (turn.Player, turn.Player.ActiveLineup);
        var formationLevel = player.Formations.First(studied => studied.Id == lineup.Formation).Level;
        return new([.. lineup.Generals.Zip(turn.Tables.Formation(lineup.Formation).Slots, (id, slot) =>
        {
            var general = Combatant.Of(player.OwnGeneral(id), player.Level, turn.Tables);
            var name = id == player.HeroId ? player.Nickname : general.Name;
            return general with { Name = name, Node = slot.Node, Stats = slot.Strengthen(general.Stats, formationLevel) };
        })]);
    }

    /// <summary>One to five foes, the leader first.</summary>
    public static Side OfTroop(Turn turn, IReadOnlyList<Foe> troop) =>
        new([.. troop.Zip(TroopNodes[troop.Count - 1], (foe, node) => Combatant.Of(foe, turn.Tables) with { Node = node })]);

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
