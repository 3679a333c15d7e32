namespace Kelvaro2.Shared;

/// <summary>The outcome of sending a friend request. The last two share a value on the wire.</summary>
public enum FriendRequestSendResults
{
    Success = 0,
    RequestLimitReach = 1,
    TooManyPendingRequests = 2,
    RequestToSelfNotAllowed = 3,
    AlreadyFriends = 4,
    OtherError = 4,
}
