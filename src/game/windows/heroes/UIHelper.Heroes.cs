namespace Kelvaro2.Game;

public static partial class UIHelper
{
    public static HeroTreePopup HeroTreePopup => GetPopup<HeroTreePopup>("HeroTreePopUp");

    public static ProphecyChancesPopUp ProphecyChancesPopUp => GetPopup<ProphecyChancesPopUp>("ProphecyChancesPopUp");

    /// <summary>A chance as a percentage, with a decimal only where rounding would misstate it: "23%", "0.5%".</summary>
    public static string GetChanceText(double chance) => $"{chance:0.#%}";

    /// <summary>Tells what a currency or stone is good for.</summary>
    public static void DescribeObjectType(ObjectTypes type) => ShowMessage(GetObjectTypeDescription(type), GetObjectTypeName(type));
}
