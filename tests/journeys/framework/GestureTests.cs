/*
 * Plays raw input events into a bare engine and checks which gestures come out. Handlers write
 * short words into one shared list; Play injects an event and runs a frame, and Seen returns the
 * words since the last call and empties the list. The screen has two halves, A on the left with
 * common handlers set in the constructor and B on the right, where a test adds its own. Time is
 * counted in frames of fixed length, so limits can be tested to a single frame.
 */
using static Kelvaro2.Engine.InputEvent;

namespace Kelvaro2.Journeys;

public sealed class GestureTests : IDisposable
{
    /// <summary>
    /// The engine's frame length is set to this value, so a duration divided by it is a number of
    /// frames. Durations in the test data have to be multiples of 20, or the division drops the
    /// rest.
    /// </summary>
    private const int FrameMilliseconds = 20;

    private static readonly Vector2 OnA = new(400, 540);
    private static readonly Vector2 OnB = new(1500, 540);
    /// <summary>
    /// The drag limit and the zoom amount are relative to the screen's diagonal, so the tests scale
    /// their distances by it.
    /// </summary>
    private static readonly float Diagonal = Display.Bounds.Size.Length();

    private readonly TestEngine _engine = new(typeof(GlobalVariables).Assembly);
    private readonly List<string> _seen = [];
    /// <summary>
    /// The plate inside A is what the pointer hits, while the handlers sit on A itself. "click
    /// Inner in A" therefore shows that an event rises from the node hit to the one subscribed.
    /// </summary>
    private readonly Node _a = Ui.Group("A", Ui.Plate("Inner", Color.White)).Area(0, 0, 0.5f, 1);
    private readonly Node _b = Ui.Plate("B", Color.White).Area(0.5f, 0, 1, 1);

    public GestureTests()
    {
        _engine.Host.FrameLength = TimeSpan.FromMilliseconds(FrameMilliseconds);
        Scenes.Add(Ui.Canvas("Screen", 0, _a, _b));
        _a.OnClick(e => _seen.Add($"click {e.TriggeredBy.Name} in {e.SubscribedTo.Name}"));
        _a.OnLongPress(_ => _seen.Add("press"));
        _a.OnLongPressEnd(_ => _seen.Add("end"));
        _a.OnLongClick(_ => _seen.Add("long"));
        _engine.Frames();
    }

    public void Dispose() => _engine.Dispose();

    [Theory]
    [InlineData(600, Mouse, "click Inner in A")]
    [InlineData(620, 0, "long")]
    [InlineData(640, Mouse, "press,end,long")]
    [InlineData(100, -2, "")]
    public void How_long_a_press_lasts_decides_what_it_is(int milliseconds, int pointer, string expected)
    {
        Play(Down(OnA, pointer));
        // Playing the press has already used one frame. For 600 ms that leaves 29 more, and the
        // release goes in after 30 frames of 20 ms. One frame more turns the click into a long
        // click, and at 640 ms the press and its end are reported too.
        _engine.Frames(milliseconds / FrameMilliseconds - 1);
        Play(Up(OnA, pointer));
        _engine.Frames(3);
        Assert.Equal(expected, Seen());
    }

    [Fact]
    public void A_release_elsewhere_a_locked_button_and_a_second_finger_make_no_click()
    {
        Play(Down(OnA), Move(OnB), Up(OnB));
        // Seen empties the list, so each part of this test is judged only by its own events.
        Assert.Equal("", Seen());

        Play(Down(OnA, 0));
        _engine.Seconds(1);
        // The first finger has been down long enough for a long press. The second finger's touch
        // costs it the long click: the press still ends, but "long" does not follow.
        Play(Down(OnB, 1), Up(OnB, 1), Up(OnA, 0));
        Assert.Equal("press,end", Seen());

        _a.Add<Button>().Interactable = false;
        Play(Down(OnA), Up(OnA));
        Assert.Equal("", Seen());
    }

    [Theory]
    [InlineData(380, "click,click,double,click")]
    [InlineData(400, "click,click,click")]
    public void A_second_tap_soon_after_the_first_is_a_double_click(int milliseconds, string expected)
    {
        _b.OnClick(_ => _seen.Add("click"));
        _b.OnDoubleClick(_ => _seen.Add("double"));
        for (var tap = 0; tap < 3; tap++)
        {
            Play(Down(OnB), Up(OnB));
            // The press and the release take a frame each, so taps start exactly the given time
            // apart: 380 / 20 - 2 = 17 idle frames, 19 in all. The third tap is again 380 ms after
            // the second, yet gives only a click, because a double click uses up both of its taps.
            _engine.Frames(milliseconds / FrameMilliseconds - 2);
        }

        Assert.Equal(expected, Seen());
    }

    [Theory]
    [InlineData(0.049f, 0, "click Inner in A")]
    [InlineData(0.051f, 0, "camera,drag,drop")]
    [InlineData(0.051f, -3, "camera")]
    [InlineData(0.051f, -2, "")]
    public void A_pointer_drags_and_moves_the_camera_beyond_a_twentieth_of_the_diagonal(float distance, int pointer, string expected)
    {
        _a.Add(new Draggable(_seen));
        ScreenEventHelper.RegisterOnCameraMove(_ => _seen.Add("camera"));
        // The limit is 0.05 of the diagonal, and the cases lie just on either side of it. There is
        // a single move, which starts the drag, so "move" is not among the expected words.
        var to = OnA + new Vector2(distance * Diagonal, 0);
        Play(Down(OnA, pointer), Move(to, pointer), Up(to, pointer));
        Assert.Equal(expected, Seen());
    }

