/*
 * Loads the formation table on first access and keeps it for later lookups by id.
 */
using Jingqi.Server.Lineups;

namespace Jingqi.Server.Rules;

public sealed partial class GameTables
{
    public IReadOnlyList<FormationDef> Formations => field ??= Load<List<FormationDef>>("formations");

    /// <summary>
    /// Throws when no row has the id.
    /// </summary>
    public FormationDef Formation(int id) => Formations.First(formation => formation.Id == id);
}
