/*
 * Plays the StrongholdOfHeroes and Prophecy windows through a running game. Each test seeds a
 * world, opens its window, walks the tutorial and then taps, while FailCommand makes a named
 * command fail so that the retry can be checked as well. The order of steps carries the state: the
 * stones one step leaves decide whether a later tap pays or is refused. Results are read both from
 * the screen and from the client's inventory.
 */
using Kelvaro2.GameData;
using static Kelvaro2.Shared.ObjectTypes;

namespace Kelvaro2.Journeys;

/// <summary>The two places where stones are spent on chance: the summoning stronghold and the prophecy.</summary>
public sealed class FortuneJourneys
{
    [Fact]
    public async Task Stones_summon_one_and_ten_even_when_the_chances_did_not_arrive_and_help_tells_them_once_they_have()
    {
        // Nine small stones are one short of a tenfold summoning, so Summon10 is refused, yet they
        // allow single ones. The ten SummoningStone pay for the tenfold summoning near the end.
        await using var game = await Journey.OnMainMap(
            world => world.MakePoor().Seed(3).Set(SmallSummoningStone, 9).Set(SummoningStone, 10), "StrongholdOfHeroes");
        game.FailCommand("WorldModeStrongholdOfHeroesGetPossibleDrop");
        await game.OpenWindow("StrongholdOfHeroes");
        await game.WalkTutorial("summoning-tutorial");
        await game.Tap("SmallSummoning/Summon10");
        await game.DismissEnglish("enough resources");
        game.FailCommand("WorldModeStrongholdOfHeroesUse");
        await game.Tap("SmallSummoning/Summon");
        await game.DismissEnglish("went wrong");

        // The refused ten and the failed single must cost nothing: this retry takes the first
        // stone, from 9 to 8.
        await game.Tap("SmallSummoning/Summon");
        await game.Tap("SimpleRewardPopUp/Back");
        await game.SeesText("8", "Top/SmallSummoningStone");
        await game.SeesNo("SimpleRewardPopUp");
        await game.Snap("summoning");
        // The odds are told by Help alone, and Help says nothing until the drop lists have come.
        Assert.Empty(await game.Read(() => Scenes.First<SummoningUI>()!.Node.SelfAndDescendants()
            .Select(node => node.Get<Label>()?.Text).Where(text => text?.Contains('%') == true).ToList()));
        await game.Tap("SmallSummoning/Help");
        await game.Pass(TimeSpan.FromSeconds(1));
        await game.SeesNo("SimplePopUp");
        await game.BackToHub();
        await game.OpenWindow("StrongholdOfHeroes");
        var help = (await game.Sees("SmallSummoning/Help")).Require<Button>();
        // Waiting for the listener before counting keeps the window's own request out of the
        // count, so zero means that the tap uses lists already loaded.
        await game.Until(() => help.Clicked.HasListeners);
        var asked = game.CountCommand("WorldModeStrongholdOfHeroesGetPossibleDrop");
        await game.Tap("SmallSummoning/Help");
        await game.SeesEnglish("Epic 0.5%", "SimplePopUp");
        Assert.Equal(0, asked());
        await game.Sees("SimplePopUp/Ok");
        await game.Snap("summoning-chances");
        await game.Dismiss("");

        await game.Tap("Summoning/Summon10");
        await game.Sees("SimpleRewardPopUp");
        await game.Snap("summoning-reward");
        await game.Tap("SimpleRewardPopUp/Back");
        var inventory = game.Client.Inventory;
        Assert.Equal(0, inventory.Balance(SummoningStone));
        // One single summoning and one of ten make 11 creatures' worth of fragments, summed over
        // whatever kinds chance has dealt.
        Assert.Equal(11 * ArmyRules.FragmentsPerCreature, inventory.GetResources().OfType<ObjectFragmentCO>().Sum(inventory.GetQuantity));
        await game.BackToHub();
    }

    [Fact]
    public async Task Cards_turn_for_magic_stones_and_their_faces_return_to_the_pool()
    {
        await using var game = await Journey.OnMainMap(world => world.SetHeroLevel(4).Seed(3).Set(MagicStone, 10), "Prophecy");
        await game.OpenWindow("Prophecy");
        await game.WalkTutorial("prophecy-tutorial");
        await game.SeesNo("Prophecy/Oracle/Words");
        await game.Snap("prophecy");
        // The first look at the chances fails and is closed; the second has to ask again and show
        // figures.
        game.FailCommand("WorldModeVoduririProphecyGetPossibleDrop");
        await game.Tap("PrizesButton");
        await game.Tap("ProphecyChancesPopUp/Back");
        await game.Tap("PrizesButton");
        await game.SeesText("1500 - 3500", "ProphecyChancesPopUp");
        await game.Sees("ProphecyChancesPopUp/Back");
        await game.Snap("prophecy-chances");
        await game.Tap("ProphecyChancesPopUp/Back");

        game.FailCommand("WorldModeVoduririProphecyRoll10");
        await game.Tap("Open10Button");
        game.FailCommand("WorldModeVoduririProphecyRoll");
        // The roll for card 3 fails, so card 7 is the one that turns, and the first face must lie
        // within one unit of it.
        await game.Tap("ProphecyGrid/3");
        await game.Tap("ProphecyGrid/7");
        await game.Until(() => Faces().Exists(face => face.Active));
        Assert.All(await game.Effects(), effect => Assert.Equal("UIButtonTap", effect));
        Assert.True(await game.Read(() => Vector3.Distance(Faces()[0].Position, Scenes.Search("ProphecyGrid/7")!.Position) < 1));
        // Leaving early does not lose the reward: its popup can still be closed at the hub, and
        // the reopened window holds no leftover cells.
        await game.Do(MapNavigation.ReturnToHub);
        await game.Tap("SimpleRewardPopUp/Back");
        await game.OpenWindow("Prophecy");
        await game.SeesNo("ProphecyRewardCell");

        await game.Tap("Open10Button");
        // Indexes start at zero, so cell 9 is the tenth and its glitter shows that ten cells are
        // there.
        await game.Sees("ProphecyRewardCell[9]/Glitter");
        await game.Pass(TimeSpan.FromSeconds(0.3));
        await game.Snap("prophecy-ten");
        Assert.Equal(10, await game.Read(() => Faces().DistinctBy(face => face.Position).Count()));
        await game.Tap("SimpleRewardPopUp/Back");
        await game.SeesNo("ProphecyRewardCell");
        // The cells are out of sight while their ten nodes stay under the container for later
        // turns.
        Assert.Equal(10, await game.Read(() => Faces().Count));
        Assert.Equal(0, game.Client.Inventory.Balance(MagicStone));
        await game.Tap("ProphecyGrid/1");
        await game.DismissEnglish("enough resources");

        // Lists children whether active or not, so callers test Active to find a face on show and
        // use Count to measure the pool.
        static List<Node> Faces() => [.. Scenes.Search("TempRewardContainer")!.Children];
    }
}
