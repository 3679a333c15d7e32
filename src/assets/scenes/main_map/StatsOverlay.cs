namespace Kelvaro2.Assets;

/// <summary>The frame rate and the memory in use, for developers.</summary>
internal static class StatsOverlay
{
    public static Node Template() =>
        Canvas("Stats", Popup.CanvasOrder + 1, Kit.Strong("Text", size: 24).Size(360, 32).At(Anchor.Top)).With<StatsInfo>();
}
