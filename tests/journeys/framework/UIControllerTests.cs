/*
 * Checks how UIController passes on changes from the client's data. A scripted server applies one
 * change at a time, and the listeners write their names into a shared list, which is compared once
 * at the end. The client is put in place before the controller is created.
 */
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
        var controller = await game.Read(() => Node.Spawn("Controller").Add<UIController>());
        await game.Frames();
        var heard = new List<string>();
        // Writes the name only when called on the main thread; a call from elsewhere leaves a
        // different text and fails the final comparison.
        UIController.DataChangesHandler Note(string name) => (_, _) => heard.Add(Runtime.IsMainThread ? name : "off the main thread");
        controller.OnInventoryChanged += Note("inventory");
        controller.OnShopChanged += Note("shop");
        controller.OnMarketChanged += Note("market");
        controller.OnExtendedMarketChanged += Note("extended");

        await game.Await(() => server.ApplyAsync(new Delta().Set<UserInventoryItemCO>(5, new { })));
        // Market 2 is the extended one, so this item reaches "shop" and "extended" but not
        // "market".
        await game.Await(() => server.ApplyAsync(new Delta().Set<MarketItemCO>(7, new { MarketId = 2 })));
        await game.Do(controller.UnsubscribeAll);
        // Added after UnsubscribeAll, so silence here shows that the controller itself has stopped
        // listening, not just that its old listeners were dropped.
        controller.OnInventoryChanged += Note("too late");
        await game.Await(() => server.ApplyAsync(new Delta().Set<UserInventoryItemCO>(6, new { })));

        Assert.Equal(["inventory", "shop", "extended"], heard);
    }
}
