/*
 * Builds the scrolling row of world events, the card for one event, the cell for one of its tasks,
 * and the popup for a single event. Card and popup take their description and steps from the same
 * two helpers, so the node names inside them agree, while each caller sets the place. Content
 * starts empty, as do the lists of steps.
 */
namespace Kelvaro2.Assets;

/// <summary>The world events' cards, and the popup that shows one event alone.</summary>
internal static class EventsWindow
{
    /// <summary>The three events of a season fill the screen.</summary>
    private const float CardWidth = 596;

    [MainMapWindow("Events")]
    private static Node Events() =>
        Kit.Window<EventsUI>("Events", Place.Fair,
            Kit.Top("Events"),
            Scroll("EventsDetails", Row("Content", Kit.Gap), Axis.Horizontal).BelowTop());

    /// <summary>
    /// The parts are fitted by hand: the emblem ends at 244 and the steps start at 256, and the
    /// steps stop 100 above the foot, where the time left reaches up to 88. The two rays lie on one
    /// another and are renamed to tell them apart.
    /// </summary>
    [Resource("Default/UI/Prefabs/EventCell")]
    private static Node EventCell() =>
        Kit.Panel("EventCell",
            Group("Emblem",
                Kit.Rays(Tints.Light, 210).Named("Background_1"),
                Kit.Rays(Tints.Rose, 210).Named("Background_2"),
                Kit.Icon("Image", null, 136))
            .Place(32, 92, 152, 152),
            Group("Title", Kit.Heading("Text")).SpanX(40, 40).Height(64).At(Anchor.Top, y: 24),
            Description().Place(204, 92, 364, 152),
            Steps().Fill(28, 256, 16, 100),
            Group("Bottom",
                Kit.Card("TimeLeft", Kit.Icon("Icon", Glyph.Hourglass, 44).At(Anchor.Left, 16), Kit.Strong("Text").Fill(60, 4, 20, 4)))
            .Size(264, 60).At(Anchor.Bottom, y: 28))
        .Width(CardWidth);

    /// <summary>
    /// The veil stands beside the row of parts and not in it, so it covers the whole cell without
    /// taking a share of the row's width.
    /// </summary>
    [Resource("Default/UI/Prefabs/DetailedEventCell")]
    private static Node DetailedEventCell() =>
        Kit.Card("DetailedEventCell",
            Row("Parts", 12,
                // Centred, so that a bar without words above it sits in the middle of its cell.
                Column("Task", 6,
                    Column("Objective", 0, Kit.Words("Text", null, Styles.Small with { Size = 24, Align = Anchor.Left })),
                    Kit.Bar("Reached", Palette.Confirm).Height(34))
                .Align(Anchor.Center),
                Row("Rewards", 4).Height(96).FitWidth())
            .Fill(16, 0, 12, 0),
            Kit.Veil("CompletedOverlay", Kit.Icon("Tick", Glyph.Check, 72).At(Anchor.Right, 24)))
        .Height(112);

    [Popup("EventDetailsPopup")]
    private static Node Details() =>
        Kit.Dialog<EventDetailsPopup>("EventDetailsPopup", 960, 900,
            Description().Place(56, 80, 728, 144),
            Kit.IconButton("Help", Glyph.Help).At(Anchor.TopRight, 56, 108),
            Steps().Fill(48, 240, 36, 44),
            Kit.Ribbon(),
            Kit.Close());

    private static Node Description() => Group("Description", Kit.Small("Text").Align(Anchor.Left));

    /// <summary>
    /// Card and popup both reach the list as "Steps/Scroll Rect", so a new name here changes the
    /// path in both.
    /// </summary>
    private static Node Steps() => Group("Steps", Kit.List("Scroll Rect"));
}
