/*
 * Offers the hub's advice one rule at a time: the button shows while unviewed rules remain, and a
 * tap explains the last of them and marks it viewed.
 */
namespace Kelvaro2.Game;

public sealed partial class MainUI
{
    private static readonly Dictionary<AdvisorRules, (string TextKey, string Window)> Advice = new()
    {
        [AdvisorRules.CreatureUpgradePossible] = ("Advisor.Upgrade", MapBuildings.HouseOfHeroes),
        [AdvisorRules.CreatureChangeTemplatePossible] = ("Advisor.ChangeHero", MapBuildings.HouseOfHeroes),
        [AdvisorRules.NormalMarketFreeRefreshPossible] = ("Advisor.FreeMarketRefresh", MapBuildings.Market),
        [AdvisorRules.FragmentAssemblePossibleRule] = ("Advisor.Fragments", "Inventory"),
    };

    private void RefreshAdvisorButton() => Part("UIElements/HelperButton").Active = Client.Advisor.ActiveNonViewedRules.Any();

    private void AdvisorButtonTapped()
    {
        if (Client.Advisor.ActiveNonViewedRules.ToList() is [.., var rule])
        {
            // Advice must hold an entry for each rule that can arrive here, since the indexer
            // throws on a missing key.
            var (textKey, window) = Advice[rule];
            // The inventory is no building on the map, so for it there is nothing to scroll to.
            Action? scroll = MapBuildings.All.Contains(window) ? () => MoveScrollToPosition(BuildingButton(window).Node) : null;
            UIHelper.AdvisorWindow.OnSetWindowActive(GetText(textKey), twoButtons: true, () => Controller.SetTabActive(window), scroll);
            Client.Advisor.MarkViewed(rule);
        }

        RefreshAdvisorButton();
    }
}
