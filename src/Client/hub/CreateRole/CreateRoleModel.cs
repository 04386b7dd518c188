/*
 * Stores the account of a newly created role in PlayerData.
 */
namespace Game.Model;

public sealed class CreateRoleModel : Singleton<CreateRoleModel>
{
    public void SetUserInfo(UserInfo account) => PlayerData.Instance.SetUserInfo(account);
}
