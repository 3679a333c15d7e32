/*
 * Checks creature models and creature cells in a running game. The first test sends creatures to
 * the shared hero camera through UIWindow and inspects the "Creatures" stage after each one, so
 * every round starts from what the last left behind. The second puts slots and a card grid on one
 * canvas, fills them in a single main-thread step and reads the result after a frame. Scene
 * changes go through game.Do or game.Read, while Sees, SeesNo and SeesText check the outcome.
 */
using Kelvaro2.Assets;

namespace Kelvaro2.Journeys;

public sealed class CreatureDisplayTests
{
    [Fact]
    public async Task The_preview_shows_one_creature_at_a_time_and_makes_each_model_once()
    {
        await using var game = await Journey.Start();
        var image = await game.Read(() =>
            Scenes.Add(Ui.Canvas("Screen", 0, Kit.Backdrop(Place.Hall),
                Kit.CreaturePreview().Size(900, 1000))).Part<CameraImage>("RenderTexture"));
        // The ogre comes back in the third round. A model made anew at that point would sit beside
        // the one from the first round and break the check for a single child.
        foreach (var creature in new[] { CreatureTemplateIds.OgreWarriorZezZok, CreatureTemplateIds.ElfMageSharaera,
            CreatureTemplateIds.OgreWarriorZezZok })
        {
            var race = UIHelper.GetRaceFromTemplate(creature);
            await game.Do(() => UIWindow.SetHeroCamera(creature, race, image));
            await game.Do(() => UIWindow.SetUpgradeEffectState(race == Races.Elf));
            await game.Pass(TimeSpan.FromSeconds(0.5));
            await game.Snap($"common-preview-{race}");
            var stage = await game.Sees("Creatures");
            // The stage also has children that are not creatures, such as "Platforms", so only
            // names that parse as a creature template count. Creatures shown earlier may remain as
            // long as they are inactive.
            var shown = Assert.Single(stage.Children, child => child.Active && Enum.TryParse<CreatureTemplateIds>(child.Name, out _));
            Assert.Equal(creature.ToString(), Assert.Single(shown.Children).Name);
            Assert.Equal(race.ToString(), Assert.Single(stage.Part("Platforms").Children, platform => platform.Active).Name);
        }

        await game.Do(UIWindow.HideHeroCamera);
        await game.SeesNo("CreatureCamera");
    }

    [Fact]
    public async Task A_slot_shows_its_creature_and_can_be_emptied_again()
    {
        await using var game = await Journey.Start();
        var screen = await game.Read(() => Scenes.Add(Ui.Canvas("Screen", 0,
            Kit.Panel("Panel",
                Ui.Row("Slots", 24, new[] { 96, 120, 144, 176, 144 }.Select(size => Kit.CreatureSlot("Slot", size)))
                    .Place(48, 48, 1700, 200),
                Kit.GridList("Cards", Kit.CreatureCardWidth, Kit.CreatureCardHeight).Fill(48, 280, 48, 48)))));
        var slots = screen.Part("Slots").Children;
        await game.Do(() =>
        {
            var creatures = Enum.GetValues<CreatureTemplateIds>().Index().ToList();
            // The index varies rarity over four values and level from 1 to 10. Cards 1 to 4 each
            // switch on one extra state, so each state can be seen alone in the picture.
            screen.Part("Cards/Viewport/Content").ShowCells("UI/Prefabs/HeroCell", creatures, (card, creature) => card
                .ShowCreature(creature.Item, (Rarities)(creature.Index % 4), creature.Index % 10 + 1)
                .SetText("Experience/Text", "1200/4000")
                .SetShown("Locked/Image", creature.Index == 1)
                .SetShown("Mark", creature.Index == 2)
                .SetShown("Debuff", creature.Index == 3)
                .SetShown("Overlay", creature.Index == 4));
            // Every slot is filled first and the last one emptied afterwards, so the missing level
            // proves that old content is cleared, not that it was never set.
            Array.ForEach([.. slots], slot => slot.ShowCreature(CreatureTemplateIds.OrcArcherGork, Rarities.Epic, 10));
            slots[^1].ShowNoCreature();
        });
        await game.Frames();
        await game.Snap("common-creature-cells");
        await game.SeesText("10", "Slot[0]");
        await game.SeesNo("Slot[4]/Level");
        await game.SeesText("Gork", "Cards");
    }
}
