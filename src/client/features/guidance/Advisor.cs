namespace Kelvaro2.Client;

/// <summary>
/// Hints at what the player could do next. A dismissed hint stays away until the next connection. For the main thread only.
/// </summary>
public sealed class Advisor(KelvaroClient client)
{
    // The main map shows the last one that applies, so the most pressing comes last.
    private static readonly (AdvisorRules Rule, Func<AdvisorSimpleRulesCO, bool> Applies)[] Hints =
    [
        (AdvisorRules.FragmentAssemblePossibleRule, flags => flags.CanAssembleFragments),
        (AdvisorRules.CreatureChangeTemplatePossible, flags => flags.CanChangeTemplate),
        (AdvisorRules.NormalMarketFreeRefreshPossible, flags => flags.CanRefreshNormalMarket),
        (AdvisorRules.CreatureUpgradePossible, flags => flags.CanUpgradeCreatures),
    ];

    private readonly HashSet<AdvisorRules> _viewed = [];

    public IEnumerable<AdvisorRules> ActiveNonViewedRules =>
        from flags in client.DB.GetTypeView<AdvisorSimpleRulesCO>().Take(1)
        from hint in Hints
        where hint.Applies(flags) && !_viewed.Contains(hint.Rule)
        select hint.Rule;

    public void MarkViewed(AdvisorRules rule) => _viewed.Add(rule);

    public IEnumerable<ObjectCreatureCO> GetCreaturesToUpgrade() =>
        client.DB.GetTypeView<AdvisorCreaturesToUpgradeRuleCO>()
            .Select(rule => client.ObjectStorage.GetCreatureById(rule.ObjectId))
            .OfType<ObjectCreatureCO>();
}
