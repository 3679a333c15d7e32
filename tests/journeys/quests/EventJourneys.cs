/*
 * Plays through the events window and the popup of an event's details, and checks the cells, bars
 * and viewed marks as deeds are counted and the running events change. The long test is one chain:
 * it reads the first events, exchanges them for three others, adds a fourth and ends with none,
 * each step resting on the state left before it. Marks are counted from before the window opens
 * and brought to rest with ChallengeJourneys.Settled, and FillOf reads how full a cell's bar is.
 * The bar's own arithmetic is checked without a journey, in a bare test engine.
 */
using Kelvaro2.GameData;
using static Kelvaro2.Shared.ChallengeTypes;

namespace Kelvaro2.Journeys;

public sealed class EventJourneys
{
    [Fact]
    public async Task Events_follow_the_players_deeds_and_the_change_of_season()
    {
        // Three magic stones complete the first event's first step and bring its second to 3 of
        // 10, the 0.3 read from the bar below.
        await using var game = await Journey.OnMainMap(world => world.Count(StatItemTypes.MagicStoneUsages, 3), "Events");
        var marks = game.CountCommand("WorldChallengeMarkViewed");
        await game.OpenWindow("Events");
        await game.WalkTutorial("events-tutorial");
        await game.SeesText("59:5", "EventCell[0]/TimeLeft");
        await game.SeesEnglish("of the Orc race", "EventCell[2]");
        await game.Sees("EventCell[0]/DetailedEventCell[0]/CompletedOverlay");
        await game.SeesEnglish("Complete all the steps above", "EventCell[0]/DetailedEventCell[4]");
        var icon = await game.Sees("EventCell[0]/Emblem/Image");
        Assert.NotNull(await game.Read(() => icon.Require<Image>().Sprite));
        await game.Snap("events");
        Assert.Equal(0.3f, await FillOf(game, "EventCell[0]/DetailedEventCell[1]"));
        // One mark for each of the three events is the least to expect; the settled count then
        // serves as the base for the next season.
        await game.Until(() => marks() >= 3 && game.Client.Challenges.WorldEvents.All(worldEvent => worldEvent.WasViewed));
        var marked = await ChallengeJourneys.Settled(game, marks);

        var prophecy = await game.Read(() => game.Client.Challenges.WorldEvents.First());
        await game.Do(() => UIHelper.EventDetailsPopUp.OnSetWindowActive(prophecy));
        await game.SeesText("3/10", "EventDetailsPopup");
        await game.SeesNo("EventDetailsPopup/Image");
        await game.Pass(TimeSpan.FromSeconds(0.5));
        await game.Snap("event-details");
        Assert.Equal(1, await FillOf(game, "EventDetailsPopup/DetailedEventCell[0]"));
        Assert.Equal(0, await FillOf(game, "EventDetailsPopup/DetailedEventCell[1]"));

        // The prize for all the steps is its bar and its rewards alone.
        var prize = await game.Sees("EventDetailsPopup/DetailedEventCell[4]");
        await game.SeesText("0/1", "EventDetailsPopup/DetailedEventCell[4]");
        Assert.Equal("", await game.Read(() => prize.Part<Label>("Objective/Text").Text));
        await game.Tap("EventDetailsPopup/Back");

        // Every filling marks the events not yet viewed, also while the earlier marks are on their way.
        var answer = game.HoldCommand("WorldChallengeMarkViewed");
        // Exchanges the running events and counts three tavern quests on each of the levels 1 to
        // 3, which completes the step checked in the second cell.
        await game.Edit(world => world.RunEvents(EventHeroCall, EventTavernMissions, EventBountyHunter)
            .Count(Deed.TavernQuest(1), 3).Count(Deed.TavernQuest(2), 3).Count(Deed.TavernQuest(3), 3));
        await game.SeesEnglish("Rare creatures to assemble: 5", "Events");
        await game.SeesEnglish("tavern quests of level 3", "Events");
        await game.SeesText(await game.Read(() => UIHelper.GetCreatureTemplateName(CreatureTemplateIds.OgreMageRelun)), "Events");
        await game.Sees("EventCell[1]/DetailedEventCell[3]/CompletedOverlay");
        // Leaving and coming back while the answer is still held makes the window fill, and mark,
        // a second time.
        await game.BackToHub();
        await game.OpenWindow("Events");
        answer();
        // Three new events marked at two fillings give the 6 on top of the earlier count.
        await game.Until(() => marks() >= marked + 6 && game.Client.Challenges.WorldEvents.All(worldEvent => worldEvent.WasViewed));
        await game.Pass(TimeSpan.FromSeconds(1));
        await game.Snap("events-next");

        // A card made for a fourth event starts again at the first background, and the cards shown again keep theirs.
        await game.Edit(world => world.RunEvents(EventHeroCall, EventTavernMissions, EventBountyHunter, EventFactionEvent));
        // The fourth card has to be there before the cards are read, or the lists below would be
        // one short.
        await game.Sees("EventCell[3]");
        var cards = (await game.Sees("EventsDetails/Viewport/Content")).Children;
        // The cards read 1, 2, 1 and then 1 again: the third keeps its background, and the new one
        // does not take the second.
        Assert.Equal([true, false, true, true], await game.Read(() => cards.Select(card => card.Part("Background_1").Active).ToList()));
        Assert.Equal([false, true, false, false], await game.Read(() => cards.Select(card => card.Part("Background_2").Active).ToList()));

        await game.Edit(world => world.RunEvents());
        // With no event running, the window shows neither a cell nor the NoData node.
        await game.SeesNo("EventCell");
        await game.SeesNo("Events/NoData");
        await game.Snap("events-empty");
        await game.Tap("Events/Top/Help");
        await game.SeesEnglish("Three at a time", "Help_Events");
        await game.Sees("Help_Events");
        await game.Snap("events-help");
    }

    [Fact]
    public async Task An_events_details_lead_to_the_general_help_and_closing_it_to_the_map()
    {
        await using var game = await Journey.OnMainMap();
        await game.OpenWindow("Events");
        await game.Do(() => UIHelper.EventDetailsPopUp.OnSetWindowActive(game.Client.Challenges.WorldEvents.First()));
        await game.Tap("EventDetailsPopup/Help");
        await game.Sees("Help_Main/HelpCellButton");
        // Going to the help leaves the events window, which is why closing the help ends at the
        // hub.
        await game.SeesNo("Events/Top");
        await game.Snap("event-details-help");
        await game.Tap("Help_Main/Back");
        await game.Sees(MapNavigation.Hub);
        // The details are still open over the hub and need a Back of their own.
        await game.Tap("EventDetailsPopup/Back");
        await game.SeesNo("EventDetailsPopup");
    }

    /// <summary>
    /// A target of 0 counts as reached, even with a count of 0, so nothing is divided by it; 12 of
    /// 10 stops at 1 instead of 1.2; and 1 of 4 gives a plain 0.25.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 1)]
    [InlineData(0, 0, 1)]
    [InlineData(12, 10, 1)]
    [InlineData(1, 4, 0.25f)]
    public void A_bar_is_never_more_than_full_and_a_target_of_nothing_is_reached(int count, int target, float fill)
    {
        using var engine = new Engine.Support.TestEngine(typeof(Assets.Kit).Assembly);
        var bar = Assets.Kit.Bar("Bar", Color.White).ShowProgress(count, target);
        Assert.Equal(fill, bar.Part<Image>("Fill").Fill);
    }

    private static async Task<float> FillOf(Journey game, string cell) =>
        (await game.Sees($"{cell}/Reached")).Part<Image>("Fill").Fill;
}
