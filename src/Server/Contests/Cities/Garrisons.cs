using Jingqi.Server.Rules;

namespace Jingqi.Server.Contests;

/// <summary>Who holds the thirty cities. Nobody holds two, so a holder's id names his city.</summary>
public sealed class Garrisons
{
    /// <summary>The players' ids, by the city's name on the map.</summary>
    public Dictionary<string, long> Players { get; set; } = [];

    public long? PlayerIn(City city) => Players.TryGetValue(city.Pos, out var player) ? player : null;

    public long? HolderOf(City city) => PlayerIn(city) ?? city.Lord;

    public City? CityOf(long holder, GameTables tables) => Array.Find(tables.Cities.All, city => HolderOf(city) == holder);

    /// <summary>The player leaves the city he held, and whoever held this one loses it.</summary>
    public void MoveIn(long player, City city)
    {
        Players = Players.Where(held => held.Value != player).ToDictionary();
        Players[city.Pos] = player;
    }
}
