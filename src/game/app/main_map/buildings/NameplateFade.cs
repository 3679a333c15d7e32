namespace Kelvaro2.Game;

/// <summary>Fades a building's label while one of the hub's round buttons, or its caption, stands over it as the map scrolls.</summary>
public sealed class NameplateFade : Component
{
    private const float FadesPerSecond = 6;

    private readonly List<Node> _buttons = [];
    private readonly List<WorldShape> _shapes = [];
    private float _opacity = 1;

    protected override void OnStarted()
    {
        _shapes.AddRange(Node.AllBelow<WorldShape>(includeInactive: true));
        _buttons.AddRange(Scenes.First<MainUI>(includeInactive: true)?.Part("UIElements").Children ?? []);
    }

    protected override void OnFrame()
    {
        var wanted = IsCovered() ? 0 : 1;
        if (_opacity == wanted)
        {
            return;
        }

        _opacity = Math.Clamp(_opacity + (Math.Sign(wanted - _opacity) * FadesPerSecond * Clock.RealDelta), 0, 1);
        foreach (var shape in _shapes)
        {
            shape.Tint = shape.Tint.WithAlpha(_opacity);
        }
    }

    private bool IsCovered()
    {
        if (Camera.Main is not { FlatHeight: { } height } camera || _shapes is not [WorldSprite { Size: { } size }, ..])
        {
            return false;
        }

        var screenSize = size * (Display.Height / height);
        var label = new Rect(camera.ToScreen(Node.Position) - (screenSize / 2), screenSize);
        foreach (var button in _buttons)
        {
            if (button.ActiveInScene && (button.ScreenRect.Overlaps(label) || CaptionOf(button)?.ScreenRect.Overlaps(label) == true))
            {
                return true;
            }
        }

        return false;
    }

    // The round buttons carry their caption on a plate below them, outside their own box.
    private static Node? CaptionOf(Node button) => button.Find("Title") is { ActiveInScene: true } caption ? caption : null;
}
