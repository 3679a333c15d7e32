using Kelvaro2.Client.Tests;

namespace Kelvaro2.Journeys;

public sealed class UIControllerTests
{
    [Fact]
    public async Task A_change_reaches_only_its_own_listeners_on_the_main_thread_until_the_map_is_left()
    {
        await using var server = await ScriptedServer.WithClientAsync(new Delta()
            .Set<UserMarketCO>(1, new { Id = 1, TypeId = MarketTypes.Normal })
            .Set<UserMarketCO>(2, new { Id = 2, TypeId = MarketTypes.NormalExtended }));
        await using var game = await Journey.Start();
        await game.Do(() => GlobalVariables.Client = server.Client);
        var controller = await OpenMap(game);
        var heard = new List<string>();
        UIController.DataChangesHandler Note(string name) => (_, _) => heard.Add(Runtime.IsMainThread ? name : "off the main thread");
        controller.OnInventoryChanged += Note("inventory");
        controller.OnShopChanged += Note("shop");
        controller.OnMarketChanged += Note("market");
        controller.OnExtendedMarketChanged += Note("extended");

        await game.Await(() => server.ApplyAsync(new Delta().Set<UserInventoryItemCO>(5, new { })));
        await game.Await(() => server.ApplyAsync(new Delta().Set<MarketItemCO>(7, new { MarketId = 2 })));
        await game.Do(controller.UnsubscribeAll);
        controller.OnInventoryChanged += Note("too late");
        await game.Await(() => server.ApplyAsync(new Delta().Set<UserInventoryItemCO>(6, new { })));

        Assert.Equal(["inventory", "shop", "extended"], heard);
    }

    [Fact]
    public async Task The_start_scene_is_reached_while_a_chat_event_is_pending_and_after_a_lost_connection()
    {
        await using var game = await Journey.Start();
        using var account = await ClientQMFactory.RegisterAnonymousAsync(GlobalVariables.LanscapeRI);
        await using var server = new ScriptedServer();
        server.Account.ChatAccount = account;
        var client = await server.ConnectAsync();
        var (chat, listener) = (client.ChatService, new MainThreadListener());
        var installing = Task.Run(() => chat.SetHandlerAsync(listener), TestContext.Current.CancellationToken);

        // No frame runs until the next step, so the event stays pending and its worker keeps the chat's lock.
        await listener.Entered.Task.WaitAsync(Eventually.Limit, TestContext.Current.CancellationToken);
        await game.Do(() =>
        {
            GlobalVariables.Client = client;
            Scenes.Register("StartScene", () => []);
            Node.Spawn("Controller").Add<UIController>().LoadStartScene();
        });
        await game.Until(() => Scenes.Current == "StartScene" && listener.WasRemoved);
        await installing;
        Assert.False(UIHelper.IsDisconnected);

        await game.Open(Journey.EmptyScene);
        await OpenMap(game);
        await game.Do(() => UIHelper.CurrentWindowState = UIHelper.WindowState.Arena);
        server.Connection.Close();
        await game.Until(() => Scenes.Current == "StartScene");
        Assert.Equal((true, UIHelper.WindowState.None), (UIHelper.IsDisconnected, UIHelper.CurrentWindowState));
    }

    private static async Task<UIController> OpenMap(Journey game)
    {
        await game.Do(() => Scenes.Register("StartScene", () => []));
        var controller = await game.Read(() => Node.Spawn("Controller").Add<UIController>());
        await game.Frames();
        return controller;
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
