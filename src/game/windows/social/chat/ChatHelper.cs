namespace Kelvaro2.Game;

/// <summary>Brings the chat service's events to the main thread.</summary>
public static class ChatHelper
{
    /// <summary>Each call waits until it has run on the main thread, so that thread must never wait for the chat service.</summary>
    public static IChatGameClientServiceHandler CreateThreadSafeWrapper(IChatGameClientServiceHandler chatHandler) =>
        new ChatGameClientServiceHandlerWrapper(chatHandler);

    private sealed class ChatGameClientServiceHandlerWrapper(IChatGameClientServiceHandler inner) : IChatGameClientServiceHandler
    {
        public void OnRoomConnected(ChatRoom room) => ThreadHelper.Invoke(() => inner.OnRoomConnected(room));

        public void OnRoomDisconnected(ChatRoom room) => ThreadHelper.Invoke(() => inner.OnRoomDisconnected(room));

        public void OnMessageAdded(ChatMessage message) => ThreadHelper.Invoke(() => inner.OnMessageAdded(message));

        public void OnMessageChanged(ChatMessage message, string property) =>
            ThreadHelper.Invoke(() => inner.OnMessageChanged(message, property));
    }
}
