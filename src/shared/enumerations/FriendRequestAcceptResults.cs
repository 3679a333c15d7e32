namespace Kelvaro2.Shared;

/// <summary>The outcome of accepting a friend request.</summary>
public enum FriendRequestAcceptResults
{
    Success = 0,
    NoRequestFound = 1,
    TooManyFriends = 2,
    FriedhHasTooManyFriends = 3,
    OtherError = 4,
}
