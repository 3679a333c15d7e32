/*
 * Prices and carries out the transformation of the shown hero. SetChangeData asks for the price
 * and fills the panel; ChangeHeroTapped asks again, checks tomes and ingots, and hands over to
 * ChangeHero, which starts the effects and lets Alter await the command. On success Alter reloads
 * the creature and comes back to SetChangeData, so the panel then shows the next price and
 * penalty.
 */
using System.Collections;

namespace Kelvaro2.Game;

public sealed partial class ManageCreaturePopUp
{
    /// <summary>
    /// Each name must be a part of ChangeContainer with "Count/Text" below it, as SetChangeData
    /// builds its paths from them.
    /// </summary>
    private static readonly (string Part, ObjectTypes Type)[] PriceItems =
    [
        ("Tomes", ObjectTypes.MysticalTome), ("Ingots", ObjectTypes.CurrencyIngots),
        ("Gold", ObjectTypes.CurrencyGold), ("Crystals", ObjectTypes.CurrencyCrystalls),
    ];

    private Node ChangeContainer => Part("ChangeContainer");

    private static int PriceOf(ObjectTypes type, HouseOfTransformationChangeTemplatePrice price) =>
        price.TotalPrice.FirstOrDefault(line => line.Resource.ObjectType == type).Quantity;

    private static IEnumerator ChangePenaltyReset(Node penalties) => Countdown.While(
        () => Client.User.NextResetCreatureChangeTemplateCountAt,
        left => penalties.SetText("DebuffReset", $"{GetText("ResetPenaltyAt")} {left}"));

    private static void ApplyChangeEffects()
    {
        SoundHelper.PlaySound(UIHelper.csChangeSFXPath);
        SetChangeEffectState(true);
    }

    private async Task SetChangeData()
    {
        ShowChangeTutorial();
        var price = await Client.HouseOfTransformation.GetChangeTemplatePriceAsync(Hero);
        if (!CheckIfVisible())
        {
            return;
        }

        foreach (var (part, type) in PriceItems)
        {
            // A price of zero hides the part.
            ChangeContainer.SetShown(part, PriceOf(type, price) > 0).SetText($"{part}/Count/Text", PriceText(type, PriceOf(type, price)));
        }

        var penalties = ChangeContainer.Part("Penalties");
        penalties.Active = Hero.ChangeTemplateCount > 0;
        // This method runs again after each transformation, and an older countdown would go on
        // writing to the same label.
        StopRoutines();
        if (penalties.Active)
        {
            // The level shown is one ahead of the count: a count of 1 reads 2.
            penalties.SetText("Debuff/Level/Text", Hero.ChangeTemplateCount + 1);
            Run(ChangePenaltyReset(penalties));
        }
    }

    private async Task ChangeHeroTapped()
    {
        // Asked again, as the penalty may have lapsed. Gold and crystals are left to the server.
        var price = await Client.HouseOfTransformation.GetChangeTemplatePriceAsync(Hero);
        if (Lacks(ObjectTypes.MysticalTome) || Lacks(ObjectTypes.CurrencyIngots))
        {
            ShowMessage(GetText("HeroChangeFailed"), GetText("NotEnoughResources"));
            return;
        }

        await ChangeHero();

        // Holding exactly the price is enough: 5 tomes pay a price of 5, while 4 do not.
        bool Lacks(ObjectTypes type) => Holding(type) < PriceOf(type, price);
    }

    private Task ChangeHero()
    {
        // The effects start before the server has answered; if the command fails, Alter stops
        // them.
        ApplyChangeEffects();
        return Alter(Client.HouseOfTransformation.ChangeTemplateAsync(Hero), changesModel: true);
    }

    private void ShowChangeTutorial()
    {
        if (TutorialPopUp.IsDue(TransformationUI.TutorialKey))
        {
            UIHelper.TutorialPopUp.OnSetWindowActive(
            [
                TutorialObject.Explain(ChangeContainer, "Tutorial.HouseOfHeroes.RequirementsTransformation"),
                TutorialObject.Explain(Part("Attributes"), "Tutorial.HouseOfHeroes.Stats"),
                TutorialObject.Explain(Part("Roles"), "Tutorial.HouseOfHeroes.Roles"),
            ]);
        }
    }
}
