namespace Kelvaro2.Engine;

/// <summary>The root of a tree of UI. It fills the screen; one inside another keeps its rectangle and only changes the order.</summary>
public class UiCanvas : Component, IArranger
{
    private static readonly List<UiCanvas> Shown = [];

    /// <summary>Higher orders are drawn later and take taps first. All canvases lie above the 3D world.</summary>
    public int Order { get; set; }

    /// <summary>From the canvas's own space to the screen.</summary>
    protected internal virtual Matrix3x2 Placement => UiPainter.Flatten(Node.WorldMatrix);

    protected virtual bool FillsScreen => Node.Parent?.GetAbove<UiCanvas>() is null;

    void IArranger.Arrange()
    {
        if (FillsScreen)
        {
            Node.Resize(Display.Size);
            Node.Position = new Vector3(Display.Size * Node.Pivot, 0);
        }
    }

    /// <summary>The active canvases; among equal orders, the one enabled last is in front.</summary>
    internal static List<UiCanvas> BackToFront()
    {
        for (var i = 1; i < Shown.Count; i++)
        {
            for (var j = i; j > 0 && Shown[j - 1].Order > Shown[j].Order; j--)
            {
                (Shown[j - 1], Shown[j]) = (Shown[j], Shown[j - 1]);
            }
        }

        return Shown;
    }

    protected override void OnEnabled() => Shown.Add(this);

    protected override void OnDisabled() => Shown.Remove(this);
}
