/*
 * Shows the player's belongings on three tabs and refills just the one that is open. TabSelected
 * records the tab in _inventoryState, switches the parts that belong to it and calls
 * PrepareDataForTab, which picks the matching Update method. An inventory change takes the same
 * last step, so a redraw keeps the player on the current tab. Each Update method fills its cells
 * and ties their taps to other popups; the one for resources also starts the combine tutorial when
 * random fragments are present.
 */
namespace Kelvaro2.Game;

/// <summary>What the player owns, on three tabs: creatures, spell scrolls, and fragments with all other resources.</summary>
public sealed partial class InventoryUI : UIWindow
{
    /// <summary>Where what has no rarity is sorted: ahead of the highest.</summary>
    private const int NoRarityRank = 10;

    /// <summary>
    /// Written by TabSelected and read by PrepareDataForTab. The combine tutorial reads it again
    /// after its delay, since the player may have changed tabs by then.
    /// </summary>
    private InventoryState _inventoryState = InventoryState.Creatures;
    private CreatureList _creatures = null!;
    private ScrollList _scrolls = null!;
    private CycleFilter<int> _spellLevelFilter = null!;

    /// <summary>The tabs, each under the name of its part of "Grid".</summary>
    private enum InventoryState
    {
        Scrolls,
        Creatures,
        Resources,
    }

    protected override void Initialize()
    {
        _creatures = new CreatureList(Node, Part("CreaturesGrid").Part("Content"));
        _scrolls = new ScrollList(Part("ScrollsGrid").Part("Content"));
        _spellLevelFilter = new CycleFilter<int>(Part("SpellLevelFilter"), UIHelper.SpellLevelsFilterStates, ApplySpellLevelFilter);
        Node.OnTap("Top/Help", () => UIHelper.HelpInventory.SetWindowActive()).OnTap("Bottom/ExpandInventoryButton", OfferExpansion);
        foreach (var tab in Enum.GetValues<InventoryState>())
        {
            ToggleOf(tab).OnChosen(() => TabSelected(tab));
        }

        Controller.OnInventoryChanged += UIController_OnInventoryChanged;
    }

    protected override void OnShowing()
    {
        // The toggle is set silently and the tab is opened by the direct call below, so the list
        // is filled on every showing, even if this toggle was on already.
        ToggleOf(InventoryState.Creatures).SetSilently(true);
        TabSelected(InventoryState.Creatures);
    }

    private static void ShowCombinePopUp(ObjectFragmentCO fragment) => UIHelper.CombinePopUp.OnSetWindowActiveWithData(
        fragment,
        GetText("Combine30", Client.Inventory.FragmentsPiecesToAssmebleCount),
        UIHelper.GetObjectName(fragment),
        isTwoButtons: true,
        disappearFirst: false,
        isTutorial: TutorialPopUp.IsDue(TutorialKey));

    private void UIController_OnInventoryChanged(object? sender, EventArgs e)
    {
        // Changes that arrive while the window is hidden can be skipped, because OnShowing fills
        // the creatures tab afresh and the other tabs are filled when they are chosen.
        if (CheckIfVisible())
        {
            PrepareDataForTab();
        }
    }

    /// <summary>
    /// The node of the resources tab is spelled "Resourses", so its path cannot be built from the
    /// enum name as the other two are.
    /// </summary>
    private Toggle ToggleOf(InventoryState tab) => Part<Toggle>(tab == InventoryState.Resources ? "Top/Tabs/Resourses" : $"Top/Tabs/{tab}");

    private void TabSelected(InventoryState selected)
    {
        _inventoryState = selected;
        foreach (var tab in Enum.GetValues<InventoryState>())
        {
            Node.SetShown($"Grid/{tab}", tab == selected);
        }

        var showsCreatures = selected == InventoryState.Creatures;
        Node.SetShown("Top/InventorySize", showsCreatures)
            .SetShown("Bottom/ExpandInventoryButton", showsCreatures)
            .SetShown("Bottom/Filter", selected != InventoryState.Resources)
            .SetShown("Filter/FactionFilter", showsCreatures)
            .SetShown("Filter/RarityFilter", showsCreatures)
            .SetShown("Filter/SpellLevelFilter", selected == InventoryState.Scrolls);
        PrepareDataForTab();
    }

