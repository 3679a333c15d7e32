namespace Kelvaro2.ClientServices;

/// <summary>Whether the chat server knows a message.</summary>
public enum ChatMessageStates
{
    /// <summary>The player's own message, not confirmed yet.</summary>
    Added = 0,
    Confirmed = 1,
}
