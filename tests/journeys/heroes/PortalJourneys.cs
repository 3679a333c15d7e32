/*
 * Exercises the PortalOfHeroes window, where creatures are exiled for black stones and the stones
 * buy wares. One journey breaks an exile part way and finishes it, one buys a ware and waits for
 * the restock, and one moves the market's refresh time right at the end of the countdown. World
 * edits and skipped time set the scene, and buttons and labels are checked along with the client's
 * inventory.
 */
using static Kelvaro2.Shared.CreatureTemplateIds;

namespace Kelvaro2.Journeys;

public sealed class PortalJourneys
{
    [Fact]
    public async Task An_exile_that_fails_half_way_goes_on_with_those_who_are_left()
    {
        await using var game = await Journey.OnMainMap(world =>
        {
            world.AddCreature(OgreMageRelun, Rarities.Epic, 5);
            world.AddCreature(ElfMageSharaera, Rarities.Unique, 3);
            world.AddCreature(OgreWarriorZezZok, Rarities.Rare, 3);
            world.AddCreature(HumanMageAverti, Rarities.Common, 1, count: 12);
            // Level 5 must occur once for Single to find the epic ogre. The lock makes its cell,
            // the first in the list, refuse the tap.
            world.Rows<ObjectCreatureRow>().Single(row => row.Level == 5).IsLockedForDisassembling = true;
        });
        await game.OpenWindow("PortalOfHeroes");
        await game.Tap("ExileButton");
        await game.Dismiss("at least one");
        await game.Tap("ExileCell[0]");
        await game.Dismiss("locked");
        // Cell 3 is tapped twice and so drops out again, which leaves cells 1 and 2 chosen, worth
        // 260 together.
        foreach (var index in new[] { 1, 3, 2, 3 })
        {
            await game.Tap($"ExileCell[{index}]");
        }

        await game.SeesText("260", "ExileButton");
        await game.SeesNo("Exile/Gate/Hint");
        Assert.Equal(
            "<size=45>900</size> <sprite name=\"BlackStone\">",
            await game.Read(() => Scenes.Search("ExileCell/Amount/Text")!.Require<Label>().Text));
        await game.Snap("portal-exile");
        // The filters hide the creatures but keep the choice: the exile below still sends the two
        // selected ones.
        await game.Tap("FactionFilter");
        await game.Tap("RarityFilter");
        await game.Tap("RarityFilter");
        await game.SeesText("matches", "NoAvailableHeroes");
        await game.Snap("portal-exile-empty");

        // One command passes and the second fails, so 200 of the 260 are paid out and the button
        // offers the remaining 60 for the next tap.
        game.FailCommand("WorldInventoryDisassemble", after: 1);
        await game.Tap("ExileButton");
        await game.Dismiss("went wrong");
        await game.SeesText("for 60", "ExileButton");
        await game.Tap("ExileButton");
        await game.SeesText("for 0", "ExileButton");
        Assert.All(await game.Effects(), effect => Assert.Equal("UIButtonTap", effect));
        // The balance is exactly 260, so the retry neither repeated nor lost a payment.
        Assert.Equal((260, 19), (game.Client.Inventory.Balance(ObjectTypes.BlackStone), game.Client.Inventory.GetCreatures().Count()));

        await game.BackToHub();
        await game.OpenWindow("PortalOfHeroes");
        // Counted from zero, cell 18 is the nineteenth, matching the nineteen creatures left; the
        // reopened window no longer filters them out.
        await game.Sees("ExileCell[18]");
    }

    [Fact]
    public async Task Black_stones_buy_a_ware_once_until_the_shop_is_restocked()
    {
        await using var game = await Journey.OnMainMap(world => world.Set(ObjectTypes.BlackStone, 0), "PortalOfHeroes");
        await game.OpenWindow("PortalOfHeroes");
        await game.WalkTutorial("portal-tutorial");
        await game.SeesEnglish("Fame 5", "BlackStoneShop/12", alike: "5");
        await game.SeesNo("BlackStoneShop/Gate/Hint");
        await game.SeesEnglish("New wares in", "NextRefresh");
        // A fragment with a template is picked because holding its shelf has to open a creature's
        // popup.
        var offer = game.Client.Markets.BlackStonerMarket!.Items.First(item => item.Object is ObjectFragmentCO { TemplateId: not null });
        // Positions count from 0 and shelves from 1. The values are set aside here for the checks
        // that follow the purchase.
        var (shelf, ware, price, quantity) = ($"BlackStoneShop/{offer.Position + 1}", offer.Object!, offer.Price, offer.Quantity);
        await game.Hold(shelf);
        await game.Tap("ManageCreaturePopUp/Top/Back");
        await game.Tap(shelf);
        await game.DismissEnglish("enough resources");

        // Grants exactly the price, so a failed purchase that still took stones would make the
        // retry impossible.
        await game.Edit(world => world.Set(ObjectTypes.BlackStone, price));
        game.FailCommand("WorldMarketBuy");
        await game.Tap(shelf);
        await game.Tap("SimplePopUp/Ok");
        await game.DismissEnglish("went wrong");
        await game.Tap(shelf);
        await game.SeesEnglish($"Buy for {price}", "SimplePopUp", alike: $"{price}");
        await game.Tap("SimplePopUp/Ok");
        await game.Tap("SimpleRewardPopUp/Back");
        await game.SeesEnglish("Sold", shelf);
        await game.SeesNo("SimpleRewardPopUp");
        await game.Snap("portal-shop");
        Assert.Equal((0, quantity), (game.Client.Inventory.Balance(ObjectTypes.BlackStone), game.Client.Inventory.GetQuantity(ware)));

        // Twelve hours bring the restock, after which the shelf shows a price in place of Sold.
        await game.Skip(TimeSpan.FromHours(12));
        await game.Sees($"{shelf}/Price");
    }

    [Fact]
    public async Task A_restock_that_comes_in_the_last_second_of_the_countdown_starts_the_next_one()
    {
        await using var game = await Journey.OnMainMap(world => world.UnlockEverything().DismissOffers());
        await game.OpenWindow("PortalOfHeroes");
        await game.Tap("Tabs/BlackStoneShop");
        await game.SeesText("New wares in", "NextRefresh");
        var market = game.Client.Markets.BlackStonerMarket!;
        var due = (await game.Read(() => market.NextAutoRefreshAt))!.Value;

        // The countdown has shown its last second and waits for the next; the new wares come before it looks again.
        await game.Skip(due - game.Time.GetUtcNow().UtcDateTime - TimeSpan.FromSeconds(0.9));
        // The 0.9 seconds still left are cut down to whole seconds and read as zero.
        await game.SeesText("00:00:00", "NextRefresh");
        await game.Edit(world => world.Rows<UserMarketRow>().Single(row => row.TypeId == MarketTypes.BlackStone).NextAutoRefreshAt =
            due + TimeSpan.FromHours(12));
        // The clock now stands 1.1 seconds past the old due time, which leaves 11:59:58.9 to the
        // new one. The text checked stops before the last digit, so a little more elapsed time
        // does no harm.
        await game.Skip(TimeSpan.FromSeconds(2));
        await game.SeesText("New wares in 11:59:5", "NextRefresh");
    }
}
