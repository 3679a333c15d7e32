namespace Kelvaro2.Game;

/// <summary>The shop's offers, in four tabs. They are only on display: there is no store to buy them from.</summary>
public sealed class ShopUI : UIWindow
{
    private const string TutorialKey = "Shop";

    private ShopState _currentShopState;

    /// <summary>The tabs, each under the name of its toggle and of its part of "Table".</summary>
    private enum ShopState
    {
        None,
        Crystals,
        Packages,
        Events,
        Special,
    }

    private static IEnumerable<ShopState> Tabs => Enum.GetValues<ShopState>().Where(tab => tab != ShopState.None);

    protected override void Initialize()
    {
        Node.OnTap("Top/Help", () => UIHelper.HelpShop.SetWindowActive());
        OnTabsChosen(Tabs, TabSelected);

        Controller.OnShopChanged += UIController_OnShopChanged;
    }

    protected override void OnShowing()
    {
        var tab = UIHelper.OpenSpecialTabShop && !TutorialPopUp.IsDue(TutorialKey) ? ShopState.Special : ShopState.Crystals;
        UIHelper.OpenSpecialTabShop = false;
        OpenTab(tab, TabSelected);

        // The crystals are built again whichever tab opens, so that they are ready when the player turns to them.
        FillPage(ShopState.Crystals);
    }

    protected override void ShowTutorial() => TutorialPopUp.ShowOnce(TutorialKey, () =>
    [
        TutorialObject.Explain(TabToggle(ShopState.Crystals).Node, "Tutorial.Shop.Crystals"),
        TutorialObject.Press(TabToggle(ShopState.Packages), "Tutorial.Shop.Packages"),
        TutorialObject.Press(TabToggle(ShopState.Special), "Tutorial.Shop.Special"),
        TutorialObject.Press(TabToggle(ShopState.Events), "Tutorial.Shop.Events"),
    ]);

    private static ShopState TabOf(UserShopItemCO offer) => offer.Purpose switch
    {
        StoreProductPricePurposes.Crystalls => ShopState.Crystals,
        StoreProductPricePurposes.Packages or StoreProductPricePurposes.Other => ShopState.Packages,
        StoreProductPricePurposes.Events => ShopState.Events,
        StoreProductPricePurposes.PersonalOffer => ShopState.Special,
        _ => ShopState.None,
    };

    private void TabSelected(ShopState tab)
    {
        _currentShopState = tab;
        foreach (var page in Tabs)
        {
            Node.SetShown($"Table/{page}", page == tab);
        }

        UpdateData();
        if (tab == ShopState.Events)
        {
            Node.SetShown("Top/Tabs/Events/NewData", false);
        }
        else if (tab == ShopState.Special)
        {
            Client.Shop.MarkPersonalItemsViewedAsync().LogFailure();
        }
    }

    private void UIController_OnShopChanged(object? sender, EventArgs e)
    {
        if (CheckIfVisible() && _currentShopState != ShopState.None)
        {
            UpdateData();
        }
    }

    private void UpdateData() => FillPage(_currentShopState);

    /// <summary>The offers are only on display, so their cells take no taps.</summary>
    private void FillPage(ShopState page)
    {
        var offers = Client.Shop.Items.Where(offer => TabOf(offer) == page).OrderBy(offer => offer.ProductId);
        Part($"Table/{page}").Part("Viewport/Content").ShowCells("UI/Prefabs/ShopCell", offers, (cell, offer) =>
        {
            ShopCells.Fill(this, cell.SetText("Title/Text", ShopCells.TitleOf(offer)).SetShown("Limit", true), offer);
            var button = cell.Require<QuenButton>();
            button.Clicked.Clear();
            button.Enabled = false;
        });
    }
}
