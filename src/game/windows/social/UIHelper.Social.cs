/*
 * Fetches the avatar popup through GetPopup by name at each read.
 */
namespace Kelvaro2.Game;

public static partial class UIHelper
{
    public static AvatarPopup AvatarPopup => GetPopup<AvatarPopup>("AvatarPopup");
}
