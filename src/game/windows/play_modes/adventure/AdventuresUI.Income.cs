/*
 * Shows and collects the income that builds up while the campaign is idle. InitializeIncome wires
 * the buttons and builds the pulse once; after that each refresh of the window calls UpdateData
 * for the amounts and SetNextIdleReward for the pulse. Collecting claims on the adventure and then
 * shows what was waiting.
 */
namespace Kelvaro2.Game;

public sealed partial class AdventuresUI
{
    private const float PulseSeconds = 0.5f;

    /// <summary>
    /// Ties each kind of income to the node that is both its button and its amount label, and to
    /// the text key for its rate. InitializeIncome and UpdateData both walk this table, so a row
    /// added here needs a matching node.
    /// </summary>
    private static readonly (ObjectTypes Type, string Button, string RateKey)[] Incomes =
    [
        (ObjectTypes.CurrencyGold, "GoldReward", "GoldRate"),
        (ObjectTypes.CurrencyIngots, "IngotsReward", "IngotRate"),
        (ObjectTypes.Fragment, "FragmentReward", "FragmentRate"),
        (ObjectTypes.SmallSummoningStone, "SummoningStoneReward", "SmallSummoningStoneRate"),
    ];

    private Tween _buttonSequence = null!;

    private static IEnumerable<AdventurePassiveRewardItemRateCO> RatesOf(Adventure adventure, ObjectTypes type) =>
        adventure.PassiveRewardItemRates.Where(rate => rate.ResourceTypeId == type);

    /// <summary>Tells the first rate of a kind. Before the first win there is none, and the tap ends in a logged failure.</summary>
    private static async Task ShowRateAsync(ObjectTypes type, string rateKey)
    {
        var rate = RatesOf(await Client.PlayModes.Adventure, type).First();
        UIHelper.ShowMessage(GetText(rateKey, rate.Quantity, rate.Chance.ToString("P2", UIHelper.Percentages)));
    }

    private static async Task CollectIdleReward()
    {
        var adventure = await Client.PlayModes.Adventure;

        // The claim takes these rows away.
        var waiting = adventure.PassiveRewardItems.Select(item => new ResourceAndQuantity(item.Resource!, item.Quantity)).ToList();
        // The ToList above has already read the items; a lazy query would be read after the claim
        // and find them gone.
        await adventure.ClaimPassiveRewardAsync();
        UIHelper.SimpleRewardPopUp.OnSetWindowActivePassiveAdventure(waiting);
    }

    private void InitializeIncome()
    {
        Node.OnTap("CollectButton", () => ShowDataAsync(CollectIdleReward));
        foreach (var (type, button, rateKey) in Incomes)
        {
            Node.OnTap(button, () => ShowRateAsync(type, rateKey));
        }

        _buttonSequence = Tween.Tint(Part<Image>("CollectButton"), Color.White, PulseSeconds).Eased(Ease.InCubic).Looped();
        // Held at its start until the first refresh decides whether the button should pulse.
        _buttonSequence.Rewind();
    }

    private void UpdateData(Adventure adventure)
    {
        Part<Button>("CollectButton").Interactable = adventure.PassiveRewardItems.Any();
        foreach (var (type, button, _) in Incomes)
        {
            // With 30 and 20 gold waiting and one rate of 15, the label reads "50 + 15/h"; each
            // further rate of the kind adds another such term, and with no rate just the sum is
            // shown.
            var waiting = adventure.PassiveRewardItems.Where(item => item.ObjectTypeId == type).Sum(item => item.Quantity);
            var hourly = RatesOf(adventure, type).Select(rate => $" + {rate.Quantity}/{GetText("h")}");
            Node.SetText($"{button}/Amount/Text", $"{waiting}{string.Concat(hourly)}");
        }
    }

    /// <summary>The button pulses while the store is full and nothing more comes in.</summary>
    private void SetNextIdleReward(Adventure adventure)
    {
        // No next reward time means a full store only once a level has been won. On level 1 it is
        // null because nothing comes in yet, and the button must stay still.
        if (adventure is { NextPassiveRewardAt: null, CurrentLevelFlattened: > 1 })
        {
            _buttonSequence.Restart();
        }
        else
        {
            _buttonSequence.Rewind();
        }
    }
}
