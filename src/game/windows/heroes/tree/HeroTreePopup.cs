/*
 * Shows an enemy hero's three branches and lets the caller await the closing of the popup.
 * ShowDialogAsync releases any earlier waiter, shows the window, loads the branches under a cover
 * and then waits for _closed. Each branch is built from the player's hero, which supplies the
 * tree, and SetBranchAbilities then lays the enemy's points over it.
 */
namespace Kelvaro2.Game;

/// <summary>The ability tree of an adventure level's enemy hero, to be read only.</summary>
public sealed class HeroTreePopup : UIWindow
{
    /// <summary>
    /// Shared by all instances, so that a new popup can answer the caller still waiting on the one
    /// before.
    /// </summary>
    private static TaskCompletionSource<bool>? _taskCompletionSource;

    /// <summary>
    /// Takes only its first result: once a later call has answered false, closing this popup does
    /// not change it to true.
    /// </summary>
    private readonly TaskCompletionSource<bool> _closed = new();

    /// <summary>Completes with true when the popup is closed, and with false when a later call has taken over.</summary>
    public async Task<bool> ShowDialogAsync(AdventureEnemyHero hero)
    {
        _taskCompletionSource?.TrySetResult(false);
        _taskCompletionSource = _closed;
        Show();
        await LoadData(hero);
        return await _closed.Task;
    }

    protected override void Initialize() => Node.OnTap("Container/Back", Hide);

    protected override void OnSetWindowNonActive() => _closed.TrySetResult(true);

    private static void SetBranchAbilities(HeroTreeBranch branch, AdventureEnemyHero hero)
    {
        var spentPoints = 0;
        foreach (var (item, cell) in branch.Cells)
        {
            // An ability the enemy does not have counts as 0 points and is covered.
            var points = hero.Abilities.FirstOrDefault(row => row.Ability?.AbilityTypeId == item.AbilityTypeId)?.Count ?? 0;
            spentPoints += points;
            HeroTreeBranch.SetCellPoints(cell, item, points, isCovered: points == 0);
            if (points > 0)
            {
                // BuildCell describes an ability at the player's points; one the enemy has must be
                // described at the enemy's.
                cell.OnTap(() => HeroTreeBranch.ShowAbilityDescriptionPopup(item.Ability!,
                    UITextHelper.GetHeroAbilityDescriptionDetailedAsync(CommonTypesSettings.Language, item.AbilityTypeId, points)));
            }
        }

        branch.SetBranchPoints(spentPoints);
    }

    [OnEngineStart]
    private static void ForgetDialog() => _taskCompletionSource = null;

    private async Task LoadData(AdventureEnemyHero hero)
    {
        var cover = Part("Container/Overlay");
        cover.Active = true;
        await SetAbilityCells(HeroTreeBranch.GetHeroAffinitiesGroup(hero.Affinity), hero);
        cover.Active = false;
    }

    private async Task SetAbilityCells(List<HeroAffinities> heroAffinities, AdventureEnemyHero hero)
    {
        foreach (var affinity in heroAffinities)
        {
            var branch = HeroTreeBranch.Of(Part("Container/SkillTree"), affinity);
            await branch.BuildAsync(Client.Hero, affinity);
            // The popup can be destroyed while a branch is being built, and its cells must not be
            // filled after that.
            if (IsDestroyed)
            {
                return;
            }

            SetBranchAbilities(branch, hero);
        }
    }
}
