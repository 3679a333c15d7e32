/*
 * Plays through the glossary, the help pages and a creature's own page, and checks that unlocked
 * entries open and that the texts are complete. The glossary is visited twice, with a creature
 * added in between, and the total of marks at the end shows that each creature was marked once.
 * Unlocked returns the positions of the cells without a lock, which the test puts into the
 * bracketed paths that it taps.
 */
using Kelvaro2.GameData;
using static Kelvaro2.Shared.CreatureTemplateIds;

namespace Kelvaro2.Journeys;

public sealed class ReferenceJourneys
{
    [Fact]
    public async Task The_glossary_opens_what_was_owned_and_notices_new_creatures_on_the_next_visit()
    {
        await using var game = await Journey.OnMainMap(tutorials: ["Glossary"]);
        var marks = game.CountCommand("WorldGlossaryMarkViewed");
        await game.OpenWindow("Glossary");
        await game.WalkTutorial("glossary-tutorial");
        await game.Sees("ScrollGlossaryCell");
        await game.SeesNo("Glossary/Aside/Hint");
        await game.Snap("glossary-scrolls");
        var spells = await Unlocked(game, "ScrollsGrid/Viewport/Content");
        Assert.Equal(StartRules.SpellBook.Count, spells.Count);
        await game.Tap($"ScrollGlossaryCell[{spells[0]}]");
        await game.Tap("SimplePopUp/Ok");
        // The squad must read as viewed before the second visit, or it would be marked again and
        // spoil the total below.
        await game.Until(() => Creatures.StarterSquad.All(member => game.Client.Glossary.WasViewed(member.TemplateId)));

        await game.Tap("Tabs/Creatures");
        await game.Pass(TimeSpan.FromSeconds(0.5));
        await game.Snap("glossary-creatures");
        // No monster is unlocked at first, so the single one found later must be the creature
        // added.
        Assert.Empty(await Unlocked(game, "MonsterContainer"));
        await game.BackToHub();

        await game.Edit(world => world.AddCreature(MonsterArcherWhiff, Rarities.Rare, 1));
        await game.OpenWindow("Glossary");
        await game.Until(() => game.Client.Glossary.WasViewed(MonsterArcherWhiff));
        await game.Tap($"MonsterContainer/HeroGlossaryCell[{Assert.Single(await Unlocked(game, "MonsterContainer"))}]");
        await game.SeesText(await game.Read(() => UIHelper.GetCreatureTemplateName(MonsterArcherWhiff)), "ManageCreaturePopUp");
        await game.Tap("ManageCreaturePopUp/Top/Back");
        await game.SeesNo("ManageCreaturePopUp");
        await game.Snap("glossary-monsters");
        // One mark for each member of the starter squad and one for the added creature, over both
        // visits.
        Assert.Equal(Creatures.StarterSquad.Count + 1, marks());
        await game.Tap("Glossary/Top/Help");
        await game.SeesEnglish("listed by race", "Help_Glossary");
        await game.Sees("Help_Glossary");
        await game.Snap("glossary-help");
    }

    [Fact]
    public async Task The_main_help_has_words_for_every_page_and_a_creatures_page_explains_its_roles_and_abilities()
    {
        await using var game = await Journey.OnMainMap();
        var texts = await game.Read(() =>
            HelpTopic.All.SelectMany(topic => topic.Page().Select(row => row.Text).Append(topic.Title)).ToList());
        // A brace left in a text would be a placeholder that was not filled in.
        Assert.DoesNotContain(texts, text => text.Contains("Translation missing") || text.Contains('{'));

        await game.Tap("HelpButton");
        await game.Pass(TimeSpan.FromSeconds(0.5));
        await game.Snap("help-main");
        await game.Tap("HelpCellButton[12]/Detailed");
        await game.Pass(TimeSpan.FromSeconds(0.5));
        await game.Snap("help-gold");
        Assert.Contains(UIHelper.csGoldIcon, (await game.Sees("Help_Secondary/HelpCell[0]")).Part<Label>("Text").Text);
        await game.Tap("Help_Secondary/Back");
        await game.Tap("Help_Main/Back");

        await game.Await(() => UIHelper.GetPopup<GlossaryHeroPopUp>("GlossaryHeroPopUp").OnSetWindowActive(ElfArcherAmeria));
        await game.Tap("GlossaryHeroPopUp/Tank");
        await game.SeesText("shields its allies", "SimplePopUp");
        await game.Tap("SimplePopUp/Ok");
        await game.Tap("GlossaryHeroPopUp/Ability1");
        await game.Tap("SimplePopUp/Ok");
        await game.SeesNo("SimplePopUp");
        await game.Pass(TimeSpan.FromSeconds(0.5));
        await game.Snap("glossary-hero");
        await game.Tap("GlossaryHeroPopUp/Back");
        // The creature's camera may go off a little after the popup is closed, so this waits for
        // it.
        await game.Until(() => !UIHelper.CreatureCamera.Active);
    }

    private static async Task<List<int>> Unlocked(Journey game, string container)
    {
        // The glossary window must exist by now, since its node is taken without a check for null.
        var cells = await game.Read(() => View.Find(UIController.ViewCategory, "Glossary")!.Node.Part(container).Children);
        // The index counts locked cells too: if the second and fourth of four cells are unlocked,
        // the result is 1 and 3.
        return await game.Read(() => cells.Where(cell => !cell.Part("Locked").Active).Select(cell => cell.SiblingIndex).ToList());
    }
}
