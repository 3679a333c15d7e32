namespace Kelvaro2.Engine.Support;

/// <summary>What a mouse reports for a gesture, one event to the frame.</summary>
public static class Gestures
{
    private const int DragSteps = 8;

    public static InputEvent[] Click(Vector2 point) => [InputEvent.Move(point), InputEvent.Down(point), InputEvent.Up(point)];

    public static InputEvent[] Drag(Vector2 from, Vector2 to) =>
    [
        InputEvent.Move(from),
        InputEvent.Down(from),
        .. Enumerable.Range(1, DragSteps).Select(step => InputEvent.Move(Vector2.Lerp(from, to, (float)step / DragSteps))),
        InputEvent.Up(to),
    ];
}
