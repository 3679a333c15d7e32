/*
 * Checks the rectangles that placement calls, rows, columns, grids and scroll views produce, and
 * that an idle frame allocates nothing. Expected rectangles are in units of a logical screen of
 * 1920 by 1080, with the origin at the bottom left. Show puts the nodes on a canvas, and the tests
 * then compare ScreenRect or sizes.
 */
using static Kelvaro2.Engine.Ui;

namespace Kelvaro2.Engine.Tests;

public sealed class LayoutTests : EngineTest
{
    /// <summary>
    /// Place measures from the top left, so "Sketch" has its lower edge at 1080 - 200 - 50 = 830.
    /// Offsets from an anchor point inwards: "Corner" begins at 1920 - 48 - 200 = 1672, whichever
    /// of Size and At is called first.
    /// </summary>
    [Fact]
    public void Placement_calls_give_the_rectangles_they_describe()
    {
        (Node Node, Rect Expected)[] cases =
        [
            (Group("Fill").Fill(10, 20, 30, 40), new(10, 40, 1880, 1020)),
            (Group("Centred").Size(200, 100), new(860, 490, 200, 100)),
            (Group("Corner").Size(200, 100).At(Anchor.TopRight, 48, 8), new(1672, 972, 200, 100)),
            (Group("Corner first").At(Anchor.TopRight, 48, 8).Size(200, 100), new(1672, 972, 200, 100)),
            (Group("Bar").SpanX(100, 20).At(Anchor.Bottom, y: 30).Height(80), new(100, 30, 1800, 80)),
            (Group("Sketch").Place(100, 200, 300, 50), new(100, 830, 300, 50)),
            (Group("Half").Area(0.5f, 0, 1, 0.5f, margin: 10), new(970, 10, 940, 520)),
        ];

        Show([.. cases.Select(each => each.Node)]);

        Assert.All(cases, each => Assert.Equal(each.Expected, each.Node.ScreenRect));
    }

    [Fact]
    public void A_row_keeps_sizes_shares_the_rest_and_skips_inactive_children()
    {
        // Padding leaves 420 by 100. "Off" takes neither room nor gap, so 420 - 100 - 2 * 10 = 300
        // is shared 1 to 2. "Fixed" keeps its height of 40 and is centred, at 20 + 30 = 50.
        var row = Row("Row", 10, Group("Fixed").Size(100, 40), Group("Off").Inactive(), Group("One"), Group("Two").Grow(2))
            .Pad(20).Size(460, 140).At(Anchor.BottomLeft);
        Show(row);

        Assert.Equal(new Rect(20, 50, 100, 40), row.Part("Fixed").ScreenRect);
        Assert.Equal(new Rect(130, 20, 100, 100), row.Part("One").ScreenRect);
        Assert.Equal(new Rect(240, 20, 200, 100), row.Part("Two").ScreenRect);

        // A width of its own takes "One" out of the sharing, which leaves 420 - 100 - 20 - 250 =
        // 50 for "Two".
        row.Part("One").Width = 250;
        Engine.Frames();
        Assert.Equal((250, 50), (row.Part("One").Width, row.Part("Two").Width));
    }

    [Fact]
    public void Scrolled_content_grows_with_wrapped_text_and_nested_grids()
    {
        var grid = Grid("Grid", 100, 50, 10, Enumerable.Range(0, 7).Select(i => Group($"Cell {i}")));
        var canvas = Show(Scroll("List", Column("Content", 10, Text("Text", "short"), grid)).Size(330, 200).At(Anchor.BottomLeft));
        var (content, label) = (canvas.Part("Content"), canvas.Part<Label>("Text"));
        // Three columns fit into 330, so seven cells need three rows: 3 * 50 + 2 * 10 = 170, below
        // one line of 40 and a gap of 10.
        Assert.Equal(40 + 10 + 170, content.Height);
        Assert.Equal(new Rect(110, 40, 100, 50), grid.Part("Cell 4").ScreenRect);

        label.Text = "a text that is far too long for a single line of this list";
        var wrapped = label.PreferredHeight;
        content.Require<Layout>().Padding = new Insets(0, 30, 0, 0);
        Engine.Frames();

        Assert.InRange(wrapped, 120, 160);
        // The top padding of 30 is added, and the upper edge stays at 200, so the content grows
        // downwards.
        Assert.Equal((30 + wrapped + 10 + 170, 200), (content.Height, content.ScreenRect.Max.Y));
    }

    [Fact]
    public void A_frame_in_which_nothing_changes_allocates_nothing()
    {
        var rows = Enumerable.Range(0, 50).Select(_ => Row("Row", 8, Text("Text", "x"), Group("Go").With<HoldButton>()).Height(80));
        Show(Scroll("List", Column("Content", 8, rows)));
        Engine.Send(InputEvent.Move(new Vector2(1500, 500)));
        // Warms up first, so that one-time work such as the first layout is not counted.
        Engine.Frames(30);

        // Counts this thread only, which is enough as long as Frames does its work on the calling
        // thread.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Engine.Frames(30);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
