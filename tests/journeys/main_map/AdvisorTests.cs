/*
 * Checks the advisor from rule to destination: the world is arranged on the server, the rule must
 * be active, and its Ok button must open the house of heroes.
 */
using Kelvaro2.GameData;

namespace Kelvaro2.Journeys;

public sealed class AdvisorTests
{
    [Fact]
    public async Task A_creature_with_all_its_experience_is_sent_to_the_house_of_heroes_for_its_next_level()
    {
        await using var game = await Journey.OnMainMap(world =>
        {
            world.SetHeroLevel(ArmyRules.MinHeroLevel);
            foreach (var creature in world.Rows<ObjectCreatureRow>())
            {
                // Gives exactly what the next level asks for, so a creature of level 3 gets
                // ExperienceFor(4).
                creature.Experience = ArmyRules.ExperienceFor(creature.Level + 1);
            }
        });
        Assert.Contains(AdvisorRules.CreatureUpgradePossible, await game.Read(() => game.Client.Advisor.ActiveNonViewedRules.ToList()));

        await game.Tap("HelperButton");
        await game.SeesText("experience for its next level", "Advisor");
        await game.Tap("Advisor/Buttons/Ok");
        await game.Until(() => View.Find(UIController.ViewCategory, MapBuildings.HouseOfHeroes)?.State == SheetState.Shown);
    }
}
