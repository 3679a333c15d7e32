/*
 * Lists creatures by race on one tab and hero spells on the other, both read from the object
 * storage. Each choice of a tab goes through TabSelected, which switches the page and loads its
 * list anew. Showing the window opens the creatures and keeps their task in _creaturesShown, so
 * that the tutorial can wait for it. Both kinds of cell end in SetDiscovered, which locks what the
 * player has not discovered.
 */
namespace Kelvaro2.Game;

/// <summary>Every creature and hero spell of the game. Those that the player has ever owned can be looked at.</summary>
public sealed class GlossaryUI : UIWindow
{
    /// <summary>The tabs, under the names of their toggles and pages.</summary>
    private enum GlossaryState
    {
        Scrolls,
        Creatures,
    }

    protected override void Initialize()
    {
        Node.OnTap("Top/Help", () => UIHelper.HelpGlossary.SetWindowActive());
        OnTabsChosen(Enum.GetValues<GlossaryState>(), tab => TabSelected(tab).Forget());
    }

    /// <summary>
    /// Replaced at each showing; it starts out completed, so waiting for it is valid even before
    /// the first load.
    /// </summary>
    private Task _creaturesShown = Task.CompletedTask;

    protected override void OnShowing()
    {
        OpenTab(GlossaryState.Creatures, tab => _creaturesShown = TabSelected(tab));
        _creaturesShown.LogFailure();
    }

    protected override void ShowTutorial() => ShowTutorialOverCreatures().LogFailure();

    private async Task ShowTutorialOverCreatures()
    {
        // The first step talks about the creatures, so it waits for them. A failure to list them has been logged already.
        await Task.WhenAny(_creaturesShown);
        // WhenAny does not rethrow a failed listing, so the tutorial comes even then, but not if
        // the window was left during the wait.
        if (CheckIfVisible())
        {
            TutorialPopUp.ShowOnce("Glossary", () =>
            [
                TutorialObject.Explain(TabToggle(GlossaryState.Creatures).Node, "Tutorial.Glossary.HeroTab"),
                TutorialObject.Press(TabToggle(GlossaryState.Scrolls), "Tutorial.Glossary.SpellTab"),
            ]);
        }
    }

    private static void FillSpell(Node cell, ObjectAbilityCO spell)
    {
        var id = spell.AbilityTypeId;
        cell.Require<Image>().Sprite = CommonResourceLoader.GetCachedAbilityIconSprite(id);
        SetDiscovered(cell, Client.Glossary.IsDiscovered(id), async () =>
            UIHelper.ShowMessage(await UITextHelper.GetHeroSpellDescriptionAsync(id), UITextHelper.GetAbilityName(id)));
    }

    private static void FillCreature(Node cell, ObjectCreatureTemplateCO template)
    {
        cell.SetSprite("Hero", CommonResourceLoader.GetCachedHeroIconSprite(template.TemplateId))
            .SetText("Name/Text", UIHelper.GetCreatureTemplateName(template.TemplateId))
            .ShowRace(template.Race);
        // Discovery is looked up by Id, whereas the viewed marks in UpdateCreatures go by
        // TemplateId; the two must not be swapped.
        SetDiscovered(cell, Client.Glossary.IsDiscovered(template.Id), () => CreatureSelected(template));
    }

    private static Task CreatureSelected(ObjectCreatureTemplateCO template) => UIHelper.ManageCreaturePopUp.OnSetWindowActive(template);

    /// <summary>
    /// The tap is attached in either case; the button's Enabled decides whether the cell can be
    /// opened.
    /// </summary>
    private static void SetDiscovered(Node cell, bool isDiscovered, Func<Task> open) =>
        cell.SetShown("Locked", !isDiscovered).OnTap(open).Require<QuenButton>().Enabled = isDiscovered;

    private Task TabSelected(GlossaryState tab)
    {
        // The page is switched before its list has loaded, so cells from an earlier load stay in
        // view until the new ones are laid out.
        Node.SetShown("Grid/Creatures", tab == GlossaryState.Creatures).SetShown("Grid/Scrolls", tab == GlossaryState.Scrolls);
        return tab == GlossaryState.Creatures ? UpdateCreatures() : UpdateSpellsAsync();
    }

    private async Task UpdateSpellsAsync()
    {
        var spells = await Client.ObjectStorage.GetAbilitiesByKindAsync(AbilityKinds.HeroSpell);
        // The window may have been left while the spells were fetched; then its cells are not
        // touched.
        if (CheckIfVisible())
        {
            Part("ScrollsGrid/Viewport/Content").ShowCells("UI/Prefabs/ScrollGlossaryCell", spells, FillSpell);
        }
    }

    private async Task UpdateCreatures()
    {
        var glossary = Client.Glossary;
        // Made a list because it is gone through once for each race and once more for the marks.
        var templates = (await Client.ObjectStorage.GetAllCreatureTemplatesAsync()).ToList();
        if (!CheckIfVisible())
        {
            return;
        }

        // Each race needs a node named after it, with "Container" at the end. A race without
        // templates is passed on too, with an empty sequence.
        foreach (var race in Enum.GetValues<Races>())
        {
            Part($"{race}Container").ShowCells("UI/Prefabs/HeroGlossaryCell", templates.Where(row => row.Race == race), FillCreature);
        }

        // Marks only what is discovered and not yet viewed, so a locked creature stays unviewed
        // until it is discovered. The requests go out one after another once the cells are laid
        // out, and a failure leaves the rest for the next load. The tutorial waits for them too,
        // since they are part of the task in _creaturesShown.
        foreach (var template in templates.Where(row => glossary.IsDiscovered(row.Id) && !glossary.WasViewed(row.TemplateId)))
        {
            await glossary.MarkAsViewed(template.TemplateId);
        }
    }
}
