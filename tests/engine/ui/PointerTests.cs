/*
 * Sends mouse, touch, wheel and key events through the engine and checks which node reacts.
 * Tappable builds a button that notes its name when clicked, and Carrier notes drags and drops, so
 * Heard shows both who was reached and in what order. Engine.Send and Engine.Click also run the
 * frames that the events need, whereas InputState.Inject only queues them. Middle is the centre of
 * the screen, where nodes with just a size are placed.
 */
using static Kelvaro2.Engine.Ui;

namespace Kelvaro2.Engine.Tests;

public sealed class PointerTests : EngineTest
{
    private static readonly Vector2 Middle = Display.Size / 2;

    [Fact]
    public void A_click_inside_one_frame_is_seen_by_polling_and_by_the_button()
    {
        Show(Tappable("Button"));

        InputState.Inject([.. Gestures.Click(Middle), InputEvent.KeyDown(Key.Space), InputEvent.KeyUp(Key.Space)]);
        Engine.Frames();
        // Press and release were injected together, yet they are spread over two frames; otherwise
        // code that polls once per frame would miss the press.
        Assert.True(InputState.WasPressed(MouseButton.Left) && InputState.IsHeld(MouseButton.Left));
        Engine.Frames();

        Assert.True(InputState.WasReleased(MouseButton.Left) && InputState.WasPressed(Key.Space));
        AssertHeard("Button");
    }

    [Fact]
    public void A_locked_button_swallows_the_tap_and_a_disabled_one_passes_it_up()
    {
        var inner = Show(Tappable("Outer", Tappable("Inner").Size(100))).Part<Button>("Inner");

        Engine.Click(inner.Node);
        AssertHeard("Inner");

        // Not interactable, the button still takes the tap, so "Outer" hears nothing. Once the
        // component is disabled below, it no longer counts and the tap goes to the parent.
        inner.Interactable = false;
        Engine.Click(inner.Node);
        AssertHeard();

        inner.Enabled = false;
        Engine.Click(inner.Node);
        AssertHeard("Outer");
    }

    [Fact]
    public void Images_cover_labels_do_not_and_a_release_elsewhere_is_no_click()
    {
        var canvas = Show(Tappable("Button").Size(100), Plate("Cover", Color.Transparent).Size(100), Text("Text"));
        // The cover comes after the button and so lies on top. It takes this click even though it
        // is transparent, as the empty check further down confirms.
        Engine.Send(Gestures.Click(Middle));
        Assert.Equal(["Cover", "Button"], HitTest.All(Middle).Select(node => node.Name));

        canvas.Part<Image>("Cover").ReceivesTaps = false;
        // The second point is a place on the screen, not an offset: the pointer goes down on the
        // button and up near the bottom left corner, over nothing.
        Engine.Send(Gestures.Drag(Middle, new Vector2(50)));
        Assert.False(Pointers.IsOverUi());
        AssertHeard();

        Engine.Send(InputEvent.Down(Middle, pointer: 0), InputEvent.Up(Middle, pointer: 0));
        // A lifted finger is still listed in the frame in which it goes up.
        Assert.Equal([new Finger(0, Middle, FingerState.Lifted)], InputState.Fingers);
        AssertHeard("Button");
    }

    [Fact]
    public void A_drop_comes_before_the_end_of_its_drag_and_makes_no_click()
    {
        // The icon is a button as well, so a click made by the drag would add a plain "Icon" to
        // the list.
        var canvas = Show(Tappable("Icon").With(new Carrier(Heard)).Size(100), Group("Slot").With(new Carrier(Heard)).Place(0, 0, 99, 99));

        Engine.Send(Gestures.Drag(Middle, canvas.Part("Slot").ScreenRect.Center));

        AssertHeard("Icon started", "Icon dropped on Slot", "Icon ended");
    }

    [Fact]
    public void Nested_lists_share_drags_by_direction_glide_on_and_stop_at_their_ends()
    {
        var strip = Scroll("Strip", Row("Content", 0, Tappable("Wide").Width(3000)), Axis.Horizontal).Height(400);
        var canvas = Show(Scroll("Page", Column("Content", 0, strip, Group("Rest").Height(3000))).Size(400));
        var (page, inner) = (canvas.Part<ScrollView>("Page"), strip.Require<ScrollView>());
        // The position is 1 at the start of the list and 0 at its end, while Distance counts up
        // from 0.
        Assert.Equal(1, page.NormalizedPosition);

        Engine.Send(Gestures.Drag(Middle, Middle - new Vector2(160, 0)));
        var released = inner.Distance;
        Engine.Seconds(3);
        // The range around 160 leaves room for the way a drag begins. Afterwards the list must
        // glide on by at least 100 more.
        Assert.InRange(released, 140, 200);
        Assert.InRange(inner.Distance, released + 100, 1000);
        Assert.Equal(0, page.Distance);

        Engine.Send(Gestures.Drag(Middle, Middle + new Vector2(0, 160)));
        Assert.InRange(page.Distance, 140, 200);
        // Both drags began on "Wide", which is a button, and neither may count as a click.
        AssertHeard();

        Engine.Send(InputEvent.Wheel(Middle - new Vector2(0, 150), new Vector2(0, -100)));
        Assert.Equal(0, page.NormalizedPosition, 3);
        // The content shrinks to 400 + 100 in a view of 400, so the list must come back from its
        // old end to a distance of 100.
        canvas.Part("Rest").Height = 100;
        Engine.Frames(2);
        Assert.Equal(100, page.Distance, 1);
    }

    [Fact]
    public void Holding_replaces_the_click()
    {
        var button = Show(Group("Button").With<HoldButton>()).Part<HoldButton>("Button");
        button.Clicked.Add(Note("clicked"));
        button.Held.Add(Note("held"));
        button.Released.Add(Note("released"));

        Engine.Send(InputEvent.Down(Middle));
        Engine.Seconds(1);
        Engine.Send([InputEvent.Up(Middle), .. Gestures.Click(Middle)]);

        // The long press gives "held" and "released" but no click. The quick click after it gives
        // "released" and then "clicked".
        AssertHeard("held", "released", "released", "clicked");
    }

    private Node Tappable(string name, params Node[] children) => Group(name, children).With<Button>(b => b.Clicked.Add(Note(name)));

    private sealed class Carrier(List<string> heard) : Component, IDragHandler, IDropHandler
    {
        public void OnDragStart(PointerEvent pointer) => heard.Add($"{Node.Name} started");

        public void OnDragMove(PointerEvent pointer)
        {
        }

        public void OnDragEnd(PointerEvent pointer) => heard.Add($"{Node.Name} ended");

        /// <summary>
        /// Called on the node that receives the drop, so Node is the target and Dragged the node
        /// that was carried.
        /// </summary>
        public void OnDropped(PointerEvent pointer) => heard.Add($"{pointer.Dragged!.Name} dropped on {Node.Name}");
    }
}
