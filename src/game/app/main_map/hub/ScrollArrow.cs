namespace Kelvaro2.Game;

/// <summary>An arrow at the hub's side that shows there is more of the map, and glides there.</summary>
public sealed class ScrollArrow : Component
{
    private const float Stride = 1200;
    private const float GlideSeconds = 0.5f;

    /// <summary>1 for east, -1 for west.</summary>
    public int Direction { get; set; }

    private MainUI Hub => field ??= Node.GetAbove<MainUI>()!;

    private ScrollView Scroll => field ??= Hub.Part<ScrollView>("BG_Scroll");

    protected override void OnCreated() => Node.OnTap("Button", Glide);

    protected override void OnFrame() =>
        Part("Button").Active = (Direction > 0 ? Scroll.Range - Scroll.Distance : Scroll.Distance) > 1;

    private void Glide()
    {
        var from = Scroll.Distance;
        var to = Math.Clamp(from + Direction * Stride, 0, Scroll.Range);
        Scroll.StopMoving();
        Tween.Progress(Node, GlideSeconds, share => Scroll.Distance = float.Lerp(from, to, share)).Eased(Ease.OutCubic);
    }
}
