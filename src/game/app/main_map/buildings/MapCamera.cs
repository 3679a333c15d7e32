using System.Collections;

namespace Kelvaro2.Game;

/// <summary>Keeps the flat camera under the hub's scrolling layer, so that the hub's buttons stay on their buildings.</summary>
public sealed class MapCamera : Component
{
    private Node Layer => field ??= Scenes.First<MainUI>(includeInactive: true)!.Part("BG_Scroll/Viewport/Background");

    protected override void OnEnabled() => Run(Follow());

    // Only at a frame's end has the layer surely made its move; any earlier, the padlocks would run ahead of their buildings.
    private IEnumerator Follow()
    {
        var worldUnitsPerScreenUnit = Require<Camera>().FlatHeight!.Value / Display.Height;
        while (true)
        {
            yield return Wait.EndOfFrame;
            Node.LocalPosition = Node.LocalPosition with { X = (Display.Width / 2f - Layer.ScreenRect.X) * worldUnitsPerScreenUnit };
        }
    }
}
