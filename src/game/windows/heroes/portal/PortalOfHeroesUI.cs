/*
 * Lets the player give up creatures for black stones and spend the stones in a shop. TabSelected
 * switches the parts of the window and draws the chosen tab, either the creature list or the shop.
 * Taps on creatures change _selectedCreatures, which supplies the cell overlays, the total on the
 * button and the work list of Exile. Exile disassembles the selected creatures one after another
 * and then redraws the list, whether or not all of them went through.
 */
namespace Kelvaro2.Game;

/// <summary>The Portal of Heroes. One tab exiles creatures for black stones, and the other spends these.</summary>
public sealed partial class PortalOfHeroesUI : UIWindow
{
    /// <summary>
    /// Holds the selection apart from the cells, so it outlasts a redraw: UpdateCreaturesList sets
    /// each overlay from it. Locked creatures are turned away in SetSelectionState before they can
    /// be added.
    /// </summary>
    private readonly List<ObjectCreatureCO> _selectedCreatures = [];

    private CreatureList _creatures = null!;

    /// <summary>The tabs, each under the name of its toggle and of its part of "CoreContainer".</summary>
    private enum PortalOfHeroesState
    {
        Exile,
        BlackStoneShop,
    }

    protected override void Initialize()
    {
        _creatures = new CreatureList(Node, Part("CreaturesGrid/Content")) { CellTemplate = "UI/Prefabs/ExileCell" };
        _creatures.Filtered += ExplainEmptyList;
        Node.OnTap("Top/Help", () => UIHelper.HelpPortalOfHeroes.SetWindowActive())
            .OnTap("Top/BlackStonesContainer", () => UIHelper.DescribeObjectType(ObjectTypes.BlackStone))
            .OnTap("Bottom/ExileButton", Exile);
        OnTabsChosen(Enum.GetValues<PortalOfHeroesState>(), TabSelected);

        Controller.OnBlackStoneShopChanged += UIController_OnBlackStoneShopChanged;
    }

    protected override void OnShowing()
    {
        // The selection and the filter are reset before the tab opens, because drawing the list
        // reads the selection for its overlays and its total.
        _selectedCreatures.Clear();
        _creatures.ClearFilter();
        OpenTab(PortalOfHeroesState.Exile, TabSelected);
    }

    protected override void ShowTutorial() => TutorialPopUp.ShowOnce("PortalOfHeroes", () =>
    [
        TutorialObject.Explain(TabToggle(PortalOfHeroesState.Exile).Node, "Tutorial.PortalOfHeroes.ExileTab"),
        TutorialObject.Press(TabToggle(PortalOfHeroesState.BlackStoneShop), "Tutorial.PortalOfHeroes.BlackStoneShop"),
        TutorialObject.Explain(Part("Top/BlackStonesContainer"), "Tutorial.PortalOfHeroes.BlackStoneContainer"),
    ]);

    /// <summary>
    /// A locked creature cannot be exiled, so its cell hides the amount of stones.
    /// </summary>
    private static void CalculateExileStones(ObjectCreatureCO creature, Node cell) => cell
        .SetShown("Amount", !creature.IsLockedForDisassembling)
        .SetText("Amount/Text", $"<size=45>{creature.DisassembleBlackStoneCount}</size> {UIHelper.csBlackStoneIcon}");

    private void TabSelected(PortalOfHeroesState tab)
    {
        var isShop = tab == PortalOfHeroesState.BlackStoneShop;
        Node.SetShown("CoreContainer/Exile", !isShop).SetShown("Bottom", !isShop)
            .SetShown("CoreContainer/BlackStoneShop", isShop).SetShown("Top/BlackStonesContainer", isShop)
            .SetShown("Top/NextRefresh", isShop);
        if (isShop)
        {
            UpdateBlackStoneShop();
        }
        else
        {
            UpdateCreaturesList();
        }
    }

    private void UpdateCreaturesList()
    {
        _creatures.Show(CreatureList.SortedArmy(), (cell, creature) =>
        {
            CalculateExileStones(creature, cell);
            cell.SetShown("Locked", creature.IsLockedForDisassembling)
                .SetShown("Overlay", _selectedCreatures.Contains(creature))
                .OnTap(() => SetSelectionState(creature, cell));
        });
        GetPreExileResult();
    }

    private void ExplainEmptyList()
    {
        var cells = _creatures.Cells;
        // Inactive cells are those the filter hides. With 12 cells and none active, the text
        // blames the filter; with no cells at all, it says that there are no creatures.
        Node.SetShown("NoAvailableHeroes", !cells.Exists(cell => cell.Node.Active))
            .SetText("NoAvailableHeroes/Text", GetText(cells.Count == 0 ? "NoAvailableHeroes" : "NoHeroesMatchesFilter"));
    }

    private void SetSelectionState(ObjectCreatureCO creature, Node cell)
    {
        if (creature.IsLockedForDisassembling)
        {
            UIHelper.ShowMessage(GetText("CannotSacrificeLockedHeroes"), GetText("HeroIsLocked"));
            return;
        }

        // Remove returns false for a creature that was not selected, so one tap adds it and the
        // next takes it out.
        if (!_selectedCreatures.Remove(creature))
        {
            _selectedCreatures.Add(creature);
        }

        cell.SetShown("Overlay", _selectedCreatures.Contains(creature));
        GetPreExileResult();
    }

    /// <summary>
    /// Puts the sum for the selection on the button: creatures worth 5 and 8 stones show 13, and an
    /// empty selection shows 0.
    /// </summary>
    private void GetPreExileResult() =>
        Node.SetText("Bottom/ExileButton/Text",
            GetText("ExileButton", _selectedCreatures.Sum(creature => creature.DisassembleBlackStoneCount)));

    private async Task Exile()
    {
        if (_selectedCreatures.Count == 0)
        {
            UIHelper.ShowMessage(GetText("SelectAtLeastOne"), GetText("ExileFailed"));
            return;
        }

        var wentThrough = await ShowDataAsync(DisassembleSelection());
        // The window may have been closed during the wait. Nothing needs drawing then, since the
        // next OnShowing clears the selection and fills the list again.
        if (!CheckIfVisible())
        {
            return;
        }

        // Needed after a failure too, because some creatures may already be gone: if the third of
        // five fails, two have left and three remain selected.
        UpdateCreaturesList();
        if (wentThrough)
        {
            // Hiding the glitter first makes it start anew even if it is still shown from the
            // previous exile.
            Node.SetShown("Gate/Glitter", false).SetShown("Gate/Glitter", true);
        }
    }

    /// <summary>After a failure, the selection holds just those who are still here.</summary>
    private async Task DisassembleSelection()
    {
        // The loop runs over a copy, because removing from a list while enumerating it throws.
        // Each creature leaves the selection only after its own call has succeeded.
        foreach (var creature in _selectedCreatures.ToList())
        {
            await Client.Inventory.Disassemble(creature);
            _selectedCreatures.Remove(creature);
        }
    }
}
