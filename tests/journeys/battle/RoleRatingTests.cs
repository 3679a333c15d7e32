/*
 * Checks the creature role ratings twice over: the mapping table must list each template id
 * exactly once, and the pips must be redrawn in full for the creature set last.
 */
using Kelvaro2.Assets;

namespace Kelvaro2.Journeys;

public sealed class RoleRatingTests : GameTest
{
    [Fact]
    public void Every_creature_is_rated_once() =>
        Assert.Equal(Enum.GetValues<CreatureTemplateIds>().Order(), HeroRoleHelper.HeroRoleMappings.Select(row => row.HeroType).Order());

    [Fact]
    public void The_pips_show_only_the_latest_creature()
    {
        var roles = Show(Kit.Roles("Roles"));
        // Sets an earlier creature first, so that pips left lit from it would show up in the list
        // below.
        HeroRoleHelper.SetRole(roles, CreatureTemplateIds.OgrePriestGabrahn);
        HeroRoleHelper.SetRole(roles, CreatureTemplateIds.OgreAcrherDhorde);

        var lit = roles.AllBelow<Image>().Where(image => image.Node.Parent!.Name == "Pips" && image.Color == Color.White);
        Assert.Equal(
            ["DamageDealer_1", "DamageDealer_2", "DamageDealer_3", "DamageDealer_4", "Durable_1", "Durable_2"],
            lit.Select(pip => pip.Node.Name));
    }
}
