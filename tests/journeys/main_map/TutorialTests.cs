/*
 * Tests the tutorial overlay directly in the engine, without a journey or a server. Start shows
 * the steps and lets half a second pass, and Press sends a pointer down and up with a chosen time
 * between them. The tests then read the current step, or compare the rectangles of the hole, the
 * text bubble and the target on the screen. Input and time advance only through the Engine calls,
 * so each change needs frames after it before its result is read.
 */
using Kelvaro2.Assets;
using static Kelvaro2.Game.TutorialPopUp;

namespace Kelvaro2.Journeys;

public sealed class TutorialTests : GameTest
{
    /// <summary>
    /// A point in the very corner of the screen, away from the target of the gestures.
    /// </summary>
    private static readonly Vector2 Aside = Vector2.One;

    [Theory]
    [InlineData(ButtonActionType.None, "aside", false, true)]
    [InlineData(ButtonActionType.None, "tap", false, true)]
    [InlineData(ButtonActionType.None, "enter", false, false)]
    [InlineData(ButtonActionType.Click, "enter", false, false)]
    [InlineData(ButtonActionType.Click, "aside", false, false)]
    [InlineData(ButtonActionType.Click, "tap", true, true)]
    [InlineData(ButtonActionType.Click, "hold", true, true)]
    [InlineData(ButtonActionType.Click, "next", true, true)]
    [InlineData(ButtonActionType.LongClick, "tap", false, false)]
    [InlineData(ButtonActionType.LongClick, "hold", true, false)]
    [InlineData(ButtonActionType.LongClick, "next", false, true)]
    [InlineData(ButtonActionType.LongClickProceed, "tap", false, false)]
    [InlineData(ButtonActionType.LongClickProceed, "hold", true, true)]
    [InlineData(ButtonActionType.LongClickProceed, "next", true, true)]
    public void A_step_acts_and_moves_on_as_its_kind_says(ButtonActionType kind, string gesture, bool acts, bool movesOn)
    {
        var target = Show(Kit.Button("Target").At(Anchor.TopLeft, 300, 200));
        var actions = 0;
        // Has no target and no action; it is there so that moving on can be seen as a change of
        // the current step.
        TutorialObject second = new(null, "Second");
        var tutorial = Start(new(target, "First", () => actions++, kind), second);

        if (gesture == "enter")
        {
            Engine.Send(InputEvent.KeyDown(Key.Enter), InputEvent.KeyUp(Key.Enter));
            Engine.Frames(2);
        }
        else
        {
            // Holding and tapping differ only in time, one second against a twentieth. The gesture
            // "next" presses the tutorial's own button instead of the target.
            Press(
                gesture switch { "aside" => Aside, "next" => tutorial.Part("Next").ScreenRect.Center, _ => target.ScreenRect.Center },
                seconds: gesture == "hold" ? 1 : 0.05f);
        }

        // Acting and moving on are checked apart, as one can happen without the other. Holding a
        // LongClick step gives one action but stays on the first step, while "next" moves on with
        // no action.
        Assert.Equal((acts ? 1 : 0, movesOn), (actions, tutorial.CurrentStep == second));
    }

    [Fact]
    public void Letting_go_closes_the_description_that_a_hold_opened_and_ends_the_tutorial()
    {
        var target = Show(Kit.Button("Target"));
        ResourceStore.Register(Popup.Folder + "Stand-in", () => Ui.Group("Description"));
        var description = Popup.Fetch("Stand-in")!;
        description.Name = "SpellDescription";
        // This is the only step, so when it is finished the tutorial has nowhere to go and must
        // end.
        Start(new TutorialObject(target, "Hold", () => description.Show(), ButtonActionType.LongClick));

        // The description opens while the pointer is held, and the release at the end of Press
        // must close it.
        Press(target.ScreenRect.Center, seconds: 1);

        Assert.Empty(Popup.Visible);
    }

