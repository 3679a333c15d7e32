namespace Kelvaro2.Game;

/// <summary>Sorts rooms and messages into the chat window's world and feedback rooms, if the scene has that window.</summary>
public sealed class ChatListener : IChatGameClientServiceHandler
{
    public void OnRoomConnected(ChatRoom room) => SetRoom(room, room);

    public void OnRoomDisconnected(ChatRoom room) => SetRoom(room, null);

    public void OnMessageAdded(ChatMessage message)
    {
        if (IsFeedback(message.Room) is { } isFeedback)
        {
            FeedbackUI.Current?.UpdateChatData(message, isFeedback);
        }
    }

    public void OnMessageChanged(ChatMessage message, string property) => OnMessageAdded(message);

    /// <summary>Null for a room that the window does not show.</summary>
    private static bool? IsFeedback(ChatRoom room) => room.Name.Contains("General") ? false : room.Name.Contains("Feedback") ? true : null;

    private static void SetRoom(ChatRoom room, ChatRoom? connected)
    {
        switch (IsFeedback(room))
        {
            case false:
                FeedbackUI.Current?.ChatRoom = connected;
                break;
            case true:
                FeedbackUI.Current?.FeedbackRoom = connected;
                break;
        }
    }
}
