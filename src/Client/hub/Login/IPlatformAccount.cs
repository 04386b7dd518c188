namespace Game;

/// <summary>What the game needs of a game platform's account service.</summary>
public interface IPlatformAccount
{
    void Init(string clientId);

    /// <returns>False when the login fails or the player leaves it.</returns>
    Task<bool> LogIn();

    /// <summary>The open id from the profile of the player who logged in.</summary>
    Task<string> FetchOpenid();
}
