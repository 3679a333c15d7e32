/*
 * Assembles the main map's root nodes and turns each resource in the window folder into a view on
 * the canvas, after the hub, so a new window needs no entry here.
 */
namespace Kelvaro2.Assets;

/// <summary>The main map: the land, the hub over it, and every window marked with <see cref="MainMapWindowAttribute"/>.</summary>
internal static class MainMapScene
{
    [Scene("MainMap")]
    private static Node[] MainMap() =>
    [
        new Node("UIController").With<UIController>(),
        new Node(MapNavigation.GraphName).With(new NavigationGraph
        {
            Category = UIController.ViewCategory,
            FirstStop = MapNavigation.Hub,
            EventRoutes = { [MapNavigation.HubEvent] = MapNavigation.Hub },
        }),
        Canvas("Canvas", 0, [Hub.Template().AsView(UIController.ViewCategory), .. Windows()]),
        Diorama.Template(),
    ];

    private static IEnumerable<Node> Windows() => ResourceStore.List(MainMapWindowAttribute.Folder).Select(Window);

    /// <summary>
    /// Cutting off the folder leaves the window's name, so Folder has to include its final
    /// separator. The path comes from List, hence no check for null.
    /// </summary>
    private static Node Window(string path) =>
        ResourceStore.CopyInert(path)!.Named(path[MainMapWindowAttribute.Folder.Length..])
            .AsView(UIController.ViewCategory).With<WindowExit>();
}
