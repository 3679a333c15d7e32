/*
 * Runs the stalls where the player trades tokens for rewards. The Stalls table ties each token to
 * its container and its price, and the methods loop over it, so a further token needs a row there
 * and a matching container. InitializeShop wires the buttons, UpdateTokenAmount writes the
 * balances, and UseTokensAsync makes the purchase.
 */
namespace Kelvaro2.Game;

public sealed partial class TrialOfLuckUI
{
    /// <summary>
    /// Price is a function because it is read from the user when needed. Platinum tokens belong to
    /// the container named MithrilContainer.
    /// </summary>
    private static readonly (ObjectTypes Token, string Stall, Func<UserCO, int> Price)[] Stalls =
    [
        (ObjectTypes.BronzeToken, "BronzeContainer", user => user.TrialOfLuckBronzeTokenConsumtionPerUse),
        (ObjectTypes.SilverToken, "SilverContainer", user => user.TrialOfLuckSilverTokenConsumtionPerUse),
        (ObjectTypes.GoldToken, "GoldContainer", user => user.TrialOfLuckGoldTokenConsumtionPerUse),
        (ObjectTypes.PlatinumToken, "MithrilContainer", user => user.TrialOfLuckPlatinumTokenConsumtionPerUse),
    ];

    private void InitializeShop()
    {
        foreach (var (token, stall, price) in Stalls)
        {
            Part(stall).SetText("Buy/Text", $"{price(Client.User)} {UIHelper.IconTag(token)}")
                .OnTap("Buy", () => UseTokensAsync(token, price(Client.User)));
        }
    }

    private void UpdateTokenAmount()
    {
        foreach (var (token, stall, _) in Stalls)
        {
            Part(stall).SetText("Token/Amount/Text", Client.Inventory.Balance(token));
        }
    }

    private async Task UseTokensAsync(ObjectTypes kind, int price)
    {
        var token = Client.Inventory.GetResources().FirstOrDefault(resource => resource.ObjectType == kind);
        // Owning no such token ends like owning too few: at a price of 3, a quantity of 2 is
        // turned away and 3 passes.
        if (token is null || Client.Inventory.GetQuantity(token) < price)
        {
            UIHelper.ShowMessage(GetText("NotEnoughTokens"));
            return;
        }

        // Without the loading popup: a refused purchase ends here. The counts are read again when the Shop tab is next chosen.
        UIHelper.SimpleRewardPopUp.OnSetWindowActive(await Trial.UseTokensAsync(token));
    }
}