    private void PrepareDataForTab()
    {
        switch (_inventoryState)
        {
            case InventoryState.Creatures:
                UpdateCreaturesList();
                break;
            case InventoryState.Scrolls:
                UpdateSpellList();
                break;
            default:
                UpdateResourceList();
                break;
        }
    }

    private void UpdateCreaturesList()
    {
        _creatures.Show(CreatureList.SortedArmy(), (cell, creature) =>
        {
            cell.SetShown("Locked/Image", creature.IsLockedForDisassembling)
                .OnTap(() => UIHelper.ManageCreaturePopUp.OnSetWindowActive(creature, ManageCreaturePopupMode.Preview));
            // A long press changes the lock in place, without the popup that a tap opens. The cell
            // is passed along so that its lock image can be switched at once.
            cell.Require<QuenButton>().OnLongPress.Set(() => ChangeLockState(cell, creature));
        });

        ShowArmySize();
    }

    private void ShowArmySize() =>
        Node.SetText("Top/InventorySize/Text", $"{Client.Inventory.GetCreatures().Count()}/{Client.Inventory.MaxArmySize}");

    private void UpdateSpellList()
    {
        var scrolls = Client.Inventory.GetResources().OfType<ObjectAbilityCO>();
        _scrolls.Show(scrolls, (cell, scroll) => cell.OnTap(() => UIHelper.DescribeObject(scroll)));
        // The list has just been filled, so the level chosen earlier has to be applied again to
        // its cells.
        ApplySpellFilter();
    }

    private void ApplySpellLevelFilter(int? level)
    {
        Node.SetText("SpellLevelFilter/Text", level is { } chosen ? UIHelper.GetSpellLevelTextFromInt(chosen) : GetText("None"));
        ApplySpellFilter();
    }

    /// <summary>
    /// Cells that do not pass are deactivated and stay in the list, so another level can bring them
    /// back without a refill.
    /// </summary>
    private void ApplySpellFilter() => _scrolls.Cells.ForEach(cell => cell.Node.Active = _spellLevelFilter.Passes(cell.SpellLevel));

    private void UpdateResourceList()
    {
        // Scrolls are left out because they have their own tab. The rest is grouped by type,
        // highest value first, and rarity decides only within a type: there, an item without
        // rarity ranks as 10 and comes before a fragment whose rarity has the value 3.
        var resources = Client.Inventory.GetResources()
            .Where(item => item.ObjectType != ObjectTypes.Ability)
            .OrderByDescending(item => item.ObjectType)
            .ThenByDescending(item => item is ObjectFragmentCO { RarityId: { } rarity } ? (int)rarity : NoRarityRank)
            .ToList();

        (QuenButton? Button, int Quantity)? randomFragments = null;
        using var cells = new CellPool(Part("ResourceGrid").Part("Content"));
        foreach (var item in resources)
        {
            var quantity = Client.Inventory.GetQuantity(item);
            // No cell may come back for a fragment, and then the whole chain is skipped and button
            // is null. The quantity is still recorded below, and the tutorial treats a missing
            // button like too few fragments.
            var button = TakeResourceCell(item, cells)?.SetText("Amount/Text", quantity).Require<QuenButton>();
            if (item is ObjectFragmentCO { Type: FragmentTypes.Random })
            {
                randomFragments = (button, quantity);
            }
        }

        // The pattern does not match null, so without random fragments the tutorial is not called
        // and its key stays unset. The call is not awaited; LogFailure takes charge of its errors.
        if (randomFragments is var (fragments, count))
        {
            ShowCombineTutorial(fragments, count).LogFailure();
        }
    }

    /// <summary>
    /// Gives the cell its actions by kind: a fragment opens the combine popup on a tap and a
    /// preview on a long press, while other items are described on a tap. The result is null when a
    /// fragment gets no cell.
    /// </summary>
    private Node? TakeResourceCell(IObject item, CellPool cells)
    {
        if (item is not ObjectFragmentCO fragment)
        {
            return SetResourceCellData(item, cells).OnTap(() => UIHelper.DescribeObject(item));
        }

        var cell = SetFragmentCellData(fragment, cells)?.OnTap(() => ShowCombinePopUp(fragment));
        cell?.Require<QuenButton>().OnLongPress.Set(() => UIHelper.PreviewFragment(fragment));
        return cell;
    }
}
