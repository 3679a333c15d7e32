namespace Kelvaro2.Desktop;

/// <summary>A Facebook login that goes no further than the local server.</summary>
internal sealed class StandInFacebookLogin : IFacebookLogin
{
    public bool IsInitialized { get; private set; }

    public void StartInitializing() => IsInitialized = true;

    public async Task<FBLoginResult> LogInAsync(IReadOnlyList<string> readPermissions)
    {
        var token = await StandInSignIn.GetTokenAsync("Facebook", "Facebook");
        return new FBLoginResult { AccessToken = token, Cancelled = token is null };
    }
}
