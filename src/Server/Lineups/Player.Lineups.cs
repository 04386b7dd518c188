/*
 * Keeps a player's lineups, the number of the active one and the formations he has studied,
 * starting with Plain.
 */
using Jingqi.Server.Lineups;

namespace Jingqi.Server.Rules;

public sealed partial class Player
{
    public Lineup[] Lineups { get; set; } = [new(), new(), new()];

    /// <summary>1 to 3.</summary>
    public int ActiveLineupNumber { get; set; } = 1;

    public List<StudiedFormation> Formations { get; set; } = [new() { Id = FormationDef.Plain }];

    public Lineup ActiveLineup => Lineups[ActiveLineupNumber - 1];

    /// <summary>
    /// Lineups without the general stay as they are; in the others, those behind him move up a
    /// slot.
    /// </summary>
    private void LeaveLineups(long generalId)
    {
        foreach (var lineup in Lineups)
        {
            lineup.Generals.Remove(generalId);
        }
    }
}
