namespace Game.Vo;

/// <summary>A unit that is about to be placed under the node <paramref name="parent"/>.</summary>
public sealed record LoadRole(RoleBase roleBase, Transform parent, bool isRole)
{
    public long roleId { get; } = roleBase.id;
}
