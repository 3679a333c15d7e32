using Kelvaro2.Engine.Sdl;

namespace Kelvaro2.Journeys;

public sealed partial class Journey
{
    // What a lost player taps to get out of a window.
    private static readonly string[] WaysOut = ["Back", "Close", "Skip", "Next", "Ok", "Cancel", "No", "Claim"];

    /// <summary>What the game may log while a monkey plays: a connection that was cut, and commands that the server refused.</summary>
    public static readonly string[] WhatAMonkeyMeets =
        [
            nameof(ChannelClosedException), "Channel is closed or closing", nameof(ChannelConnectException), "Connection refused",
            nameof(ServerGenericProcessingException),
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
    /// Fails, with a picture, when that cannot be done in a few dozen taps.
    /// </summary>
    /// <param name="dice">Picks among the ways out: always taking the first would cancel the question that leads out of a battle.</param>
    public async Task FindsTheWayHome(Random dice)
    {
        const int Tries = 60;
        var steps = new List<string>();
        for (var attempt = 0; attempt < Tries; attempt++)
        {
            steps.Add(await Read(WhatIsOpen));
            if (await StartAgainIfQuit() || await Read(IsHome))
            {
                return;
            }

            if (await Read(IsLoading))
            {
                await Until(() => !IsLoading(), "the loading to end");
            }
            else if (await Read(IsFading))
            {
                steps.Add(await Read(() => "  wait for " + string.Join("; ", Scenes.AllNodes(includeInactive: false).Where(node => WaysOut.Contains(node.Name) && node.Get<Control>() is not null && !Locator.IsSettled(node)).Select(node => $"{node} {node.GetAbove<Sheet>()?.Node} {node.GetAbove<Sheet>()?.State}"))));
                await Pass(TimeSpan.FromSeconds(0.25));
            }
            else if (await Read(() => TextFieldToFill(empty: true)) is { } field)
            {
                await Type(field, "Wanderer");
            }
            else if (await Read(() => WayOut(dice)) is { } exit)
            {
                steps.Add($"  tap {exit}");
                await TapAt(exit.ScreenRect.Center);
            }
            else
            {
                steps.Add(await Read(() => "  escape, since " + string.Join("; ", Scenes.AllNodes(includeInactive: false)
                    .Where(node => WaysOut.Contains(node.Name) && node.Get<Control>() is not null).Select(Locator.ObstacleTo))));
                await Press(Key.Escape);
                await Pass(TimeSpan.FromSeconds(0.3));
            }
        }

        var picture = await Snap("monkey-lost");
        throw new JourneyException($"No way home after {Tries} tries; see {picture}:\n{string.Join('\n', steps.Distinct())}");
    }

    /// <summary>The scene, and the windows that are open in it.</summary>
    public static string WhatIsOpen() =>
        $"scene {Scenes.Current} [{string.Join(", ", View.All.Where(view => view.IsVisible).Concat<Sheet>(Popup.Visible).Select(sheet => $"{sheet.Name} {sheet.State}"))}]";

    /// <summary>A text field that can be tapped now; with <paramref name="empty"/>, only one that is still empty.</summary>
    public static Vector2? TextFieldToFill(bool empty) => Scenes.AllNodes(includeInactive: false)
        .Where(node => node.Get<TextField>() is { } field && (!empty || field.Text.Length == 0) && Locator.ObstacleTo(node) is null)
        .Select(node => (Vector2?)node.ScreenRect.Center)
        .LastOrDefault();

    // The loading window between scenes, the loading popup over a window, and the start screen's bar while it connects.
    private static bool IsLoading() => ((string[])["LoadingWindow", UIHelper.csLoading, "StartScreen/Progress"]).Any(path => Locator.Matches(path).Count > 0);

    // Whether a way out is still fading in or out with its window.
    private static bool IsFading() => Popup.Visible.Exists(popup => popup.State != SheetState.Shown) ||
        Scenes.AllNodes(includeInactive: false).Any(node => WaysOut.Contains(node.Name) && node.Get<Control>() is not null && !Locator.IsSettled(node) &&
                                                          node.GetAbove<Sheet>() is { State: SheetState.Showing });

    private static bool IsHome() =>
        Popup.Visible.Count == 0 && (Locator.Matches(MapNavigation.Hub).Exists(Locator.IsSettled) ||
                                     Locator.Matches("StartScreen/Start").Exists(node => Locator.ObstacleTo(node) is null));

    // The front-most window's way out that can be tapped now.
    private static Node? WayOut(Random dice)
    {
        var exits = Scenes.AllNodes(includeInactive: false)
            .Where(node => WaysOut.Contains(node.Name) && node.Get<Control>() is { Enabled: true } && Locator.ObstacleTo(node) is null)
            .ToList();
        return exits.Count == 0 ? null : exits[dice.Next(exits.Count)];
    }
}
