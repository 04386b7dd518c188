namespace Game.Model;

public sealed partial class ChangeModel : Singleton<ChangeModel>
{
    public List<ChangeAward>? defendAwardList;
    public List<ChangeAward>? arenaAwardList;
}