    [Fact]
    public void Two_fingers_the_wheel_and_the_right_button_zoom_and_turn()
    {
        ScreenEventHelper.RegisterOnCameraZoom(e => _seen.Add($"zoom {e.MagnitudePercentageDelta:0.00}"));
        ScreenEventHelper.RegisterOnCameraRotate(e => _seen.Add($"turn {e.CurrentVector.Y}"));
        // The second finger moves straight away from the first by 0.01 of the diagonal, which is
        // the zoom expected. The movement is level, so the turn reported along with it has a Y of
        // 0.
        var apart = OnB + new Vector2(0.01f * Diagonal, 0);
        Play(Down(OnA, 0), Down(OnB, 1), Move(apart, 1), Up(OnA, 0), Up(apart, 1));
        Assert.Equal("turn 0,zoom 0.01", Seen());

        Play(Wheel(OnA, Vector2.UnitY));
        Assert.Equal("zoom 0.10", Seen());

        // Of the three steps only the last reports a turn, and its 300 is the whole way from the
        // press, not the last step of 100.
        Play(Down(OnA, -2), Move(OnA + new Vector2(0, 100), -2), Move(OnA + new Vector2(0, 200), -2), Move(OnA + new Vector2(0, 300), -2));
        Assert.Equal("turn 300", Seen());
    }

    [Fact]
    public void A_hover_ends_before_the_next_starts_and_focus_outlasts_the_press()
    {
        foreach (var node in new[] { _a, _b })
        {
            node.OnPressHover(e => _seen.Add($"{(e.IsStart ? '+' : '-')}{e.SubscribedTo.Name}"));
        }

        _a.OnFocusIn(_ => _seen.Add("in"));
        _a.OnFocusOut(_ => _seen.Add("out"));
        Play(Down(OnA), Move(OnA + Vector2.One), Move(OnB), Up(OnB));
        // Leaving A ends its hover before B's begins, and the release ends B's. There is no "out"
        // here: A keeps the focus until the next press lands on B.
        Assert.Equal("+A,in,-A,+B,-B", Seen());

        Play(Down(OnB), Up(OnB), Down(OnB), Up(OnB));
        Assert.Equal("+B,out,-B,+B,-B", Seen());
    }

    [Fact]
    public void A_click_shorter_than_a_frame_reaches_the_nearest_thing_in_the_world()
    {
        // The canvas covers the screen and would take the click before anything in the world
        // could.
        _a.Root.DestroyNow();
        Scenes.Add(new Node("Camera").With<Camera>());
        // Both boxes lie on the camera's axis, one behind the other, so the click could hit
        // either. The nearer one has to win.
        foreach (var distance in new[] { 40, 20 })
        {
            Scenes.Add(new Node($"At{distance}").At(new Vector3(0, 0, distance)).With(new HitBox { Size = new Vector3(4) }))
                .OnClick(e => _seen.Add(e.SubscribedTo.Name));
        }

        // The whole click is injected before a frame runs, unlike in Play, where press and release
        // fall into different frames.
        InputState.Inject(Gestures.Click(Display.Bounds.Center));
        _engine.Frames(4);
        Assert.Equal("At20", Seen());
    }

    [Fact]
    public void A_dragged_icon_stays_while_its_copy_goes_to_the_slot()
    {
        _a.Part("Inner").Size(100).With<DraggableGameObject>();
        _b.Add<DroppableGameObject>().Dropped.Add(icon => _seen.Add(icon.Path));
        var start = _a.Part("Inner").ScreenRect.Center;
        Play(Down(start), Move(start + new Vector2(50, 0)), Move(OnB));
        // While the drag lasts there are two nodes named "Inner": the icon still at its start and
        // the copy under the pointer.
        Assert.Equal([start, OnB], Locator.Matches("Inner").Select(icon => icon.ScreenRect.Center));

        Play(Up(OnB));
        // The slot is handed the icon itself, as its path under A shows, and the copy is gone
        // after the drop.
        Assert.Equal("Screen/A/Inner", Seen());
        Assert.Single(Locator.Matches("Inner"));
    }

    [Fact]
    public void The_back_key_goes_to_the_handler_added_last()
    {
        Escape first = new("first", _seen), second = new("second", _seen);
        // Adding the first handler again moves it to the end, so it gets the first key press. One
        // removal takes it out completely, and the second press reaches the other handler.
        Array.ForEach([first, second, first], EscapeButtonHelper.AddHandler);
        Play(KeyDown(Key.Escape), KeyUp(Key.Escape));
        EscapeButtonHelper.RemoveHandler(first);
        Play(KeyDown(Key.Escape), KeyUp(Key.Escape));
        Assert.Equal("first,second", Seen());
    }

    /// <summary>One event in each frame.</summary>
    private void Play(params InputEvent[] events)
    {
        foreach (var input in events)
        {
            InputState.Inject(input);
            _engine.Frames();
        }
    }

    private string Seen()
    {
        // The words are joined before the list is cleared, since the handlers keep writing into
        // this same list.
        var seen = string.Join(',', _seen);
        _seen.Clear();
        return seen;
    }

    private sealed record Escape(string Name, List<string> Seen) : IEscapeButtonHandler
    {
        public void OnEscape() => Seen.Add(Name);
    }

    private sealed class Draggable(List<string> seen) : Component, IDraggable
    {
        /// <summary>
        /// Returning true accepts the drag; the calls to DragMove and DragEnd belong to a drag that
        /// was accepted.
        /// </summary>
        public bool DragStart(ControllerDragEventArgs drag)
        {
            seen.Add("drag");
            return true;
        }

        public void DragMove(ControllerDragEventArgs drag) => seen.Add("move");

        public void DragEnd(ControllerDragEventArgs drag) => seen.Add("drop");
    }
}
