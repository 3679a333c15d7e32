namespace Kelvaro2.ClientServices;

internal sealed class UserProfileService(ClientQM client) : IUserProfileService
{
    private UserService Users => (UserService)client.GetRequiredService<IUserService>();

    public async Task ChangeNameAsync(string name)
    {
        var request = new JsonClass { ["NickName"] = name };
        await client.GetRequiredService<INetworkService>().HttpPostAsync("Users.ChangeName", request).ConfigureAwait(false);
        Users.MarkCurrentDirty();
    }

    public async Task<bool> CheckIfNameMissing() =>
        await Users.GetCurrentAsync().ConfigureAwait(false) is UserQM user
            ? user.IsNameMissing
            : throw new InvalidOperationException("The server did not return the signed-in user.");
}
