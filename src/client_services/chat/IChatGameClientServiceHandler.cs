namespace Kelvaro2.ClientServices;

/// <summary>The presentation's view of chat. Calls come one at a time, on pool threads, with the service's room lock held.</summary>
public interface IChatGameClientServiceHandler
{
    void OnRoomConnected(ChatRoom room);

    void OnRoomDisconnected(ChatRoom room);

    void OnMessageAdded(ChatMessage message);

    void OnMessageChanged(ChatMessage message, string property);
}
