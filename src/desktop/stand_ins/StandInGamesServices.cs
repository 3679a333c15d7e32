namespace Kelvaro2.Desktop;

/// <summary>A Google Play Games sign-in that goes no further than the local server.</summary>
internal sealed class StandInGamesServices : IGamesServices
{
    private string? _code;

    public bool IsAuthenticated => _code is not null;

    public void Activate(bool requestEmail, bool requestServerAuthCode) => SignOut();

    public async Task<bool> AuthenticateAsync() =>
        (_code = await StandInSignIn.GetTokenAsync("GooglePlayServices", "Google Play Games")) is not null;

    public string? GetServerAuthCode() => _code;

    public void SignOut() => _code = null;
}
