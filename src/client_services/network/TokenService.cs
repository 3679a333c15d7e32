namespace Kelvaro2.ClientServices;

internal sealed class TokenService(ClientQM client) : ITokenService
{
    public async Task<UserToken> GetTokenAsync()
    {
        var reply = await client.PostAsync("UserTokens.GetToken", null).ConfigureAwait(false);
        return new UserToken(reply.Long("TokenId"), Convert.FromBase64String(reply.Text("PrivateBytes")));
    }
}
