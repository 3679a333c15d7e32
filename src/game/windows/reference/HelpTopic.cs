/*
 * Holds the main help's topics as one fixed table of text keys and turns a topic into words on
 * demand. About makes a topic whose texts need no icon, and Sources makes one that tells where a
 * resource comes from, under a title that the resources share. Title and Page fetch their texts
 * through Worded at each call, so the table itself keeps keys and no finished words.
 */
using static Kelvaro2.Game.UIHelper.HelpCellTypes;

namespace Kelvaro2.Game;

/// <summary>A topic of the main help and the paragraphs of its page.</summary>
/// <param name="Resource">Its icon takes the place of {0} in the texts, so that the topics about resources can share them.</param>
/// <param name="Rows">The paragraphs' text keys, without "Help.".</param>
public sealed record HelpTopic(UIHelper.HelpCellTypes Type, string TitleKey, ObjectTypes? Resource, string[] Rows)
{
    /// <summary>
    /// These rows serve several resource topics. Shop, for one, stands in the pages of crystals,
    /// ingots and gold, with a different icon in each.
    /// </summary>
    private const string Challenges = "GetResourceChallenges";
    private const string Shop = "GetResourceShop";
    private const string Tavern = "GetResourceTavern";
    private const string Market = "GetResourceMarket";
    private const string Dungeons = "GetResourceDungeons";
    private const string Eternity = "GetResourceEternity";
    private const string Adventures = "GetResourceAdventures";
    private const string Prophecy = "GetResourceProphecy";
    private const string Arena = "GetResourceArenaDailyWeekly";

    /// <summary>
    /// The order here is the order in which the window lists the topics. The crystals topic calls
    /// the constructor itself because it needs both a title of its own and a resource, which
    /// neither helper takes together.
    /// </summary>
    public static IReadOnlyList<HelpTopic> All { get; } =
    [
        new(MainCrystals, "Help.WhereCrystals", ObjectTypes.CurrencyCrystalls,
            ["GetCrystalEventReward", "GetCrystalsVideo", Challenges, "GetResourceDailyLogin", Shop, Tavern, Arena]),
        About(MainHeroes, "Help.WhereHeroes",
            "GetHeroesAdventures", "GetHeroesEvents", "GetHeroesShop", "GetHeroesDailyLogin", "GetHeroesChallenges", "GetHeroesProphecy",
            "GetHeroesTavern", "GetHeroesDungeons", "GetHeroesMarket", "GetHeroesSummoning", "GetHeroesPortal"),
        About(MainSpells, "Help.WhereSpells", "SpellProphecy", "SpellDungeons", "SpellMarket", "SpellTavern", "SpellChallenge"),
        About(MainUpgrade, "Help.HeroUpgrade", Series("HeroesUpgradeDetails", last: 6)),
        About(MainSinergy, "Help.Sinergy", Series("SinergyDetails", last: 5)),
        About(MainBattle, "Help.BattleTips", Series("BattleTipsDetailed", last: 3)),
        About(MainEvents, "Events", Series("EventsDetails", last: 8)),
        Sources(MainBlackStone, ObjectTypes.BlackStone, "GetBlackStones"),
        Sources(MainArenaScroll, ObjectTypes.ArenaScroll, Challenges, Tavern, Market, Dungeons, Prophecy, "GetArenaScrollsShop"),
        Sources(MainSummoningStone, ObjectTypes.SummoningStone,
            "GetSummoningEvents", "GetSummoningShop", Challenges, Tavern, Market, Dungeons, Eternity, Adventures),
        Sources(MainSmallSummoningStone, ObjectTypes.SmallSummoningStone,
            "GetSmallSummoningEvents", "GetSmallSummoningShop", Challenges, Tavern, Market, Dungeons, Eternity, Adventures, Prophecy),
        Sources(MainIngots, ObjectTypes.CurrencyIngots, Shop, Challenges, Tavern, Market, Dungeons, Eternity, Adventures, Prophecy, Arena),
        Sources(MainGold, ObjectTypes.CurrencyGold, Shop, Challenges, Tavern, Market, Eternity, Adventures, Prophecy, Arena),
        Sources(MainMagicDust, ObjectTypes.MagicDust, "GetMagicDustTime", "GetMagicDustLevel"),
        Sources(MainMagicStone, ObjectTypes.MagicStone,
            "GetMagicStoneEvents", "GetMagicStoneShop", Challenges, Tavern, Market, Prophecy, Dungeons),
        Sources(MainMysticTome, ObjectTypes.MysticalTome,
            Challenges, Tavern, Market, Prophecy, Dungeons, "GetMysticTomeEvents", "GetMysticTomeShop"),
        About(Allies, "Help.Allies", "AlliesFind", "AlliesAdd", "AlliesGifts", "AlliesCodes"),
    ];

    /// <summary>
    /// The title's key is used whole, unlike the rows, because it may lie outside "Help.", as
    /// "Events" does.
    /// </summary>
    public string Title => Worded(TitleKey);

    /// <summary>
    /// Makes new cells at each call, in the order of the rows; the row Shop is looked up as
    /// "Help.GetResourceShop".
    /// </summary>
    public List<HelpCell> Page() => [.. Rows.Select(row => new HelpCell(Type, Worded($"Help.{row}")))];

    private static HelpTopic About(UIHelper.HelpCellTypes type, string titleKey, params string[] rows) => new(type, titleKey, null, rows);

    private static HelpTopic Sources(UIHelper.HelpCellTypes type, ObjectTypes resource, params string[] rows) =>
        new(type, "Help.WhereResources", resource, rows);

    /// <summary>
    /// Gives the bare key and then the numbered ones, so there are last + 1 of them:
    /// "BattleTipsDetailed" with 3 gives BattleTipsDetailed, BattleTipsDetailed1,
    /// BattleTipsDetailed2 and BattleTipsDetailed3.
    /// </summary>
    private static string[] Series(string first, int last) => [first, .. Enumerable.Range(1, last).Select(number => first + number)];

    /// <summary>
    /// Without a resource the text gets no argument, so a topic made by About should not use a row
    /// whose text contains {0}.
    /// </summary>
    private string Worded(string key) => Resource is { } resource ? GetText(key, UIHelper.IconTag(resource)) : GetText(key);
}
