namespace FSM;

/// <summary>What the replay knows about one unit. The battle screen fills it when it spawns the unit.</summary>
public sealed class Data
{
    public Transform RoleTrans { get; set; } = null!;

    public RoleBase Role { get; set; } = null!;

    /// <summary>Whether he is on the player's side.</summary>
    public bool IsRole { get; set; }

    /// <summary>Where an attacker stands to hit him.</summary>
    public Vector2 AtkPos { get; set; }

    /// <summary>Where a hit pushes him.</summary>
    public Vector2 HitPos { get; set; }

    public Slider? HpSlider { get; set; }

    public List<SkillProperty>? BuffList { get; set; }

    /// <summary>The targets of his current action.</summary>
    public List<FSMCtrl> OtherRole { get; set; } = [];

    public void UpdateHpSlider(int hp)
    {
        if (HpSlider is null)
        {
            Log.Info("更新hp出错, hpSilder未找到");
        }
        else
        {
            HpSlider.Value = hp;
        }
    }

    public void UpdateFullHpSlider(int hp) => HpSlider?.MaxValue = hp;
}
