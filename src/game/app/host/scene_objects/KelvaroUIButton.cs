namespace Kelvaro2.Game;

/// <summary>A button that sounds like an opening popup.</summary>
public sealed class KelvaroUIButton : Button
{
    public override void OnClick(PointerEvent pointer)
    {
        base.OnClick(pointer);
        SoundHelper.PlaySound("Default/Sound/UIEffects/ShowPopUp", loop: false);
    }
}
