using Jingqi.Server.Growth;

namespace Jingqi.Server.Contests;

/// <summary>
/// cities.json. Moving in and conquering pay only within the daily number of the activity; the experience is for each level.
/// <paramref name="Tribute"/> is what a city of each size pays its holder a day.
/// </summary>
public sealed record CityTable(Reward Garrisoning, Reward Conquest, Dictionary<CitySize, Reward> Tribute, City[] All)
{
    public City? Find(string? pos) => Array.Find(All, city => city.Pos == pos);
}

public enum CitySize { Town, Stronghold, Capital }

/// <summary><paramref name="Pos"/> is its name on the client's map. Its lord, if it has one, holds it whenever no player does.</summary>
public sealed record City(string Pos, CitySize Size, long? Lord = null);
