/*
 * Spends and resets the hero's ability points and shows the hero's experience. AddPoints checks
 * that the ability lies open, then that it can take a point, and only then calls the hero;
 * ConfirmReset asks the player and leaves the work to ResetPoints. Both changes end in ShowPoints,
 * which redraws from the hero's state instead of adjusting the numbers on screen.
 */
namespace Kelvaro2.Game;

public sealed partial class NewHeroUI
{
    private static int FreeResets => Client.Inventory.Balance(ObjectTypes.HeroAbilityReset);

    private static bool CanSpendOn(HeroTreeItemCO ability) =>
        Hero.PointsLeft > 0 && ability.CanAddPointState.HasFlag(AbilitySpendPointStates.CanSpendPoint);

    /// <summary>
    /// A full ability is reported as full even when the hero has no points left. The advice to
    /// spend in the previous ability needs both a point in hand and a reachable ability; the
    /// remaining cases get the message about points.
    /// </summary>
    private static void ExplainRefusal(AbilitySpendPointStates state)
    {
        var (title, text) = state.HasFlag(AbilitySpendPointStates.MaxSpent) ? ("CannotAddPoints", "MaxSpent")
            : Hero.PointsLeft > 0 && state.HasFlag(AbilitySpendPointStates.Reachable) ? ("UpgradeFailed", "SpendMorePointsInPrevious")
            : ("UpgradeFailed", "NotEnoughPoints");
        UIHelper.ShowMessage(GetText(text), GetText(title));
    }

    private static async Task<(int Crystals, int Ingots)> GetResetPriceAsync()
    {
        var price = await Hero.GetResetPriceAsync();
        return (PriceIn(ObjectTypes.CurrencyCrystalls), PriceIn(ObjectTypes.CurrencyIngots));

        int PriceIn(ObjectTypes currency) => price.FirstOrDefault(part => part.Resource.ObjectType == currency).Quantity;
    }

    private async Task AddPoints(HeroTreeItemCO ability, HeroTreeBranch branch)
    {
        // The tree is asked for afresh, so that a point weighs the branch as it stands now.
        if (await Hero.GetHeroAbilityTreeAsync(ability.Affinity) is not { } tree || !CheckAbilitySelectionAvailability(ability, tree))
        {
            return;
        }

        if (!CanSpendOn(ability))
        {
            ExplainRefusal(ability.CanAddPointState);
            return;
        }

        await Hero.AddAbilityPoint2Async(ability.AbilityTypeId);
        ShowPoints();
        // Switched off first, so that a glitter still on from the last point starts again.
        branch.Cells[ability].SetShown("Glitter", false).SetShown("Glitter", true);
    }

    private async Task ConfirmReset()
    {
        var (crystals, ingots) = await GetResetPriceAsync();
        var question = FreeResets > 0 ? GetText("SureWantToResetFree", FreeResets) : GetText("SureWantToReset", crystals, ingots);
        UIHelper.ShowQuestion(question, ResetPoints, GetText("HeroReset"));
    }

    private async Task ResetPoints()
    {
        // The price is asked for again, since the question may have stood open for a while.
        var (crystals, ingots) = await GetResetPriceAsync();
        // One free reset makes the price irrelevant. Without it both currencies must suffice: for
        // a price of 100 crystals and 5 ingots, holding 100 and 4 is refused.
        if (FreeResets < 1 && (Client.Inventory.Crystalls < crystals || Client.Inventory.Ingots < ingots))
        {
            UIHelper.ShowMessage(GetText("NotEnoughResources"), GetText("PointsResetFailed"));
            return;
        }

        try
        {
            await Hero.Reset2Async();
            ShowPoints();
            UpdateFreeResets();
        }
        catch (Exception error)
        {
            Logger.Error(error);
            UIHelper.ShowMessage(GetText("ErrorOccured"));
        }
    }

    /// <summary>
    /// Redraws the class mark as well as the numbers, because a first point or a reset can change
    /// the class the hero is committed to.
    /// </summary>
    private void ShowPoints()
    {
        SetCellsAffinity();
        SetPointsLeft();
        SetAffinityMark();
    }

    private void UpdateFreeResets() => Node.SetText("Top/FreeResets/Count/Text", FreeResets);

    private async Task SetHeroExperienceAsync()
    {
        var need = await Hero.GetLevelExperienceAsync(Hero.Level + 1);
        if (!IsDestroyed)
        {
            // A need below 1 shows a full bar and avoids a division by zero. Otherwise 50 of 200
            // fills 0.25, the cast keeping the fraction.
            Part<Image>("Top/Experience/Fill").Fill = need < 1 ? 1 : (float)Hero.Experience / need;
            Node.SetText("Top/Experience/Text", $"{Hero.Experience}/{need}");
        }
    }
}
