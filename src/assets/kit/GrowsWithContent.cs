namespace Kelvaro2.Assets;

/// <summary>Keeps a label or scroll view as high as what it holds, within limits; beyond them it shrinks its text or scrolls.</summary>
public sealed class GrowsWithContent : Component
{
    public float MinHeight { get; set; }

    public float MaxHeight { get; set; }

    protected override void OnLateFrame() =>
        Node.Height = Math.Clamp(Get<Label>()?.PreferredHeight ?? Require<ScrollView>().Content.Height, MinHeight, MaxHeight);
}
