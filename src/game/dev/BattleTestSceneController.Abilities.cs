/*
 * Lets the tester spend ability points in the trees of the selected hero's class. LoadAbilities
 * makes a button and a pick for each tree item and restores the stored points. Clicks go through
 * SetPoints, which changes one pick, drops those that lost their support, redraws the buttons and
 * stores the input. The picks in _abilityButtons hold the current points for all these steps.
 */
namespace Kelvaro2.Game;

public sealed partial class BattleTestSceneController
{
    private const int TreesPerClass = 3;

    private readonly Dictionary<HeroAffinities, HeroAbilityTree2> _affinityToTree = [];
    /// <summary>
    /// Keeps the order in which the buttons were added, which AdjustAbilityTree follows when it
    /// looks for picks to drop.
    /// </summary>
    private readonly OrderedDictionary<Node, AbilityPick> _abilityButtons = [];

    private IEnumerable<AbilityPick> Picks => _abilityButtons.Values;

    /// <summary>The trees of an affinity's class, beginning with its own.</summary>
    private static IEnumerable<HeroAffinities> AffinityGroup(HeroAffinities affinity)
    {
        // Affinity 4 is class 1, place 1, and gives 4, 5, 3. With the healers' step of 2, place 1
        // gives the places 1, 0, 2.
        var (heroClass, place) = Math.DivRem((int)affinity, TreesPerClass);

        // The healers' trees are listed the other way round.
        var step = heroClass == (int)HeroAffinities.HealerRestoration / TreesPerClass ? TreesPerClass - 1 : 1;
        return Enumerable.Range(0, TreesPerClass)
            .Select(index => (HeroAffinities)(heroClass * TreesPerClass + (place + index * step) % TreesPerClass));
    }

    private void LoadAbilities()
    {
        _abilityButtons.Clear();
        _allAbilitiesList.Clear();
        var points = ReadAmounts("SelectedAbilities", "AbilityId", "Points");
        // Without a chosen affinity the list stays empty, and an affinity whose tree is not loaded
        // is passed over.
        var trees = _selectedHeroAffinity is { } chosen ? AffinityGroup(chosen).Where(_affinityToTree.ContainsKey) : [];
        foreach (var affinity in trees)
        {
            foreach (var item in _affinityToTree[affinity].Items)
            {
                var pick = new AbilityPick(affinity, item) { Points = points.GetValueOrDefault(item.AbilityTypeId) };
                _abilityButtons.Add(_allAbilitiesList.Add(pick.Ability.ToString(), Ability_Clicked, Ability_LongClicked), pick);
            }
        }

        AdjustAbilityTree();
        UpdateAbilityButtonsView();
    }

    private void Ability_Clicked(ControllerScreenEventArgs args)
    {
        var pick = _abilityButtons[args.SubscribedTo];
        if (pick.Points < pick.Item.MaxCount)
        {
            SetPoints(pick, pick.Points + 1);
        }
    }

    private void Ability_LongClicked(ControllerScreenEventArgs args) => SetPoints(_abilityButtons[args.SubscribedTo], 0);

    private void SetPoints(AbilityPick pick, int points)
    {
        pick.Points = points;
        // Unsupported picks are dropped before the redraw and the storing, so both come after the
        // points have settled.
        AdjustAbilityTree();
        UpdateAbilityButtonsView();
        StoreInput();
    }

    /// <summary>Drops every pick that has lost the points below it, and then what depended on that one.</summary>
    private void AdjustAbilityTree()
    {
        // Dropping one pick lowers the sums for others, so the search starts again each time. It
        // ends because each round sets a pick with points to 0. If 5 points below a pick with a
        // MinTotal of 5 become 4, that pick goes, and then those that relied on it.
        while (Picks.FirstOrDefault(pick => pick.Points > 0 && !IsValidAbilityPick(pick)) is { } unsupported)
        {
            unsupported.Points = 0;
        }
    }

    /// <summary>
    /// Counts the points of lower tiers in all the listed trees, leaving out the pick's own, so
    /// that it cannot support itself.
    /// </summary>
    private bool IsValidAbilityPick(AbilityPick pick) => IsOpen(pick, counts: other => other.Item.MinTotal < pick.Item.MinTotal);

    /// <summary>
    /// A pick without a listed predecessor passes the second test, since All is true for an empty
    /// sequence.
    /// </summary>
    private bool IsOpen(AbilityPick pick, Func<AbilityPick, bool> counts) =>
        Picks.Where(counts).Sum(other => other.Points) >= pick.Item.MinTotal
        && Picks.Where(other => other.Ability == pick.Item.PreviousAbility).All(previous => previous.Points == previous.Item.MaxCount);

    private void UpdateAbilityButtonsView()
    {
        foreach (var (button, pick) in _abilityButtons)
        {
            GOHelper.SetChildText(button, $"{pick.Tree}, {pick.Points}/{pick.Item.MaxCount}\r\n{pick.Ability}");
            SetButtonColor(button, pick.Points > 0);
            // Here only points in the pick's own tree count, from whatever tier, unlike in
            // IsValidAbilityPick.
            button.Require<Button>().Interactable = IsOpen(pick, counts: other => other.Tree == pick.Tree);
        }
    }

    /// <summary>
    /// Points can change and is part of a record's equality and hash, so a pick serves as a
    /// dictionary value and not as a key.
    /// </summary>
    private sealed record AbilityPick(HeroAffinities Tree, HeroTreeItemCO Item)
    {
        public AbilityTypeIds Ability => Item.AbilityTypeId;

        public int Points { get; set; }
    }
}
