/*
 * Fetches the general help through GetPopup by name at each read.
 */
namespace Kelvaro2.Game;

public static partial class UIHelper
{
    public static MainUIHelp HelpMain => GetPopup<MainUIHelp>("Help_Main");
}
