namespace Kelvaro2.Game;

/// <summary>Keeps the flat camera under the hub's scrolling layer, so that the hub's buttons stay on their buildings.</summary>
public sealed class MapCamera : Component
{
    private Node Layer => field ??= Scenes.First<MainUI>(includeInactive: true)!.Part("BG_Scroll/Viewport/Background");

    // Late, and after the hub in the scene: by now the layer has made this frame's move.
    protected override void OnLateFrame()
    {
        var worldUnitsPerScreenUnit = Require<Camera>().FlatHeight!.Value / Display.Height;
        Node.LocalPosition = Node.LocalPosition with { X = (Display.Width / 2f - Layer.ScreenRect.X) * worldUnitsPerScreenUnit };
    }
}
