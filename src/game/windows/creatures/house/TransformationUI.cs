/*
 * Both tabs share one path: TabSelected records the tab, its hero button calls Pick with the
 * creatures to leave out, and the answer reaches SetCreature, which opens the detail popup in the
 * matching mode and waits for it. _selectedState is None until a tab is chosen, so OnShowing opens
 * one. The tutorial starts at the transformation tab's button and moves on to the upgrade tab
 * after a transformation popup has closed.
 */
namespace Kelvaro2.Game;

/// <summary>The House of Heroes. The player picks a creature here, to transform or upgrade it in the detail popup.</summary>
public sealed class TransformationUI : UIWindow
{
    /// <summary>Set by the tutorial's last step, which is in the detail popup's upgrade panel.</summary>
    public const string TutorialKey = "Transformation";

    private HohState _selectedState;

    /// <summary>The tabs, each under the name of its toggle and of its part of "Container".</summary>
    private enum HohState
    {
        None,
        Upgrade,
        Transformation,
    }

    protected override void Initialize()
    {
        Node.OnTap("Top/Help", () => UIHelper.HelpHouseOfHeroes.SetWindowActive());
        HeroButtonOf(HohState.Transformation).Clicked.Set(() => Pick([], showLock: true));
        // Creatures at the highest level have nothing left to gain here, so they are left out;
        // transformation excludes none.
        HeroButtonOf(HohState.Upgrade).Clicked.Set(() =>
            Pick(Client.Inventory.GetCreatures().Where(creature => creature.Level == PreviewHeroData.HighestLevel), showLock: false));
        OnTabsChosen([HohState.Upgrade, HohState.Transformation], TabSelected);
    }

    protected override void OnShowing()
    {
        UIHelper.CurrentHelpCellType = UIHelper.HelpCellTypes.HouseOfHeroes;
        OpenTab(HohState.Transformation, TabSelected);
    }

    protected override void ShowTutorial() => OfferTutorial(SelectHeroStep(HohState.Transformation));

    protected override void OnSetWindowNonActive() => HideHeroCamera();

    private static void OfferTutorial(params List<TutorialObject> steps)
    {
        if (TutorialPopUp.IsDue(TutorialKey))
        {
            UIHelper.TutorialPopUp.OnSetWindowActive(steps);
            TutorialPopUp.LogStarted(TutorialKey);
        }
    }

    /// <summary>
    /// The member's name is part of the path, so renaming one breaks the lookup.
    /// </summary>
    private Button HeroButtonOf(HohState tab) => Part<Button>($"Container/{tab}/NonSelected/HeroButton");

    private TutorialObject SelectHeroStep(HohState tab) => TutorialObject.Press(HeroButtonOf(tab), "Tutorial.HouseOfHeroes.SelectHero");

    private void TabSelected(HohState tab)
    {
        _selectedState = tab;
        Node.SetShown("Container/Upgrade", tab == HohState.Upgrade).SetShown("Container/Transformation", tab == HohState.Transformation);
    }

    private void Pick(IEnumerable<ObjectCreatureCO> excluded, bool showLock)
    {
        var picker = UIHelper.HeroesPopUp;
        picker.OnCreatureSelectedAsync += SetCreature;
        picker.OnSetWindowActive(excluded, showDebuff: true, showLock);
    }

    private async Task SetCreature(CreatureEventArgs eventArgs)
    {
        // Without a creature there is nothing to open, and the tab stays as it is.
        if (eventArgs.CreatureData is not { } creature)
        {
            return;
        }

        // Fixed before the wait, so that the check afterwards goes by the mode that was opened,
        // whatever tab is selected by then.
        var mode = _selectedState == HohState.Upgrade ? ManageCreaturePopupMode.Upgrade : ManageCreaturePopupMode.Change;
        // False means that another opening has replaced this one, and the tutorial is not offered
        // over it.
        if (await UIHelper.ManageCreaturePopUp.OnSetWindowActive(creature, mode) && mode == ManageCreaturePopupMode.Change)
        {
            OfferTutorial(
                TutorialObject.Press(TabToggle(HohState.Upgrade), "Tutorial.HouseOfHeroes.TransfromationTab"),
                SelectHeroStep(HohState.Upgrade));
        }
    }
}
