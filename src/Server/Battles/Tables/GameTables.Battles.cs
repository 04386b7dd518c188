using Jingqi.Server.Battles;
using Jingqi.Server.Growth;

namespace Jingqi.Server.Rules;

public sealed partial class GameTables
{
    public IReadOnlyDictionary<int, SkillDef> Skills => field ??= Load<List<SkillDef>>("skills").ToDictionary(skill => skill.Id);

    public IReadOnlyDictionary<int, BuffDef> Buffs => field ??= Load<List<BuffDef>>("buffs").ToDictionary(buff => buff.Id);

    public IReadOnlyDictionary<string, EnemyDef> Enemies => field ??= Load<List<EnemyDef>>("enemies").ToDictionary(enemy => enemy.Key);

    public SkillDef Skill(int id) => Skills[id];

    public BuffDef Buff(int id) => Buffs[id];

    /// <summary>A general's plain attack, then his own skills. Gathered in a loop, as a query over ids is compiled at its first use.</summary>
    public IReadOnlyList<SkillDef> SkillsOf(GeneralKind general)
    {
        const int Bow = 4, FightsWithMagic = 2;
        var plain = general.HurtType == FightsWithMagic ? SkillDef.MagicAttack : general.Weapon == Bow ? SkillDef.BowAttack : SkillDef.WeaponAttack;
        List<SkillDef> skills = [Skill(plain)];
        foreach (var id in general.Skills)
        {
            skills.Add(Skill(id));
        }
        return skills;
    }

    /// <summary>Whether a troop has a size that fits the field, and only kinds that exist.</summary>
    public bool Defines(IReadOnlyList<Foe> troop) =>
        troop.Count is >= 1 and <= Side.MaxSize
        && troop.All(foe => foe.Level >= 1 && (Enemies.ContainsKey(foe.Kind) || Generals.Values.Any(kind => kind.Key == foe.Kind)));
}
