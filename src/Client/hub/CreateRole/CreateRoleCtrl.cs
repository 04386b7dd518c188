/*
 * Runs the role creation panel: the choice of hero, the name and the request that creates the
 * role. SetTransform must come before InitComponent, which looks up every control under that root.
 * The enter button checks the name and the account, then DoCreate posts them, and SaveUser stores
 * the account from the reply and opens the link to the server. The choice of hero is held in
 * isGirl until then.
 */
namespace Game.Controller;

/// <summary>Gives an account without a role its hero and name, then opens the link to the chosen server.</summary>
public sealed class CreateRoleCtrl : MonoSingleton<CreateRoleCtrl>
{
    private const int Boy = 1;
    private const int Girl = 2;
    private static readonly Color Unchosen = Color.White.WithAlpha(0.3f);

    private Transform trans = null!;
    private InputField nameField = null!;
    private bool isGirl = true;

    public void SetTransform(Transform root) => trans = root;

    public void InitComponent()
    {
        trans.OnClick("Btns/EnterGameBtn", EnterGameBtnClick);
        trans.OnClick("RoleInfo/RoleBoyBtn", RoleBoyBtnClick);
        trans.OnClick("RoleInfo/RoleGirlBtn", RoleGirlBtnClick);
        ChangeSelectRole(isGirl);
        nameField = trans.Get<InputField>("RoleInfo/NickName/Input");
        nameField.Text = "";
        trans.OnClick("RoleInfo/RandomNameBtn", GetRandomName);
    }

    public void RoleBoyBtnClick() => ChangeSelectRole(isGirl: false);

    public void RoleGirlBtnClick() => ChangeSelectRole(isGirl: true);

    /// <summary>
    /// Passing false dims the girl to 0.3 alpha, shows the boy in full white and makes the next
    /// DoCreate send hero 1.
    /// </summary>
    public void ChangeSelectRole(bool isGirl)
    {
        ShowHero("RoleInfo/RoleGirl", isGirl);
        ShowHero("RoleInfo/RoleBoy", !isGirl);
        this.isGirl = isGirl;
        AudioMgr.Instance.BtnClick();
    }

    public void GetRandomName() => StartRoutine(GetRequest("randomName"));

    public void SaveRandomName(string? name) => nameField.Text = name;

    public void EnterGameBtnClick()
    {
        if (nameField.Text == "")
        {
            EventCenter.Toast("请输入名称");
        }
        else if (LoginModel.Instance.GetUserInfo() is not { } account)
        {
            EventCenter.Toast("请登录");
        }
        else
        {
            AudioMgr.Instance.BtnClick();
            // One number serves both fields: a girl goes out as selectRole "2" and sex 2.
            int hero = isGirl ? Girl : Boy;
            DoCreate(account.id, nameField.Text, selectRole: $"{hero}", sex: hero);
        }
    }

    public void DoCreate(long id, string nickname, string selectRole, int sex) =>
        StartRoutine(PostRequest(RestCall.Body(("id", $"{id}"), ("nickname", nickname), ("selectRole", selectRole), ("sex", $"{sex}")),
            "createRole"));

    public IEnumerator<Wait> PostRequest(string data, string command) => RestCall.Post(command, data, SaveUser);

    public IEnumerator<Wait> GetRequest(string command) => RestCall.Get(command, SaveRandomName);

    public void SaveUser(string? text)
    {
        // Without an account in the reply nothing is stored and the window stays open.
        if (RestCall.ReadAccount(text) is not { } account)
        {
            return;
        }

        CreateRoleModel.Instance.SetUserInfo(account);
        // A server without an address counts as none. The account is already stored by now, but
        // the window stays open.
        if (LoginModel.Instance.GetBaseServer() is not { ipAddr: { } address })
        {
            EventCenter.Toast("请选择服务器");
            return;
        }
        NetMgr.Instance.Init(address);
        EventCenter.Broadcast(EventTypes.Loading, true);
        WindowMgr.Instance.CloseWindow(WindowType.CreateRoleWindow);
    }

    private void ShowHero(string path, bool chosen) => trans.Get<Image>(path).Color = chosen ? Color.White : Unchosen;
}
