using System.Diagnostics;
using Kelvaro2.Engine.Sdl;

namespace Kelvaro2.Journeys;

public sealed partial class Journey
{
    // What a lost player taps to get out of a window.
    private static readonly string[] WaysOut = ["Back", "Close", "Skip", "Next", "Ok", "Cancel", "No", "Claim"];

    /// <summary>What the game may log while a monkey plays: a connection that was cut, and commands that the server refused.</summary>
    public static readonly string[] WhatAMonkeyMeets =
        [
            // The connection.
            nameof(ChannelClosedException), "Channel is closed or closing", nameof(ChannelConnectException), "Connection refused",
            "The response ended prematurely", "Connection reset by peer",

            // Refusals: by error code, and those that the client reports in words of its own. A sign-in is refused, for one, when
            // the server restarted between handing out a one-time token and being shown it.
            nameof(ServerGenericProcessingException), $"{nameof(NotAuthorizedException)}: Not authorized.",
            "Failed to asseble resource.", "Failed to claim reward.", "Failed to purchase item.", "Failed to use summoning stone.",
            "Failed to start battle.", "Failed to roll.", "Failed to get upgrade requirements.", "Failed to disassemble creature.",

            // The name that the start screen asks for, refused by the account service for its length or its letters.
            "A name has 2 to 24 characters.", "A name cannot contain angle brackets or line breaks.",
        ];

    /// <summary>
    /// Stops the server and starts it again on the same port and folder, while the game runs on. It waits for nothing of the game's:
    /// what the game does about the lost server happens in later frames.
    /// </summary>
    public async Task RestartServer()
    {
        var port = Server.Address.Port;
        await Server.DisposeAsync();
        Server = await LocalServerHost.StartAsync(
            Desktop.Composition.ServerOptions(DataFolder) with { Port = port, Landscape = _landscape, Time = Time });
    }

    /// <summary>Resizes the window, where there is one; the logical screen stays as it is, letterboxed.</summary>
    public Task ResizeWindow(int width, int height) => Do(() =>
    {
        if (Runtime.Current.Host is WindowHost window)
        {
            window.Resize(width, height);
        }
    });

    /// <summary>Starts the game again if it has quit, as a player would.</summary>
    public async Task<bool> StartAgainIfQuit()
    {
        if (!await Read(() => Runtime.Current.IsQuitting))
        {
            return false;
        }

        await Restart("StartScene");
        return true;
    }

    /// <summary>
    /// Backs out of whatever is open, as a lost player would, until the map's hub or the start screen shows with nothing over it.
    /// Fails, with a picture, when that cannot be done in 60 tries and 20 seconds.
    /// </summary>
    /// <param name="dice">Picks among the ways out: always taking the first would cancel the question that leads out of a battle.</param>
    /// <param name="picture">The name of the picture taken when lost.</param>
    public async Task FindsTheWayHome(Random dice, string picture = "monkey-lost")
    {
        const int Tries = 60;
        var patience = Stopwatch.StartNew();
        var steps = new List<string>();
        for (var attempt = 0; attempt < Tries || patience.Elapsed < TimeSpan.FromSeconds(20); attempt++)
        {
            steps.Add(await Read(WhatIsOpen));
            if (await StartAgainIfQuit() || await Read(IsHome))
            {
                return;
            }

            // Fading windows are waited for; a window in front, such as a sign-in over the loading popup, before the loading.
            if (await Read(IsFading))
            {
                await Pass(TimeSpan.FromSeconds(0.25));
            }
            else if (await Read(() => TextFieldToFill(empty: true)) is { } field)
            {
                await Type(field, "Wanderer");
            }
            else if (await Read(() => WayOut(dice)) is { } exit)
            {
                // A tutorial's opening asks for a tap or a long press, and does not say which.
                var hold = IsTutorialOpening(exit) && dice.Next(2) == 0;
                steps.Add($"  {(hold ? "hold" : "tap")} {exit}");
                await (hold ? HoldAt(exit.ScreenRect.Center) : TapAt(exit.ScreenRect.Center));

                // A window may wait for the server before it lets go.
                await Pass(TimeSpan.FromSeconds(0.1));
            }
            else if (await Read(IsLoading))
            {
                await Until(() => !IsLoading(), "the loading to end");
            }
            else
            {
                steps.Add(await Read(() => "  escape, since " + string.Join("; ", Scenes.AllNodes(includeInactive: false)
                    .Where(node => WaysOut.Contains(node.Name) && node.Get<Control>() is not null).Select(Locator.ObstacleTo))));
                await Press(Key.Escape);
                await Pass(TimeSpan.FromSeconds(0.3));
            }
        }

        var saved = await Snap(picture);
        throw new JourneyException($"No way home after {Tries} tries and {patience.Elapsed.TotalSeconds:0} s; see {saved}:\n{string.Join('\n', steps.Distinct())}");
    }

    /// <summary>The scene, and the windows that are open in it.</summary>
    public static string WhatIsOpen() =>
        $"scene {Scenes.Current} [{string.Join(", ", View.All.Where(view => view.IsVisible).Concat<Sheet>(Popup.Visible).Select(sheet => $"{sheet.Name} {sheet.State}"))}]";

    /// <summary>A text field that can be tapped now; with <paramref name="empty"/>, only one that is still empty.</summary>
    public static Vector2? TextFieldToFill(bool empty) => Scenes.AllNodes(includeInactive: false)
        .Where(node => node.Get<TextField>() is { } field && (!empty || field.Text.Length == 0) && Locator.ObstacleTo(node) is null)
        .Select(node => (Vector2?)node.ScreenRect.Center)
        .LastOrDefault();

    private static bool IsTutorialOpening(Node node) => node.Name == "Image" && node.Parent?.Name == "Main" && node.GetAbove<Popup>()?.Name == "Tutorial";

    /// <summary>Whether the loading window between scenes, the loading popup over a window, or the start screen's bar shows.</summary>
    public static bool IsLoading() => ((string[])["LoadingWindow", UIHelper.csLoading, "StartScreen/Progress"]).Any(path => Locator.Matches(path).Count > 0);

    // Whether a way out is still fading in or out with its window.
    private static bool IsFading() => Popup.Visible.Exists(popup => popup.State != SheetState.Shown) ||
        Scenes.AllNodes(includeInactive: false).Any(node => WaysOut.Contains(node.Name) && node.Get<Control>() is not null && !Locator.IsSettled(node) &&
                                                          node.GetAbove<Sheet>() is { State: SheetState.Showing });

    private static bool IsHome() =>
        Popup.Visible.Count == 0 && (Locator.Matches(MapNavigation.Hub).Exists(Locator.IsSettled) ||
                                     Locator.Matches("StartScreen/Start").Exists(node => Locator.ObstacleTo(node) is null));

    // The front-most window's way out that can be tapped now. An open list closes when one of its options is chosen, and a
    // tutorial that covers the screen goes on when its opening is tapped.
    private static Node? WayOut(Random dice)
    {
        var exits = Scenes.AllNodes(includeInactive: false)
            .Where(node => (WaysOut.Contains(node.Name) || node.Name.StartsWith("Option ", StringComparison.Ordinal) || IsTutorialOpening(node)) &&
                           node.Get<Control>() is { Enabled: true } && Locator.ObstacleTo(node) is null)
            .ToList();
        return exits.Count == 0 ? null : exits[dice.Next(exits.Count)];
    }
}
