/*
 * Looks up each start-screen popup by a name that can differ from its property, as Menu does for
 * MenuPopup.
 */
namespace Kelvaro2.Game;

public static partial class UIHelper
{
    public static MenuUI MenuPopup => GetPopup<MenuUI>("Menu");

    public static LoginWindowPopUp LoginWindowPopUp => GetPopup<LoginWindowPopUp>("LoginWindowPopUp");

    public static StoryPopUp StoryPopUp => GetPopup<StoryPopUp>("StoryPopup");

    public static SecondaryUIHelp HelpSecondary => GetPopup<SecondaryUIHelp>("Help_Secondary");

    /// <summary>
    /// Can be null, so callers must check.
    /// </summary>
    public static Popup? WhatsNewPopUp => Popup.Fetch("WhatsNewPopUp");
}
