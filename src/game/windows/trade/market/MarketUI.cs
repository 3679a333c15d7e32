/*
 * Runs a window with two market tabs, whose shelves are filled by MarketShelves. Choosing a tab
 * shows its parts and fills it from the client's market data; the two change events fill the
 * matching tab again while the window is visible. The first tab's button counts down to the
 * player's next restock without crystals, and the second tab's label to the server's restock. Both
 * countdowns are routines of this window, and closing it stops them.
 */
namespace Kelvaro2.Game;

/// <summary>The market. The player may restock its first tab; the second is restocked by the server alone.</summary>
public sealed class MarketUI : UIWindow
{
    /// <summary>
    /// The moment copied at the last filling of the first tab. The button's countdown runs toward
    /// it, and RefreshMarket compares it with the clock to choose between the two kinds of restock.
    /// </summary>
    private DateTime? _timeToRefresh;
    private Routine? _refreshCountdown;
    private Routine? _restockCountdown;

    /// <summary>The tabs, each under the name of its toggle and of its part of "Container".</summary>
    private enum MarketState
    {
        MainShop,
        CrystalShop,
    }

    private static UserMarketCO? NormalMarket => Client.Markets.NormalMarket;

    protected override void Initialize()
    {
        Node.OnTap("Top/Help", () => UIHelper.HelpMarket.SetWindowActive())
            .OnTap("Top/Gold", () => UIHelper.DescribeObjectType(ObjectTypes.CurrencyGold))
            .OnTap("Top/Crystals", () => UIHelper.DescribeObjectType(ObjectTypes.CurrencyCrystalls))
            .OnTap("Bottom/RefreshButton", RefreshMarket);
        OnTabsChosen(Enum.GetValues<MarketState>(), TabSelected);

        Controller.OnMarketChanged += UIController_OnMarketChanged;
        Controller.OnExtendedMarketChanged += UIController_OnExtendedMarketChanged;
    }

    protected override void OnShowing()
    {
        OpenTab(MarketState.MainShop, TabSelected);
    }

    protected override void OnSetWindowNonActive() => StopRoutines();

    protected override void ShowTutorial() => TutorialPopUp.ShowOnce("Market", () =>
    [
        TutorialObject.Explain(TabToggle(MarketState.MainShop).Node, "Tutorial.Market.MainShop"),
        TutorialObject.Explain(Part("Bottom/RefreshButton"), "Tutorial.Market.RefreshButton"),
        TutorialObject.Press(TabToggle(MarketState.CrystalShop), "Tutorial.Market.CrystalShop"),
    ]);

    /// <summary>
    /// Runs only once the player has agreed, and reads the price at that time, so the funds are
    /// checked against the market's current price and not against the text of the question.
    /// </summary>
    private static Task RefreshMarketForCrystals() =>
        UIHelper.SpendCrystals(NormalMarket!.CrystalRefreshPrice, () => NormalMarket.RefhreshAsync(crystalRefresh: true));

    private void TabSelected(MarketState tab)
    {
        Node.SetShown("Container/MainShop", tab == MarketState.MainShop).SetShown("Container/CrystalShop", tab == MarketState.CrystalShop);
        PrepareDataForTab(tab);
    }

    private void PrepareDataForTab(MarketState tab)
    {
        var isMain = tab == MarketState.MainShop;
        Node.SetShown("Bottom/RefreshButton", isMain).SetShown("Top/Gold", isMain).SetShown("Top/NextRefresh", !isMain);
        if (isMain)
        {
            UpdateMainMarketData();
        }
        else
        {
            UpdateCrystalMarketData();
        }
    }

    private void UIController_OnMarketChanged(object? sender, EventArgs e)
    {
        // A change that arrives while the window is hidden can be passed over, because the tabs
        // are filled from the current market data when they are opened. While the window is
        // visible the filling runs whichever tab is open, since it writes to the first tab's own
        // container and to counters that read the same inventory.
        if (CheckIfVisible())
        {
            UpdateMainMarketData();
        }
    }

    private void UIController_OnExtendedMarketChanged(object? sender, EventArgs e)
    {
        if (CheckIfVisible())
        {
            UpdateCrystalMarketData();
        }
    }

    private static void MarkViewed(UserMarketCO? market)
    {
        // The pattern fails for a missing market as well as for one already viewed, so neither
        // sends a request.
        if (market is { WasViewed: false })
        {
            // Every filling asks until the server's answer says the market was seen.
            market.MarkViewedAsync().LogFailure();
        }
    }

    private void UpdateMainMarketData()
    {
        MarkViewed(NormalMarket);
        Node.SetText("Top/Crystals/Count/Text", Client.Inventory.Crystalls).SetText("Top/Gold/Count/Text", Client.Inventory.Gold);
        FillShelves(MarketState.MainShop, NormalMarket);
        StartRefreshCountdown();
    }

    /// <summary>The counter and the countdown come before the shelves, so that a shelf that cannot be filled leaves neither behind.</summary>
    private void UpdateCrystalMarketData()
    {
        var market = Client.Markets.NormalExtendedMarket;
        Node.SetText("Top/Crystals/Count/Text", Client.Inventory.Crystalls);
        MarkViewed(market);
        StartRestockCountdown(market);
        FillShelves(MarketState.CrystalShop, market);
    }

    /// <summary>One countdown at a time, toward the restock it began with; a later restock is taken up once it has ended.</summary>
    private void StartRestockCountdown(UserMarketCO? market)
    {
        if (_restockCountdown is not { IsRunning: true })
        {
            _restockCountdown = Run(MarketShelves.CountToRestock(Part<Label>("Top/NextRefresh/Text"), market));
        }
    }

    /// <summary>
    /// The tab's name becomes part of the path, as in "Container/CrystalShop/Viewport/Content".
    /// Renaming a member of MarketState therefore requires the same change in the layout.
    /// </summary>
    private void FillShelves(MarketState tab, UserMarketCO? market) =>
        MarketShelves.Fill(this, Part($"Container/{tab}/Viewport/Content"), market);

    private void StartRefreshCountdown()
    {
        var label = Part<Label>("Bottom/RefreshButton/Text");
        _timeToRefresh = NormalMarket?.NextUserRefreshAt;
        // Each filling starts a new countdown, so the old one must end first; otherwise two
        // routines would write to the same label, perhaps toward different times. The restock
        // countdown differs: it is left running.
        _refreshCountdown?.Stop();
        // The hours are the total and not the hours of the day: with 1 day, 2 hours, 5 minutes and
        // 9 seconds left, the text receives 26, 5 and 9.
        _refreshCountdown = Run(Countdown.To(
            _timeToRefresh,
            left => label.Text = GetText("Market.Refresh", (int)left.TotalHours, left.Minutes, left.Seconds),
            () => label.Text = GetText("Refresh")));
    }

    private async Task RefreshMarket()
    {
        // An unknown time compares as false and so takes the branch without crystals, as does a
        // time that has been reached. With a restock due at 12:00, a tap at 11:59 asks about
        // paying and a tap at 12:00 restocks directly.
        if (_timeToRefresh > Clock.UtcNow)
        {
            var question = GetText("Market.RefreshMarket", $"{NormalMarket!.CrystalRefreshPrice}");
            UIHelper.ShowQuestion(question, () => ShowDataAsync(RefreshMarketForCrystals));
        }
        else
        {
            await NormalMarket!.RefhreshAsync(crystalRefresh: false);
        }
    }
}
