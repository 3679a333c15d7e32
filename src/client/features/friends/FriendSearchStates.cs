namespace Kelvaro2.Client;

/// <summary>Where a <see cref="FriendSearch"/> stands with its current filter.</summary>
public enum FriendSearchStates
{
    Ready,
    Searching,
    Error,
}
