/*
 * Checks popups, views and the navigation graph that switches views. Popups are fetched by the
 * name in the attribute on Notice, and views are found by category and name. Watch notes the four
 * signals of a sheet; it must be called before the action whose signals are to be heard. Since
 * signals come in later frames, the tests alternate between a call, some frames and a check.
 */
using static Kelvaro2.Engine.Ui;

namespace Kelvaro2.Engine.Tests;

public sealed class SheetTests : EngineTest
{
    [Fact]
    public void Events_come_in_later_frames_and_repeated_calls_do_nothing()
    {
        var popup = Watch(Popup.Fetch("Notice")!);

        popup.Show();
        // Nothing is raised inside Show itself, so a caller can still add listeners after it.
        AssertHeard();
        Engine.Frames(2);
        // This call comes while the popup is already being shown and must not start it over: one
        // pair of events is heard.
        popup.Show();
        Engine.Seconds(1);
        AssertHeard("Notice show started", "Notice show finished");

        // Even an instant hide reports in the next frame, not inside the call.
        popup.Hide(instant: true);
        AssertHeard();
        Engine.Frames();
        popup.Hide();
        Engine.Frames();
        AssertHeard("Notice hide started", "Notice hide finished");
        Assert.False(popup.Exists());
        Assert.Null(Popup.Fetch("Unknown"));
    }

    [Fact]
    public void Hide_works_from_show_start_and_on_a_popup_never_shown()
    {
        var cutShort = Watch(Popup.Fetch("Notice")!);
        var neverShown = Popup.Fetch("Notice")!;
        // Hiding from within the event cuts the show short, so "show finished" is not heard.
        cutShort.ShowStarted.Add(() => cutShort.Hide());

        cutShort.Show();
        neverShown.Hide();
        Engine.Seconds(1);

        AssertHeard("Notice show started", "Notice hide started", "Notice hide finished");
        Assert.False(cutShort.Exists() || neverShown.Exists());
    }

    [Fact]
    public void Popups_stack_in_the_order_shown_and_block_what_is_below()
    {
        Show(Group("Below").With<Button>(button => button.Clicked.Add(Note("clicked"))));
        // Two fetches of one name give two separate popups.
        var (top, bottom) = (Popup.Fetch("Notice")!, Popup.Fetch("Notice")!);
        (top.HidesOnTapOutside, bottom.AutoHideSeconds, bottom.DestroysAfterHide) = (true, 2, false);
        bottom.Show();
        top.Show();
        Engine.Seconds(1);

        Engine.Click(top.Part("Container"));
        Assert.Equal([bottom, top], Popup.Visible);
        // This point is in the corner of the screen, outside the container. The tap hides the
        // upper popup only, and the button below both hears nothing.
        Engine.Send(Gestures.Click(Vector2.One));
        Assert.Equal([bottom], Popup.Visible);
        AssertHeard();

        // With the second above, this passes the 2 seconds after which the lower popup hides by
        // itself, so the next tap reaches the button.
        Engine.Seconds(2);
        Engine.Send(Gestures.Click(Vector2.One));
        AssertHeard("clicked");
        Assert.True(bottom.Exists());
    }

    [Fact]
    public void A_graph_switches_views_by_stop_and_by_the_event_of_a_key()
    {
        Show(Group("Map").AsView("Main"), Group("Shop").AsView("Main"));
        var graph = new NavigationGraph { Category = "Main", FirstStop = "Home", Stops = { ["Home"] = ["Map"] } };
        graph.EventRoutes["Back"] = "Home";
        Scenes.Add(new Node("Graph").With(graph).With(new KeyEventSender { Event = "Back" }));
        // Lets the first stop settle before watching, so that its opening is not noted.
        Engine.Seconds(1);
        var (map, shop) = (Watch(View.Find("Main", "Map")!), Watch(View.Find("Main", "Shop")!));

        // "Shop" is not among the Stops, so it is taken as the name of a view. "Nowhere" matches
        // neither and is logged as an error, without an exception.
        NavigationGraph.Find("Graph")!.GoTo("Shop");
        Engine.Seconds(1);
        AssertHeard("Map hide started", "Shop show started", "Map hide finished", "Shop show finished");
        Assert.Equal((false, true), (map.Node.Active, shop.Node.Active));

        NavigationGraph.Find("Graph")!.GoTo("Nowhere");
        Assert.Single(Engine.TakeErrors());
        // Escape makes the sender raise "Back", and EventRoutes leads that to "Home", which shows
        // the map.
        Engine.Send(InputEvent.KeyDown(Key.Escape));
        Assert.Equal((true, false), (map.IsVisible, shop.IsVisible));
    }

    [Popup("Notice")]
    private static Node Notice() => Group("Notice", Plate("Container", Color.Gray).Size(400));

    /// <summary>
    /// Generic so that callers get back a Popup or View rather than a plain Sheet.
    /// </summary>
    private T Watch<T>(T sheet)
        where T : Sheet
    {
        sheet.ShowStarted.Add(Note($"{sheet.Name} show started"));
        sheet.ShowFinished.Add(Note($"{sheet.Name} show finished"));
        sheet.HideStarted.Add(Note($"{sheet.Name} hide started"));
        sheet.HideFinished.Add(Note($"{sheet.Name} hide finished"));
        return sheet;
    }
}
