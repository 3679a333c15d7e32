/*
 * Looks up the tutorial overlay by its popup name, typed for callers such as ShowOnce.
 */
namespace Kelvaro2.Game;

public static partial class UIHelper
{
    public static TutorialPopUp TutorialPopUp => GetPopup<TutorialPopUp>(TutorialPopUp.PopupName);
}
