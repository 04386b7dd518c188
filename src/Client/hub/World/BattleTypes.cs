namespace Game;

/// <summary>The kinds of battle that the world starts. Each says what the level id sent with it is.</summary>
public static class BattleTypes
{
    public const int InstanceZone = 1; // the task
    public const int DailyActivity = 3; // the player's record of the task
    public const int Level = 4;
    public const int InstanceSubTask = 5;
    public const int Arena = 6; // the opponent
    public const int CityDefence = 7; // the city's holder
    public const int SceneOfficer = 8; // the player's record of the officer
    public const int Endless = 9; // always 1
    public const int HeightLevel = 10;
}
