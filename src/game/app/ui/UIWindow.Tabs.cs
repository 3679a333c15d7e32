namespace Kelvaro2.Game;

public abstract partial class UIWindow
{
    /// <summary>The toggle of a tab in the window's top bar; each toggle is named after its tab.</summary>
    protected Toggle TabToggle<TTab>(TTab tab)
        where TTab : struct, Enum => Part<Toggle>($"Top/Tabs/{tab}");

    /// <summary>Shows a tab whenever the player switches its toggle on.</summary>
    protected void OnTabsChosen<TTab>(IEnumerable<TTab> tabs, Action<TTab> show)
        where TTab : struct, Enum
    {
        foreach (var tab in tabs)
        {
            TabToggle(tab).OnChosen(() => show(tab));
        }
    }

    /// <summary>Switches a tab's toggle on without running its listeners, and shows the tab: how a window opens.</summary>
    protected void OpenTab<TTab>(TTab tab, Action<TTab> show)
        where TTab : struct, Enum
    {
        TabToggle(tab).SetSilently(true);
        show(tab);
    }
}
