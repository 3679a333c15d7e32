/*
 * Lists the dungeon market's offers and sells them after a question. The list is built on showing
 * and again on each change of that market while the window is visible. A tap checks the funds
 * through MarketShelves, asks, and then buys from the market, whose change event leads back to the
 * list. The subscription made in Initialize is undone in OnDestroyed.
 */
namespace Kelvaro2.Game;

/// <summary>The dungeon's market as a popup: a plain list of what is still for sale.</summary>
public sealed class SpecialMarketPopUp : UIWindow
{
    private const string GoldQuestion = "Are you sure you want to buy this product for <color=#FFFF00>{0}</color> gold?";
    private const string CrystalQuestion = "Are you sure you want to buy this product for <color=#FFFF00>{0}</color> crystals?";

    private static UserMarketCO? DungeonMarket => Client.Markets.DungeonMarket;

    protected override void Initialize()
    {
        Node.OnTap("Back", Hide);
        Controller.OnDungeonMarketChanged += UIController_OnDungeonMarketChanged;
    }

    protected override void OnShowing() => RefreshMarket();

    /// <summary>
    /// The controller may already be gone when the window is destroyed; then there is nothing to
    /// unsubscribe from.
    /// </summary>
    protected override void OnDestroyed() => UIHelper.UIController?.OnDungeonMarketChanged -= UIController_OnDungeonMarketChanged;

    private static void TryBuyProduct(MarketItemCO item)
    {
        // CheckFunds shows the refusal itself, so no other branch is needed here.
        if (MarketShelves.CheckFunds(DungeonMarket!, item))
        {
            var question = item.Currency?.ObjectType == ObjectTypes.CurrencyGold ? GoldQuestion : CrystalQuestion;
            UIHelper.ShowQuestion(string.Format(null, question, item.Price), () => ShowDataAsync(BuyProduct(item)), GetText("Purchase"));
        }
    }

    private static Task BuyProduct(MarketItemCO item) => DungeonMarket!.BuyAsync(item);

    private void UIController_OnDungeonMarketChanged(object? sender, EventArgs e)
    {
        if (CheckIfVisible())
        {
            RefreshMarket();
        }
    }

    /// <summary>
    /// Without a dungeon market the list is empty instead of failing.
    /// </summary>
    private void RefreshMarket() =>
        Part("Window/Scroll/Viewport/Content").ShowCells("UI/Prefabs/DungeonsShopCell", DungeonMarket?.Items.ToList() ?? [], ShowOffer);

    private void ShowOffer(Node cell, MarketItemCO item)
    {
        cell.OnTap(() => TryBuyProduct(item))
            .SetShown("Overlay", false)
            .SetText("Price/Text", item.Price)
            .SetSprite("Currency", CommonResourceLoader.GetResource<Sprite>($"UI/Resources/{item.Currency!.ObjectType}"));
        SetRewardCellData(cell.Part("Product"), item.Object!, item.Quantity);
    }
}
