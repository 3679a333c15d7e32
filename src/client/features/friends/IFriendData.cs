namespace Kelvaro2.Client;

/// <summary>A player who might become a friend, suggested or found.</summary>
public interface IFriendData
{
    /// <summary>The player's game id.</summary>
    long Id { get; }

    WorldInfo WorldInfo { get; }

    /// <summary>The player's account; null until it is loaded.</summary>
    IUserQM? UserQM { get; }
}
