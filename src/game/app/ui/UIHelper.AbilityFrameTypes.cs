namespace Kelvaro2.Game;

public static partial class UIHelper
{
    /// <summary>The frames that an ability's icon can have.</summary>
    public enum AbilityFrameTypes
    {
        Frame_Target_Spell,
        Frame_NonTarget_Spell,
        Frame_Passive_Hero,
        Frame_ActiveNonTarget_Hero,
        Frame_ActiveTarget_Hero,
    }
}
