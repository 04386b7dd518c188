using Game.Vo;

namespace Game.Model;

public sealed class ValiantModel : Singleton<ValiantModel>
{
    /// <summary>The codex's cells by general id.</summary>
    public readonly Dictionary<long, RoleGrid> roleGridDic = [];

    /// <summary>Every general of the codex, in the server's order.</summary>
    public List<Role>? mRoleList;

    public void FindOfficierList() => NetMgr.Instance.FindOfficierList();
}
