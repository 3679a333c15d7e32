/*
 * Lets the player spend summoning stones at two altars and read the chances of each. The Altars
 * table drives the window: Initialize wires the buttons from it, UpdateData writes the stone
 * counts from it, and SetUpChancesAsync fetches its drop lists. All four summoning methods go
 * through Spend, which checks the balance, calls the play mode and opens the reward popup. Counts
 * are refreshed by events, while the chances are loaded in the background from OnShowing until one
 * attempt succeeds.
 */
namespace Kelvaro2.Game;

/// <summary>The summoning stronghold, where two kinds of stone are spent, one or ten at a time, on the fragments of creatures.</summary>
public sealed class SummoningUI : UIWindow
{
    private const int Many = 10;

    /// <summary>
    /// The order here fixes the order of the values handed to the chance text, so it must match the
    /// placeholders there.
    /// </summary>
    private static readonly (Rarities Rarity, RandomDropItemCategories Category)[] Outcomes =
    [
        (Rarities.Common, RandomDropItemCategories.FragmentTemplateCommonRarity),
        (Rarities.Rare, RandomDropItemCategories.FragmentTemplateRareRarity),
        (Rarities.Unique, RandomDropItemCategories.FragmentTemplateUniqueRarity),
        (Rarities.Epic, RandomDropItemCategories.FragmentTemplateEpicRarity),
    ];

    /// <summary>
    /// The name must be that of the altar's node, and the stone's enum name that of its counter
    /// under Top. The delegates read Stronghold only when they are called, so building this table
    /// does not touch the client.
    /// </summary>
    private static readonly Altar[] Altars =
    [
        new("SmallSummoning", ObjectTypes.SmallSummoningStone, SummonSmall, SummonSmall_10,
            evented => Stronghold.GetSmallSummoningStonePossibleDropAsync(evented)),
        new("Summoning", ObjectTypes.SummoningStone, Summon, Summon_10, evented => Stronghold.GetSummoningStonePossibleDropAsync(evented)),
    ];

    private static StrongholdOfHeroes Stronghold => Client.PlayModes.StrongholdOfHeroes;

    /// <summary>
    /// Keeps the latest attempt, so that showing the window again while it runs does not start a
    /// second one.
    /// </summary>
    private Task? _chancesSetUp;
    /// <summary>
    /// Set only when both altars have their Help wired. A failed attempt is completed too, so the
    /// task alone could not tell success from failure.
    /// </summary>
    private bool _hasChances;

    protected override void Initialize()
    {
        Node.OnTap("Top/Help", () => UIHelper.HelpStrongholdOfHeroes.SetWindowActive());
        foreach (var altar in Altars)
        {
            Node.OnTap($"Top/{altar.Stone}", () => UIHelper.DescribeObjectType(altar.Stone));
            Part(altar.Name)
                .OnTap("Summon", () => ShowDataAsync(altar.SummonOne))
                .OnTap("Summon10", () => ShowDataAsync(altar.SummonTen));
        }

        Controller.OnInventoryChanged += UIController_OnStrongholdOfHeroesChanged;
        Controller.OnStrongholdOfHeroesChanged += UIController_OnStrongholdOfHeroesChanged;
    }

    protected override void OnShowing()
    {
        UpdateData();
        // Starts when there has been no attempt or the last one ended without success. The task is
        // not awaited, so the window shows without waiting for the chances; failures are caught
        // inside.
        if (!_hasChances && _chancesSetUp is not { IsCompleted: false })
        {
            _chancesSetUp = SetUpChancesAsync();
        }
    }

    protected override void ShowTutorial() =>
        TutorialPopUp.ShowOnce("StrongholdOfHeroes", () =>
            [TutorialObject.Explain(Part("Top/Title"), "Tutorial.StrongholdOfHeroes.General")]);

