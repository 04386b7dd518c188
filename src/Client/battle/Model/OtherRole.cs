namespace Game.Vo;

/// <summary>One actor's action in a round: a snapshot of each target as that action leaves him.</summary>
public sealed record OtherRole(long type, long roleId)
{
    public const long OwnActor = 1, EnemyActor = 2;

    public List<RoleBase> otherRoleList { get; } = [];
}