    [Theory]
    [InlineData(Anchor.TopLeft, 100, 100)]
    [InlineData(Anchor.BottomRight, 100, 100)]
    [InlineData(Anchor.Center, 300, 300)]
    [InlineData(Anchor.Left, 600, 1000)]
    [InlineData(Anchor.Bottom, 1800, 500)]
    public void The_hole_covers_the_target_and_the_text_stays_on_screen_and_off_it(Anchor place, float width, float height)
    {
        var target = Show(Kit.Card("Target").Size(width, height).At(place));
        // Twelve sentences make 155 characters, enough for the bubble to need real room beside the
        // target.
        var message = string.Join(' ', Enumerable.Repeat("A few words.", 12));
        var tutorial = Start(new TutorialObject(target, message, null, ButtonActionType.Click));

        var bubble = tutorial.Part("TextContainer").ScreenRect;
        Assert.Equal(target.ScreenRect, tutorial.Part("Overlay/Main/Image").ScreenRect);
        // With both opposite corners inside the display, the whole bubble is inside.
        Assert.True(Display.Bounds.Contains(bubble.Min) && Display.Bounds.Contains(bubble.Max));
        Assert.False(bubble.Overlaps(target.ScreenRect));
        Assert.True(bubble.Contains(tutorial.Part("Next").ScreenRect.Min));
    }

    [Theory]
    [InlineData(Anchor.Left)]
    [InlineData(Anchor.Center)]
    [InlineData(Anchor.Right)]
    public void The_hole_over_a_title_lights_its_words_and_not_the_whole_of_its_wide_box(Anchor align)
    {
        var title = Show(Kit.Title("Title").Align(align).Size(640, 88).At(Anchor.TopLeft, 160, 16));
        title.Require<Label>().Text = "Tavern";
        var tutorial = Start(new TutorialObject(title, "The tavern's errands."));

        var (hole, box, words) = (tutorial.Part("Overlay/Main/Image").ScreenRect, title.ScreenRect, title.Require<Label>().PreferredWidth);
        // The hole may be up to 64 wider than the words, and the check of its left edge below
        // allows at most 32 of that on the left.
        Assert.InRange(hole.Width, words, words + 64);
        Assert.Equal(box.Height, hole.Height);
        // Works out where the words begin. In a box from 160 to 800 with words 200 wide, that is
        // 160 for left, 380 for centre and 600 for right.
        var start = align switch { Anchor.Left => box.X, Anchor.Right => box.Max.X - words, _ => box.Center.X - (words / 2) };
        Assert.InRange(start - hole.X, 0, 32);
    }

    [Fact]
    public void The_hole_follows_a_thing_in_the_world_and_an_empty_message_has_no_bubble()
    {
        var camera = Scenes.Add(new Node("Camera").With<Camera>()).Require<Camera>();
        var creature = Scenes.Add(new Node("Creature").At(new Vector3(0, 0, 50)));
        var tutorial = Start(new TutorialObject(creature, ""));

        // Moved after the tutorial has started, so a hole that was placed only once would be left
        // behind.
        creature.Position += new Vector3(10, 5, 0);
        Engine.Frames();

        var hole = tutorial.Part("Overlay/Main/Image").ScreenRect;
        Assert.True(Vector2.Distance(camera.ToScreen(creature.Position), hole.Center) < 0.1f);
        // Both must be hidden. The button lies within the bubble, so it is asked whether it is
        // active in the scene and not just by itself.
        Assert.False(tutorial.Part("TextContainer").Active || tutorial.Part("Next").ActiveInScene);
    }

    private TutorialPopUp Start(params List<TutorialObject> steps)
    {
        var tutorial = UIHelper.TutorialPopUp;
        tutorial.OnSetWindowActive(steps);
        // Gives the popup time to appear and take its place before its parts are measured or
        // pressed.
        Engine.Seconds(0.5f);
        return tutorial;
    }

    /// <summary>
    /// The time between down and up decides whether this is a tap or a hold. The two frames at the
    /// end let the release take effect before the caller checks.
    /// </summary>
    private void Press(Vector2 point, float seconds)
    {
        Engine.Send(InputEvent.Move(point), InputEvent.Down(point));
        Engine.Seconds(seconds);
        Engine.Send(InputEvent.Up(point));
        Engine.Frames(2);
    }
}
