using Jingqi.Server.Contests;

namespace Jingqi.Server.Rules;

public sealed partial class GameTables
{
    /// <summary>The strongest first, which is how a new ladder ranks them.</summary>
    public IReadOnlyList<Lord> Lords => field ??= Load<List<Lord>>("lords");

    public ArenaTable Arena => field ??= Load<ArenaTable>("arena");

    public CityTable Cities => field ??= Load<CityTable>("cities");

    public Lord? FindLord(long id) => Lords.FirstOrDefault(lord => lord.Id == id);
}
