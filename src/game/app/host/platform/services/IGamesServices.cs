namespace Kelvaro2.Game;

/// <summary>The games platform that yields a Google Play Games code for the account server.</summary>
public interface IGamesServices
{
    bool IsAuthenticated { get; }

    void Activate(bool requestEmail, bool requestServerAuthCode);

    Task<bool> AuthenticateAsync();

    string? GetServerAuthCode();

    void SignOut();
}
