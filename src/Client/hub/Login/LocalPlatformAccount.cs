using System.Security.Cryptography;
using System.Text;

namespace Game;

/// <summary>A platform whose one account is this installation: the player confirms on a panel, and a random open id is kept on disk.</summary>
public sealed class LocalPlatformAccount : IPlatformAccount
{
    private readonly Transform prompt;
    private TaskCompletionSource<bool>? answer;

    public LocalPlatformAccount(Transform prompt)
    {
        this.prompt = prompt;
        prompt.Get<Button>("ConfirmBtn").Clicked += () => Answer(true);
        prompt.Get<Button>("CancelBtn").Clicked += () => Answer(false);
    }

    // Not a preference: those are cleared by every sign-in, and with this id the player would lose his role.
    private static string IdFile => Path.Combine(App.DataFolder, "platform-account");

    /// <summary>There is only one client here, so its identifier tells nothing apart.</summary>
    public void Init(string clientId) { }

    public Task<bool> LogIn()
    {
        prompt.SetActive(true);
        return (answer ??= new()).Task;
    }

    public Task<string> FetchOpenid()
    {
        string openid = File.Exists(IdFile) ? Secrets.Reveal(File.ReadAllText(IdFile)) : "";
        return Task.FromResult(openid == "" ? CreateOpenid() : openid);
    }

    private static string CreateOpenid()
    {
        // An id that cannot be read now may be readable again once its key is restored.
        if (File.Exists(IdFile))
        {
            File.Move(IdFile, $"{IdFile}.unreadable-{DateTime.Now:yyyyMMdd-HHmmss-fff}");
        }

        string openid = RandomNumberGenerator.GetHexString(32, lowercase: true);
        SafeFile.Replace(IdFile, Encoding.UTF8.GetBytes(Secrets.Protect(openid)), ownerOnly: true);
        return openid;
    }

    private void Answer(bool confirmed)
    {
        AudioMgr.Instance.BtnClick();
        prompt.SetActive(false);
        answer?.SetResult(confirmed);
        answer = null;
    }
}
