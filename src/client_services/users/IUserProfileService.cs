namespace Kelvaro2.ClientServices;

/// <summary>The signed-in user's name.</summary>
public interface IUserProfileService : IClientService
{
    /// <summary>Fails with a <see cref="PostException"/> whose message is for the player when the name is refused.</summary>
    Task ChangeNameAsync(string name);

    /// <summary>Whether the player has still to choose a name.</summary>
    Task<bool> CheckIfNameMissing();
}
