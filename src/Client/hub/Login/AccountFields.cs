namespace Game.Controller;

/// <summary>The account and password fields that the login panel and the registration panel each have.</summary>
internal sealed class AccountFields(Transform panel)
{
    private readonly InputField username = panel.Get<InputField>("UserName/Input");
    private readonly InputField password = panel.Get<InputField>("Password/Input");

    public void Fill(UserInfo account) => (username.Text, password.Text) = (account.username, account.password);

    /// <summary>Hands over both texts, trimmed, or asks for the one that is missing.</summary>
    public void Submit(Action<string, string> send)
    {
        if (username.Text == "")
        {
            EventCenter.Toast("请输入帐号");
        }
        else if (password.Text == "")
        {
            EventCenter.Toast("请输入密码");
        }
        else
        {
            send(username.Text.Trim(), password.Text.Trim());
        }
    }
}
