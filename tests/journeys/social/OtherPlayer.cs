/*
 * Registers a second account, connects it and collects the chat it receives, so that a journey can
 * talk with another player. Join installs the new object as its client's chat handler and returns
 * once OnRoomConnected has stored the room named General. After that Say sends to this room, and
 * incoming messages gather in Heard.
 */
using System.Collections.Concurrent;

namespace Kelvaro2.Journeys;

/// <summary>A second real client, which notes what it hears in the chat.</summary>
public sealed class OtherPlayer(IClientQM account, KelvaroClient client) : IChatGameClientServiceHandler, IDisposable
{
    public KelvaroClient Client => client;

    public IClientQM Account => account;

    public ChatRoom? World { get; private set; }

    public ConcurrentQueue<ChatMessage> Heard { get; } = [];

    public static async Task<OtherPlayer> Join(string name, TimeProvider time)
    {
        var data = new UserRegistrationData { Name = name, Email = $"{Guid.NewGuid():N}@example.com", Password = "A long secret 42" };
        var account = await ClientQMFactory.RegisterAsync(GlobalVariables.LanscapeRI, data);
        var player = new OtherPlayer(account, await KelvaroClient.ConnectAsync(account, AppInfo.Store, time));
        await player.Client.ChatService.SetHandlerAsync(player);
        // The room arrives through the handler, so returning any earlier would let Say meet a null
        // World.
        while (player.World is null)
        {
            await Clock.NextFrame();
        }

        return player;
    }

    public Task Say(string text) => World!.SendAsync(text, null);

    /// <summary>
    /// A room with another name leaves World as it was.
    /// </summary>
    public void OnRoomConnected(ChatRoom room) => World = room.Name == "General" ? room : World;

    public void OnRoomDisconnected(ChatRoom room)
    {
    }

    public void OnMessageAdded(ChatMessage message) => Heard.Enqueue(message);

    public void OnMessageChanged(ChatMessage message, string property)
    {
    }

    public void Dispose()
    {
        client.Disconnect();
        account.Dispose();
    }
}
