namespace Kelvaro2.ClientServices;

/// <summary>Fetches channel tokens for the signed-in user.</summary>
public interface ITokenService : IClientService
{
    /// <summary>A new token on every call.</summary>
    Task<UserToken> GetTokenAsync();
}
