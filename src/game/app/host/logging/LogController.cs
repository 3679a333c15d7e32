/*
 * Carries log lines from any thread to a panel drawn over the game. Add only puts a line in a
 * static concurrent queue; OnFrame, on the component that Initialize asks for, moves one line a
 * frame to the shown ones and rewrites the panel's text. Close empties the shown lines and hides
 * the panel, which the next line brings back.
 */
using System.Collections.Concurrent;

namespace Kelvaro2.Game;

/// <summary>Shows the last lines given to <see cref="Add"/> over the game, until they are closed.</summary>
public sealed class LogController : Component
{
    private const int MaxLines = 10;
    private const int MaxLineLength = 500;

    private static readonly ConcurrentQueue<(LogKind Type, string Message)> _unshown = new();

    private readonly Queue<string> _shown = [];
    private Node? _panel;

    public static void Initialize() => SpecialGameObjectController.InstanceCrossScene.GetOrAdd<LogController>();

    /// <summary>Any thread may call this.</summary>
    public static void Add(LogKind type, string? message) => _unshown.Enqueue((type, message ?? ""));

    protected override void OnFrame()
    {
        if (!_unshown.TryDequeue(out var line))
        {
            return;
        }

        _shown.Enqueue(Format(line.Type, line.Message));
        // Each pass adds a single line, so removing a single one is enough to stay at 10.
        if (_shown.Count > MaxLines)
        {
            _shown.Dequeue();
        }

        // Built for the first line and reused afterwards. Close merely hides it, which is why
        // Active is set each time.
        _panel ??= Scenes.Add(BuildPanel());
        _panel.Active = true;
        _panel.Part<Label>("Lines").Text = string.Join("\r\n\r\n", _shown);
    }

    [OnEngineStart]
    private static void Reset() => _unshown.Clear();

    private static string Format(LogKind type, string message)
    {
        var opening = type switch
        {
            LogKind.Warning => "<color=yellow>",
            LogKind.Info => "<color=green>",
            _ => "<color=red>",
        };
        // Cutting before escaping keeps the cut from splitting an escape sequence or losing the
        // closing tag; the limit of 500 thus counts the message's own characters.
        return opening + RichText.Escape(message[..Math.Min(message.Length, MaxLineLength)]) + "</color>";
    }

    private Node BuildPanel()
    {
        var grey = new Color(0.7f, 0.7f, 0.7f, 0.6f);
        return Ui.Canvas("Log", short.MaxValue,
            Ui.Plate("Panel", grey, Ui.Text("Lines", style: new TextStyle { Size = 24, Align = Anchor.BottomLeft }))
                .Area(0, 0.2f, 0.5f, 1).Untouchable(),
            Ui.Plate("Close", grey, Ui.Text("Text", "Close"))
                .Area(0.05f, 0.08f, 0.2f, 0.15f).With<Button>(close => close.Clicked.Add(Close)))
        .Also(panel => panel.SurvivesSceneLoads = true);
    }

    private void Close()
    {
        _shown.Clear();
        _panel!.Active = false;
    }
}
