namespace Kelvaro2.Client;

/// <summary>The server's tally of one round of gifts.</summary>
public sealed record FriendSendGiftResult(int RequiredGifts, int SentGifts, int AlreadyReceivedGifts);
