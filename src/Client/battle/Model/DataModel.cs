namespace Game.Model;

/// <summary>The next battle of an endless or high-level chain.</summary>
public sealed class DataModel : Singleton<DataModel>
{
    public long levelId;
    public int battleType;

    public void saveBattleInfo(long levelId, int battleType) => (this.levelId, this.battleType) = (levelId, battleType);
}
