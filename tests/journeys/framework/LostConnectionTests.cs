namespace Kelvaro2.Journeys;

public sealed class LostConnectionTests
{
    [Fact]
    public async Task A_lost_connection_leads_to_the_start_screen_which_says_so_and_lets_the_player_back_in()
    {
        await using var game = await Journey.OnMainMap(journey => journey.SkipGreetings());
        await game.Until(() => ServerPlayerPrefs.Sending.IsCompleted);
        await game.Do(() => UIHelper.CurrentWindowState = UIHelper.WindowState.Arena);

        await game.LoseConnection();
        await game.Dismiss("The connection to the server was lost.");
        Assert.Equal((false, UIHelper.WindowState.None), (UIHelper.IsDisconnected, UIHelper.CurrentWindowState));

        await game.Tap("StartScreen/Start");
        await game.Sees(MapNavigation.Hub);
    }

    [Fact]
    public async Task Leaving_the_map_does_not_wait_for_a_chat_event_that_waits_for_the_main_thread()
    {
        await using var game = await Journey.OnMainMap(journey => journey.SkipGreetings());
        var (chat, listener) = (game.Client.ChatService, new MainThreadListener());
        await game.Await(() => chat.SetHandlerAsync(null));
        var installing = Task.Run(() => chat.SetHandlerAsync(listener), TestContext.Current.CancellationToken);

        // No frame runs until the map has been left, so the event stays pending and its worker keeps the chat's lock.
        await listener.Entered.Task.WaitAsync(Eventually.Limit, TestContext.Current.CancellationToken);
        await game.Do(UIHelper.UIController!.LoadStartScene);

        await game.Until(() => Scenes.Current == "StartScene" && listener.WasRemoved);
        await game.Await(() => installing);
    }

    private sealed class MainThreadListener : IChatGameClientServiceHandler
    {
        public TaskCompletionSource Entered { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public bool WasRemoved { get; private set; }

        public void OnRoomConnected(ChatRoom room)
        {
            Entered.TrySetResult();
            ThreadHelper.Invoke(() => { });
        }

        public void OnRoomDisconnected(ChatRoom room) => ThreadHelper.Invoke(() => WasRemoved = true);

        public void OnMessageAdded(ChatMessage message)
        {
        }

        public void OnMessageChanged(ChatMessage message, string property)
        {
        }
    }
}
