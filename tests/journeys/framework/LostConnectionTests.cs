/*
 * Checks that the player gets back to the start screen when the connection breaks or the map is
 * left. The first test breaks the connection, dismisses the message and enters the map again. The
 * second holds a chat event open on a background task while the map is being left, and lets it go
 * only once the start screen is there. MainThreadListener is the event's receiver and signals
 * between the two threads.
 */
namespace Kelvaro2.Journeys;

public sealed class LostConnectionTests
{
    [Fact]
    public async Task A_lost_connection_leads_to_the_start_screen_which_says_so_and_lets_the_player_back_in()
    {
        await using var game = await Journey.OnMainMap(journey => journey.SkipGreetings());
        // Waits until the preferences have been sent, so that no sending is under way when the map
        // is left.
        await game.Until(() => ServerPlayerPrefs.Sending.IsCompleted);
        // Gives the state a value other than None, so the later check proves that it was reset.
        await game.Do(() => UIHelper.CurrentWindowState = UIHelper.WindowState.Arena);

        await game.LoseConnection();
        await game.Dismiss("The connection to the server was lost.");
        Assert.Equal((false, UIHelper.WindowState.None), (UIHelper.IsDisconnected, UIHelper.CurrentWindowState));

        await game.Tap("StartScreen/Start");
        await game.Sees(MapNavigation.Hub);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task Leaving_the_map_does_not_wait_for_a_chat_event_that_waits_for_the_main_thread(bool isConnectionLost)
    {
        await using var game = await Journey.OnMainMap(journey => journey.SkipGreetings());
        await game.Until(() => ServerPlayerPrefs.Sending.IsCompleted);
        var (chat, listener) = (game.Client.ChatService, new MainThreadListener());
        await game.Await(() => chat.SetHandlerAsync(null));
        // Runs in the background and is not awaited yet, because it cannot finish before the
        // listener is let go.
        var installing = Task.Run(() => chat.SetHandlerAsync(listener), TestContext.Current.CancellationToken);

        // The event keeps the chat's lock until it is let go, and waits for the main thread all the while.
        await listener.Entered.Task.WaitAsync(Eventually.Limit, TestContext.Current.CancellationToken);
        if (isConnectionLost)
        {
            await game.LoseConnection();
        }
        else
        {
            await game.Do(UIHelper.UIController!.LoadStartScene);
        }

        await game.Sees("StartScreen/Start");
        listener.LetGo();
        await game.Await(() => installing);
        // Only an orderly exit has to remove the listener; after a lost connection the removal is
        // not required.
        await game.Until(() => listener.WasRemoved || isConnectionLost);
    }

    private sealed class MainThreadListener : IChatGameClientServiceHandler
    {
        /// <summary>
        /// Without this option the waiting test could continue inside TrySetResult, on the chat's
        /// own thread, and keep the event from reaching its loop.
        /// </summary>
        public TaskCompletionSource Entered { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public bool WasRemoved { get; private set; }

        /// <summary>
        /// Written by the test and read in the loop on another thread, which has to notice the
        /// change.
        /// </summary>
        private volatile bool _isLetGo;

        public void LetGo() => _isLetGo = true;

        public void OnRoomConnected(ChatRoom room)
        {
            Entered.TrySetResult();
            while (!_isLetGo)
            {
                // Each round needs the main thread to answer, so a main thread that waited for the
                // chat here would be stuck.
                ThreadHelper.Invoke(() => { });
            }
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
