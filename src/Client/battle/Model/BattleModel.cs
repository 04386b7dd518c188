namespace Game.Model;

public sealed partial class BattleModel : Singleton<BattleModel>
{
    /// <summary>Extra parameters of every round request.</summary>
    public readonly OrderedDictionary<string, string> param = [];
    public List<Enemy>? mEnemyList;
    public List<Role>? mRoleList;
}
