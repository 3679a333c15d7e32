using SkiaSharp;

namespace Kelvaro2.Engine.Support;

// Paths are those of Locator. Input goes the way a player's does, so what is covered, locked or off the screen cannot be tapped.
public partial class GameDriver
{
    /// <summary>Where <see cref="Snap"/> saves its pictures.</summary>
    public string PictureFolder { get; set; } = Path.Combine(RepositoryRoot(), "artifacts", "screens");

    /// <summary>Waits until a node at the path can be tapped, scrolling to it if need be, and taps it.</summary>
    public Task Tap(string path) => Do(() => Play(Gestures.Click(Reach(path))));

    public Task TapAt(Vector2 point) => Do(() => Play(Gestures.Click(point)));

    public Task Hold(string path, double seconds = 1) => Do(() => Hold(Reach(path), seconds));

    public Task HoldAt(Vector2 point, double seconds = 1) => Do(() => Hold(point, seconds));

    public Task Drag(string from, string to) => Do(() => Play(Gestures.Drag(Reach(from), Shown(to).ScreenRect.Center)));

    public Task Drag(Vector2 from, Vector2 to) => Do(() => Play(Gestures.Drag(from, to)));

    /// <summary>Turns the wheel over a node; positive notches scroll towards the end of a list.</summary>
    public Task Scroll(string path, float notches) =>
        Do(() => Play(InputEvent.Wheel(Shown(path).ScreenRect.Center, new Vector2(0, -notches))));

    /// <summary>Turns the wheel at a point on the screen.</summary>
    public Task Wheel(Vector2 at, float notches) => Do(() => Play(InputEvent.Wheel(at, new Vector2(0, -notches))));

    /// <summary>Taps a text field and replaces its text.</summary>
    public Task Type(string path, string text) => Do(() => TypeAt(Reach(path), text));

    /// <inheritdoc cref="Type(string, string)"/>
    public Task Type(Vector2 at, string text) => Do(() => TypeAt(at, text));

    public Task Press(Key key) => Do(() => Play(Stroke(key)));

    /// <summary>Waits until a node at the path is active and its window has finished showing.</summary>
    public Task<Node> Sees(string path) => Read(() => Shown(path));

    /// <summary>Waits until no node at the path is active.</summary>
    public Task SeesNo(string path) =>
        Do(() => RunUntil(() => Locator.Matches(path) is [var node, ..] ? $"'{node}' is still there" : null));

    /// <summary>Waits until an active label, anywhere or at or below a path, contains a text.</summary>
    public Task SeesText(string text, string? path = null) => Do(() => RunUntil(() =>
    {
        var labels = path is null ? Scenes.All<Label>() : Locator.Matches(path).SelectMany(node => node.AllBelow<Label>());
        var texts = labels.Select(label => label.PlainText).ToList();
        return texts.Exists(shown => shown.Contains(text)) ? null : $"'{text}' is not among: {string.Join(" | ", texts)}";
    }));

    /// <summary>The text, without tags, of the first label at or below a path.</summary>
    public Task<string> TextOf(string path) =>
        Read(() => Shown(path).GetBelow<Label>()?.PlainText ?? throw new JourneyException($"'{path}' has no label."));

    /// <summary>Saves what the screen shows as a PNG file and returns its path. Headless, the 3D world is left out.</summary>
    public Task<string> Snap(string name) => Read(() =>
    {
        using var picture = Runtime.Host.Capture();
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        var file = Path.Combine(Directory.CreateDirectory(PictureFolder).FullName, name + ".png");
        File.WriteAllBytes(file, png.ToArray());
        return file;
    });

    private static InputEvent[] Stroke(Key key) => [InputEvent.KeyDown(key), InputEvent.KeyUp(key)];

    public static string RepositoryRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && folder.GetFiles("*.slnx").Length == 0)
        {
            folder = folder.Parent;
        }

        return folder?.FullName ?? Environment.CurrentDirectory;
    }

    /// <summary>The first match in the front-most window that has one.</summary>
    private Node Shown(string path)
    {
        Node? found = null;
        RunUntil(() => (found = Locator.Matches(path).FindLast(Locator.IsSettled)) is null ? $"'{path}' is not shown" : null);
        return Locator.Matches(path).First(node => Locator.IsSettled(node) && node.GetAbove<Sheet>() == found!.GetAbove<Sheet>());
    }

    private Vector2 Reach(string path)
    {
        Node? found = null;
        RunUntil(() =>
        {
            var matches = Locator.Matches(path);
            found = matches.Find(node => Locator.ObstacleTo(node) is null) ?? matches.Find(ComesIntoReach);
            return found is not null ? null
                : matches.Count == 0 ? $"'{path}' is not shown"
                : string.Join("; ", matches.Take(3).Select(Locator.ObstacleTo));
        });
        return found!.ScreenRect.Center;
    }

    private static bool ComesIntoReach(Node node)
    {
        for (var above = node.Parent; above is not null; above = above.Parent)
        {
            if (above.Get<ScrollView>() is { } scroll && node.IsWithin(scroll.Content))
            {
                scroll.Reveal(node);
            }
        }

        return Locator.ObstacleTo(node) is null;
    }

    private void TypeAt(Vector2 at, string text) => Play([.. Gestures.Click(at), .. Stroke(Key.SelectAll), InputEvent.Typed(text)]);

    private void Hold(Vector2 point, double seconds)
    {
        Play(InputEvent.Move(point), InputEvent.Down(point));
        RunFor(TimeSpan.FromSeconds(seconds));
        Play(InputEvent.Up(point));
    }

    private void Play(params InputEvent[] events)
    {
        foreach (var input in events)
        {
            InputState.Inject(input);
            RunFrames(1);
        }

        RunFrames(1);
    }
}
