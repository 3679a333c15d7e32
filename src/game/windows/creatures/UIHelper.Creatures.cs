/*
 * Reaches the windows for creatures and heroes, each property calling GetPopup anew on every read
 * with the window's type and name.
 */
namespace Kelvaro2.Game;

public static partial class UIHelper
{
    public static HeroesPopUp HeroesPopUp => GetPopup<HeroesPopUp>("SetHeroesPopUp");

    public static MultipleHeroesPopUp MultipleHeroesPopUp => GetPopup<MultipleHeroesPopUp>("SetMulitpleHeroesPopUp");

    public static ManageCreaturePopUp ManageCreaturePopUp => GetPopup<ManageCreaturePopUp>("ManageCreaturePopUp");

    public static CombinePopUp CombinePopUp => GetPopup<CombinePopUp>("CombinePopUp");
}
