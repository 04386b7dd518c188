namespace Game.Model;

public sealed partial class ValiantModel : Singleton<ValiantModel>
{
    /// <summary>Every general of the codex, in the server's order.</summary>
    public List<Role>? mRoleList;
}
