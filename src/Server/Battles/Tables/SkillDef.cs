using Jingqi.Protocol;
using Jingqi.Server.Rules;

namespace Jingqi.Server.Battles;

/// <summary>How the replay shows a skill. Only a <see cref="Normal"/> one shows no name, and it can carry no side effect.</summary>
public enum SkillKind { Normal = 1, Strike = 2, Ward = 3, Boost = 4, Large = 5, Cure = 6 }

public enum SkillPath { InPlace = 1, Charge = 2, EachInTurn = 4, AllAtOnce = 7 }

public enum SkillAim { Front, Weakest }

/// <summary>A row of skills.json. Powers are percentages of the caster's attack.</summary>
public sealed record SkillDef
{
    public const int WeaponAttack = 1, MagicAttack = 2, BowAttack = 3;

    public required int Id { get; init; }
    public required string Name { get; init; }
    public required string Image { get; init; }

    /// <summary>Names the effect and the sound.</summary>
    public required string Family { get; init; }

    public required SkillKind Kind { get; init; }
    public required SkillPath Path { get; init; }
    public SkillAim Aim { get; init; }
    public int Targets { get; init; } = 1;
    public int Power { get; init; }
    public bool Magic { get; init; }
    public int Cost { get; init; }

    /// <summary>The buff left on each target, or 0.</summary>
    public int Buff { get; init; }

    /// <summary>The buff that whoever knows the skill enters a battle with, or 0.</summary>
    public int Opening { get; init; }

    /// <summary>The percentage of the damage that returns to the caster as health.</summary>
    public int Drain { get; init; }

    public int ExtraHits { get; init; }
    public int ExtraPower { get; init; }

    public bool IsAttack => Kind is SkillKind.Normal or SkillKind.Strike or SkillKind.Large;

    public bool IsAdvanced => Kind != SkillKind.Normal && Id % 10 == 2;

    private string Effect => Kind switch
    {
        SkillKind.Large => $"fx_big_{Family}",

        // The replay leaves these on their targets, and later removes them under the buff's name.
        SkillKind.Ward or SkillKind.Boost => GameTables.Shipped.Buff(Buff).Effect,
        _ => $"fx_{Family}",
    };

    public Skill ToWire() => new(Id)
    {
        officierId = Id / 10,
        name = Name,
        type = (long)Kind,
        path = (long)Path,
        assetBundle = $"effect/{Effect}",
        assetName = Effect,
        sound = $"sk_{Family}",
        image = Image,
        remark = SkillRemark.Of(this),
        skillType = IsAdvanced ? 2 : 1,
        skillLevel = Kind == SkillKind.Normal ? 1 : IsAdvanced ? 3 : 2,
        skillProperty = Buff,

        // Effects are drawn travelling to the right, and the player's side strikes to the left.
        roleDirection = IsAttack ? -1 : 1,
        enemyDirection = 1,
    };
}
