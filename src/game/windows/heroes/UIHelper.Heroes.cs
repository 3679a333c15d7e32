namespace Kelvaro2.Game;

public static partial class UIHelper
{
    public static HeroTreePopup HeroTreePopup => GetPopup<HeroTreePopup>("HeroTreePopUp");

    /// <summary>Tells what a currency or stone is good for.</summary>
    public static void DescribeObjectType(ObjectTypes type) => ShowMessage(GetObjectTypeDescription(type), GetObjectTypeName(type));
}
