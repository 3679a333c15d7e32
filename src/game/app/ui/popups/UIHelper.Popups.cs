/*
 * Gives the rest of the game its common popups by name, and short ways to show a message, an error
 * or a question. Accessors go through GetPopup, which throws InvalidOperationException when no
 * popup has the name. ShowError escapes the error's text, so that it is not read as rich text, and
 * passes it to ShowMessage. A question with an asynchronous action starts the task and lets the
 * popup close without waiting for it.
 */
namespace Kelvaro2.Game;

// Every read of an accessor makes a fresh popup: read it once, when the popup is to be shown.
public static partial class UIHelper
{
    /// <summary>
    /// Its first button is "Back" and its second "Ok", so ShowQuestion passes the cancelling action
    /// first and the confirming one second. ShowMessage leaves the first null and keeps the single
    /// "Ok", whose action is onClosed.
    /// </summary>
    public static SimplePopUp SimplePopUp => GetPopup<SimplePopUp>("SimplePopUp");

    public static SimpleRewardPopUp SimpleRewardPopUp => GetPopup<SimpleRewardPopUp>("SimpleRewardPopUp");

    /// <summary>
    /// The order is the reverse of SimplePopUp: here the first action confirms and the second
    /// cancels.
    /// </summary>
    public static SimpleInputPopup SimpleInputPopup => GetPopup<SimpleInputPopup>("SimpleInputPopup");

    /// <summary>
    /// The popup's name ends in "Popup", unlike the type's "PopUp"; the string is what Fetch looks
    /// up.
    /// </summary>
    public static SimpleScrollPopUp SimpleScrollPopUp => GetPopup<SimpleScrollPopUp>("SimpleScrollPopup");

    /// <summary>
    /// The help pages share one component and differ in the template that the name selects. A new
    /// page needs a template with a HelpPopup on it, and the caller shows it with SetWindowActive.
    /// </summary>
    public static HelpPopup HelpAdventures => GetPopup<HelpPopup>("Help_Adventures");

    public static HelpPopup HelpAdventuresCampaign => GetPopup<HelpPopup>("Help_AdventuresCampaign");

    public static HelpPopup HelpAllies => GetPopup<HelpPopup>("Help_Allies");

    public static HelpPopup HelpArena => GetPopup<HelpPopup>("Help_Arena");

    public static HelpPopup HelpChallenges => GetPopup<HelpPopup>("Help_Challenges");

    public static HelpPopup HelpChat => GetPopup<HelpPopup>("Help_Chat");

    public static HelpPopup HelpDungeons => GetPopup<HelpPopup>("Help_Dungeons");

    public static HelpPopup HelpEternity => GetPopup<HelpPopup>("Help_Eternity");

    public static HelpPopup HelpEvents => GetPopup<HelpPopup>("Help_Events");

    public static HelpPopup HelpGlossary => GetPopup<HelpPopup>("Help_Glossary");

    public static HelpPopup HelpHero => GetPopup<HelpPopup>("Help_Hero");

    public static HelpPopup HelpHouseOfHeroes => GetPopup<HelpPopup>("Help_HouseOfHeroes");

    public static HelpPopup HelpInventory => GetPopup<HelpPopup>("Help_Inventory");

    public static HelpPopup HelpMarket => GetPopup<HelpPopup>("Help_Market");

    public static HelpPopup HelpPortalOfHeroes => GetPopup<HelpPopup>("Help_PortalOfHeroes");

    public static HelpPopup HelpProphecy => GetPopup<HelpPopup>("Help_Prophecy");

    public static HelpPopup HelpShop => GetPopup<HelpPopup>("Help_Shop");

    public static HelpPopup HelpStrongholdOfHeroes => GetPopup<HelpPopup>("Help_StrongholdOfHeroes");

    public static HelpPopup HelpTavern => GetPopup<HelpPopup>("Help_Tavern");

    public static HelpPopup HelpTrialOfLuck => GetPopup<HelpPopup>("Help_TrialOfLuck");

    public static HelpPopup HelpVIP => GetPopup<HelpPopup>("Help_VIP");

    /// <summary>The component of a fresh, hidden copy of a popup.</summary>
    public static T GetPopup<T>(string name)
        where T : class => (Popup.Fetch(name) ?? throw new InvalidOperationException($"There is no popup '{name}'.")).Require<T>();

    /// <summary>Shows a message with an OK button.</summary>
    public static void ShowMessage(string text, string? title = null, Action? onClosed = null) =>
        SimplePopUp.OnSetWindowActiveWithData(null, onClosed, null, GetText("OK"), text, title);

    /// <summary>Tells the player why something has failed.</summary>
    public static void ShowError(Exception error) => ShowMessage(RichText.Escape(error.Message), GetText("ErrorOccured"));

    /// <summary>Asks a question with a Cancel and an OK button.</summary>
    public static void ShowQuestion(string text, Action onConfirmed, string? title = null, Action? onCancelled = null) =>
        SimplePopUp.OnSetWindowActiveWithData(onCancelled, onConfirmed, GetText("Cancel"), GetText("OK"), text, title, isTwoButtons: true);

    /// <inheritdoc cref="ShowQuestion(string, Action, string?, Action?)"/>
    public static void ShowQuestion(string text, Func<Task> onConfirmed, string? title = null, Action? onCancelled = null) =>
        ShowQuestion(text, () => onConfirmed().Forget(), title, onCancelled);
}
