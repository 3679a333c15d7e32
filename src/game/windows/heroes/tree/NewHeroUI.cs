namespace Kelvaro2.Game;

/// <summary>The hero's window: a tab for each of the three classes, each with its three branches of abilities.</summary>
public sealed partial class NewHeroUI : UIWindow
{
    private static readonly HeroWindowState[] Tabs = [HeroWindowState.Warrior, HeroWindowState.Priest, HeroWindowState.Mage];

    private bool _isLoaded;
    private HeroWindowState _windowState;

    /// <summary>The classes, each under the name of its tab.</summary>
    private enum HeroWindowState
    {
        None,
        Warrior,
        Priest,
        Mage,
    }

    private static Hero Hero => Client.Hero;

    private static HeroWindowState CommittedClass => Hero.Affinity is { } affinity ? ClassOf(affinity) : HeroWindowState.None;

    /// <summary>Whether an ability lies open. It may still take no point: it may be full, or the hero may have none left.</summary>
    public static bool CheckAbilitySelectionAvailability(HeroTreeItemCO ability, HeroAbilityTree2 tree)
    {
        if (tree.SpentPoints < ability.MinTotal)
        {
            return false;
        }

        if (Hero.Affinity is null)
        {
            return ability.MinTotal == 0;
        }

        return ability.CanAddPointState.HasFlag(AbilitySpendPointStates.Reachable)
            && (ability.PreviousAbility is not { } previous
                || tree.GetItem(previous)?.CanAddPointState.HasFlag(AbilitySpendPointStates.MaxSpent) == true);
    }

    protected override void Initialize()
    {
        Node.OnTap("Top/Help", () => UIHelper.HelpHero.SetWindowActive())
            .OnTap("Top/FreeResets", () => UIHelper.DescribeObjectType(ObjectTypes.HeroAbilityReset))
            .OnTap("Bottom/ResetPoints", ConfirmReset);
        foreach (var tab in Tabs)
        {
            TabToggle(tab).Changed.Add(isOn => OnTabChanged(tab, isOn));
        }

        // Neither is looked at again while the window lives: a tap on a tab weighs the adventure as it stands then.
        ClassAvailabilityCheck();
        UpdateFreeResets();
    }

    protected override void OnShowing()
    {
        Node.SetShown("UIElements/Overlay", !_isLoaded);
        SetPointsLeft();
        SetAffinityMark();
        SetHeroExperienceAsync().LogFailure();
    }

    /// <summary>The class is chosen once the trees are there; a build that fails leaves the cover up and no class chosen.</summary>
    protected override async Task OnSetWindowActive()
    {
        if (!_isLoaded)
        {
            await SetData();
            _isLoaded = true;
        }

        SelectTab(CommittedClass == HeroWindowState.None ? HeroWindowState.Warrior : CommittedClass);
        Node.SetShown("UIElements/Overlay", false);
    }

    protected override void ShowTutorial() => TutorialPopUp.ShowOnce("Hero", () =>
    [
        TutorialObject.Explain(Part("Top/Title"), "Tutorial.Hero.General"),
        TutorialObject.Explain(Part("Top/Tabs/Warrior"), "Tutorial.Hero.Hero"),
        TutorialObject.Explain(Part("Top/Points"), "Tutorial.Hero.SkillPoints"),
        TutorialObject.Explain(Part("Bottom/ResetPoints"), "Tutorial.Hero.ResetPoints"),
    ]);

    private static HeroWindowState ClassOf(HeroAffinities affinity) => affinity switch
    {
        <= HeroAffinities.WarriorControl => HeroWindowState.Warrior,
        <= HeroAffinities.HealerDarkness => HeroWindowState.Priest,
        <= HeroAffinities.MageMystic => HeroWindowState.Mage,
        _ => HeroWindowState.None,
    };

    /// <summary>The adventure level that opens a class.</summary>
    private static int OpensAfter(HeroWindowState tab) => tab switch
    {
        HeroWindowState.Priest => Client.User.HealerAffinitiesOpenFromAdventureLevel,
        HeroWindowState.Mage => Client.User.MageAffinitiesOpenFromAdventureLevel,
        _ => 0,
    };

    private static bool IsBlocked(HeroWindowState tab) => Client.User.AdventureMaxCompletedLevel < OpensAfter(tab);

    private static void SetCells(HeroTreeBranch branch)
    {
        if (branch.Tree is not { } tree)
        {
            return;
        }

        foreach (var (item, cell) in branch.Cells)
        {
            var isCovered = !CheckAbilitySelectionAvailability(item, tree);
            HeroTreeBranch.SetCellPoints(cell, item, Hero.GetAbilityPoints(item.AbilityTypeId), isCovered);
        }

        branch.SetBranchPoints(tree.SpentPoints);
    }

    private Node TreeOf(HeroWindowState tab) => Part($"{tab}SkillTree");

    private void ClassAvailabilityCheck() => Array.ForEach(Tabs, tab => TabToggle(tab).Node.SetShown("Blocked", IsBlocked(tab)));

    private void SetAffinityMark() => Array.ForEach(Tabs, tab => TabToggle(tab).Node.SetShown("Selected", tab == CommittedClass));

    private void SetPointsLeft() => Node.SetText("Top/Points/Text", GetText("SkillPoints", Hero.PointsLeft));

    /// <summary>Switches a tab off and on again, so that it is chosen even when it was on already.</summary>
    private void SelectTab(HeroWindowState tab)
    {
        var toggle = TabToggle(tab);
        toggle.IsOn = false;
        toggle.IsOn = true;
    }

    /// <summary>A class that is still closed is refused; its tab stays on, over the tree that was shown.</summary>
    private void OnTabChanged(HeroWindowState tab, bool isOn)
    {
        if (!isOn)
        {
            return;
        }

        if (IsBlocked(tab))
        {
            var className = GetText(tab == HeroWindowState.Mage ? "Mage" : "Healer");
            UIHelper.ShowMessage(GetText("ClassAvailableAfter", className, OpensAfter(tab)), GetText("TabNotAvailable"));
        }
        else if (_windowState != tab)
        {
            _windowState = tab;
            SetTabSelected();
        }
    }

    private void SetTabSelected()
    {
        Array.ForEach(Tabs, other => TreeOf(other).Active = other == _windowState);
        SetCellsAffinity();
    }

    /// <summary>
    /// Refreshes all the branches on show, as the first point in one of them closes the other two. Before the trees are built no
    /// class is chosen and none is on show: a reset meanwhile changes nothing there, as the class chosen after the build shows it.
    /// </summary>
    private void SetCellsAffinity()
    {
        if (_windowState == HeroWindowState.None)
        {
            return;
        }

        foreach (var branch in TreeOf(_windowState).AllBelow<HeroTreeBranch>())
        {
            SetCells(branch);
        }
    }

    private async Task SetData()
    {
        foreach (var (tab, affinity) in Tabs.Zip([HeroAffinities.WarriorControl, HeroAffinities.HealerDarkness, HeroAffinities.MageFlames]))
        {
            await SetAbilityCells(HeroTreeBranch.GetHeroAffinitiesGroup(affinity), TreeOf(tab));
        }
    }

    private async Task SetAbilityCells(IEnumerable<HeroAffinities> heroAffinities, Node classContainer)
    {
        foreach (var affinity in heroAffinities)
        {
            var branch = HeroTreeBranch.Of(classContainer, affinity);
            await branch.BuildAsync(Hero, affinity);
            foreach (var (item, cell) in branch.Cells)
            {
                cell.OnTap("AddPointsButton", () => AddPoints(item, branch));
            }

            SetCells(branch);
        }
    }
}
