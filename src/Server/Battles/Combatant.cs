/*
 * Gathers what a general or a table's foe brings to a battle, then gives it the two forms the
 * battle needs. The Of overloads work out stats and skills for a level, Enter makes the Fighter
 * whose health and buffs change, and Describe writes the client's view. Enter must come before
 * Describe, which reads the fighter's id, side and opening buffs.
 */
using Jingqi.Protocol;
using Jingqi.Server.Growth;
using Jingqi.Server.Rules;

namespace Jingqi.Server.Battles;

/// <summary>Someone about to fight. <paramref name="Key"/> names his figure; his plain attack leads his skills.</summary>
public sealed record Combatant(string Key, string Name, int Level, int Weapon, int[] Skills, CombatStats Stats, int Node)
{
    public static Combatant Of(General general, int level, GameTables tables)
    {
        var kind = tables.Generals[general.Id];
        var attributes = Attributes.Of(general, level, tables);
        var sum = attributes.Total;
        var stats = new CombatStats(sum.Hp, sum.Mp, sum.PhysicalAtk, sum.MagicAtk, sum.PhysicalDef, sum.MagicDef, sum.Speed, attributes.CritPercent);
        var skills = tables.SkillsOf(kind);
        var ids = new int[skills.Count];
        for (var i = 0; i < ids.Length; i++)
        {
            ids[i] = skills[i].Id;
        }
        // Node 0 lies outside the 1 to 15 that Fighter expects, so a place has to be set before
        // Enter copies it.
        return new(kind.Key, kind.Name, level, kind.Weapon, ids, stats, Node: 0);
    }

    public static Combatant Of(Foe foe, GameTables tables)
    {
        // The enemy table wins when a key is in both. Otherwise exactly one general must bear the
        // key, since Single throws on none or several.
        var combatant = tables.Enemies.TryGetValue(foe.Kind, out var enemy)
            ? new(enemy.Key, enemy.Name, foe.Level, enemy.WeaponType, enemy.Skills, enemy.StatsAt(foe.Level), Node: 0)
            : Of(tables.Generals.Values.Single(kind => kind.Key == foe.Kind).Recruit(), foe.Level, tables);
        return combatant with { Name = foe.Name ?? combatant.Name };
    }

    internal Fighter Enter(long id, bool isOwn)
    {
        var fighter = new Fighter
        {
            Id = id,
            IsOwn = isOwn,
            Node = Node,
            Stats = Stats,
            Skills = Skills,
            AttackSound = GeneralViews.AttackSound(Weapon),
            Hp = Stats.Hp,
            Mp = Stats.Mp,
        };
        foreach (var skill in Skills)
        {
            // Zero means no opening buff. Received in round 0, a buff of 2 rounds has LastRound 2,
            // so it works through rounds 1 and 2.
            if (GameTables.Shipped.Skill(skill).Opening is not 0 and var opening)
            {
                fighter.Receive(GameTables.Shipped.Buff(opening), round: 0);
            }
        }

        return fighter;
    }

    internal T Describe<T>(Fighter fighter, int pos) where T : RoleBase, new() => new()
    {
        id = fighter.Id,
        name = Name,
        type = fighter.WireSide,
        roleType = fighter.WireSide,
        curLevelId = Level,
        weaponType = Weapon,
        headImg = Key,
        roleImg = Key,
        assetBundle = $"unit/{Key}",
        assetName = $"unit_{Key}",
        atkSound = fighter.AttackSound,
        pos = pos,
        targetPos = Node,
        hp = Stats.Hp,
        fullHp = Stats.Hp,
        mp = Stats.Mp,
        preBuffList = [.. fighter.Buffs.Select(buff => buff.Def.ToPreBuff())],
    };
}