    /// <summary>The chances of the four rarities. The play mode asks the server only until it has once been answered.</summary>
    private static async Task<string[]> GetChancesAsync(Altar altar, bool evented)
    {
        var drops = await altar.GetDrops(evented);
        // Gives one text per entry of Outcomes, in that order. A category missing from the drops
        // yields the text for a default chance, so the number of values stays the same.
        return [.. Outcomes.Select(outcome => UIHelper.GetChanceText(
            drops.Where(drop => drop.CategoryId == outcome.Category).Select(drop => drop.Chance).FirstOrDefault()))];
    }

    /// <summary>
    /// Builds each altar's chance text from its two drop lists and only then lets its Help button tell it. When a list
    /// cannot be had, Help stays silent and the next showing asks again.
    /// </summary>
    private async Task SetUpChancesAsync()
    {
        try
        {
            var texts = new List<string>();
            foreach (var altar in Altars)
            {
                // Eight values per altar: 0 to 3 are the four rarities without the event, 4 to 7
                // the same four with it.
                object[] chances = [.. await GetChancesAsync(altar, evented: false), .. await GetChancesAsync(altar, evented: true)];
                texts.Add(GetText("SmallSummoningChances", chances));
            }

            // A separate loop, so that a failure at the second altar leaves neither Help button
            // wired.
            for (var i = 0; i < Altars.Length; i++)
            {
                // The loop's counter is shared by all the lambdas and stands at 2 after the loop;
                // reading texts[i] at the tap would run past the end. The local keeps each altar's
                // own text.
                var text = texts[i];
                Part(Altars[i].Name).OnTap("Help", () => UIHelper.ShowMessage(text));
            }

            _hasChances = true;
        }
        catch (Exception failure)
        {
            Logger.Error(failure);
        }
    }

    /// <summary>
    /// The single call returns one item, which is wrapped in a list to fit Spend; the calls for ten
    /// return a list already.
    /// </summary>
    private static Task SummonSmall() =>
        Spend(ObjectTypes.SmallSummoningStone, 1, async () => [await Stronghold.UseSmallSummoningStoneAsync()]);

    private static Task SummonSmall_10() => Spend(ObjectTypes.SmallSummoningStone, Many, Stronghold.UseSmallSummoningStone10Async);

    private static Task Summon() => Spend(ObjectTypes.SummoningStone, 1, async () => [await Stronghold.UseSummoningStoneAsync()]);

    private static Task Summon_10() => Spend(ObjectTypes.SummoningStone, Many, Stronghold.UseSummoningStone10Async);

    /// <summary>
    /// The needed count is only compared with the balance here; the stones are spent by the call in
    /// use, so the two must agree. If that call throws, no popup opens. The counts on show are left
    /// to the change events.
    /// </summary>
    private static async Task Spend(ObjectTypes stone, int needed, Func<Task<List<ResourceAndQuantity>>> use)
    {
        if (Client.Inventory.Balance(stone) < needed)
        {
            UIHelper.ShowMessage(GetText("NotEnoughResources"), GetText("SummonFailed"));
            return;
        }

        var granted = await use();
        UIHelper.SimpleRewardPopUp.OnSetWindowActive(granted);
    }

    /// <summary>
    /// A hidden window skips the update, as OnShowing writes the counts anew anyway.
    /// </summary>
    private void UIController_OnStrongholdOfHeroesChanged(object? sender, EventArgs e)
    {
        if (CheckIfVisible())
        {
            UpdateData();
        }
    }

    private void UpdateData() =>
        Array.ForEach(Altars, altar => Node.SetText($"Top/{altar.Stone}/Count/Text", Client.Inventory.Balance(altar.Stone)));

    /// <summary>One half of the window, with its kind of stone and what its buttons do.</summary>
    private sealed record Altar(
        string Name, ObjectTypes Stone, Func<Task> SummonOne, Func<Task> SummonTen,
        Func<bool, Task<IReadOnlyList<RandomDropItem>>> GetDrops);
}
