namespace Game.Model;

/// <summary>The menu shows nothing of the player's state.</summary>
public sealed class MainCityModel : Singleton<MainCityModel>;
