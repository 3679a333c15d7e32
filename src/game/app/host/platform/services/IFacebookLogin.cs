namespace Kelvaro2.Game;

/// <summary>The login dialog that yields a Facebook access token.</summary>
public interface IFacebookLogin
{
    bool IsInitialized { get; }

    void StartInitializing();

    Task<FBLoginResult> LogInAsync(IReadOnlyList<string> readPermissions);
}
