/*
 * Projects two kinds of hints to the client: one row of yes-or-no answers, and one row for each
 * creature ready for an upgrade. Both ask TransformationFeature.ReadyForUpgrade, so the flag and
 * the list follow the same rule.
 */
namespace Kelvaro2.LocalServer;

/// <summary>Tells the advisor what the player could do right now.</summary>
internal static class AdvisorFeature
{
    public static void Show(Session session, World world)
    {
        session.Project(typeof(AdvisorSimpleRulesRow), () => [Hints(world)]);
        session.Project(
            typeof(AdvisorCreaturesToUpgradeRuleRow),
            () => TransformationFeature.ReadyForUpgrade(world).Select(one => new AdvisorCreaturesToUpgradeRuleRow { ObjectId = one.Id }),
            renews: true);
    }

    /// <summary>
    /// Assembling needs room for a creature and one stack of fragments that is big enough by
    /// itself; stacks are not added up.
    /// </summary>
    private static AdvisorSimpleRulesRow Hints(World world) => new()
    {
        CanAssembleFragments = world.HasRoomForCreature() && world.Rows<UserInventoryItemRow>()
            .Any(stack => stack is { TypeId: ObjectTypes.Fragment, Count: >= ArmyRules.FragmentsPerCreature }),
        CanChangeTemplate = TransformationFeature.CanChangeAny(world),
        CanRefreshNormalMarket = world.Market(MarketTypes.Normal).CanDoUserRefresh,
        CanUpgradeCreatures = TransformationFeature.ReadyForUpgrade(world).Any(),
    };
}
