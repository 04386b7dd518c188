namespace Jingqi.Server.Battles;

/// <summary>A row of enemies.json. Health, attack, defence and speed are percentages of a common soldier's of the same level.</summary>
public sealed record EnemyDef(string Key, string Name, int WeaponType, int Health, int Attack, int Defence, int Speed, int[] Skills)
{
    private const int Mana = 100, CritChance = 5;

    public CombatStats StatsAt(int level)
    {
        int Scale(int first, double perLevel, int percent) => (int)((first + perLevel * (level - 1)) * percent / 100);
        var attack = Scale(48, 8.5, Attack);
        var defence = Scale(15, 4, Defence);
        return new CombatStats(Scale(160, 36, Health), Mana, attack, attack, defence, defence, Scale(42, 1.2, Speed), CritChance);
    }
}
