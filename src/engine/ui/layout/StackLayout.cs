/*
 * Sizes and places children along the stack's axis and across it. Widths are settled before
 * heights, because a child's height may depend on the width it gets. Distribute holds the sharing
 * rule for both axes; Extent adds up the result, gaps included.
 */
namespace Kelvaro2.Engine;

/// <summary>
/// A row or a column. A child that has a size keeps it. One without fills the stack across, and shares what is left along it;
/// but in a column, labels and layouts are as high as their content unless they are told to grow.
/// </summary>
public sealed class StackLayout : Layout
{
    public Axis Axis { get; set => Reshape(ref field, value); }

    public float Gap { get; set => Reshape(ref field, value); }

    private protected override float ContentWidth(List<Node> items) => Extent([.. items.Select(ContentFit.WidthOf)], Axis.Horizontal);

    private protected override float ContentHeight(List<Node> items, float width) =>
        Extent([.. items.Zip(Widths(items, width), ContentFit.HeightOf)], Axis.Vertical);

    private protected override void Place(List<Node> items, Rect area)
    {
        var widths = Widths(items, area.Width);
        var heights = Distribute(items, [.. items.Zip(widths, ContentFit.HeightOf)], Axis.Vertical, area.Height);
        var align = Align.Fraction();
        var left = area.X + (area.Width - Extent(widths, Axis.Horizontal)) * align.X;
        // Y points up, so the first child of a column hangs from this edge and each next one below
        // it. With align.Y at 1 the edge is the area's own top.
        var top = area.Max.Y - (area.Height - Extent(heights, Axis.Vertical)) * (1 - align.Y);
        for (var i = 0; i < items.Count; i++)
        {
            var size = new Vector2(widths[i], heights[i]);
            var aligned = area.Min + (area.Size - size) * align;
            Put(items[i], Axis == Axis.Horizontal ? aligned with { X = left } : aligned with { Y = top - size.Y }, size);
            left += size.X + Gap;
            top -= size.Y + Gap;
        }
    }

    private float Extent(float[] sizes, Axis axis) =>
        sizes.Length == 0 ? 0 : axis == Axis ? sizes.Sum() + Gap * (sizes.Length - 1) : sizes.Max();

    private float[] Widths(List<Node> items, float room) => Distribute(items, [.. items.Select(ContentFit.WidthOf)], Axis.Horizontal, room);

    private float[] Distribute(List<Node> items, float[] wanted, Axis axis, float room)
    {
        if (axis != Axis)
        {
            return [.. items.Select((item, i) => ContentFit.IsOpen(item, axis) ? room : wanted[i])];
        }

        var shares = items.Select(ShareOf).ToArray();
        // Gaps and children without a share come off first. With room 100, gap 10, a child of 30
        // and two with shares 1 and 3, 50 is left and splits into 12.5 and 37.5. When nothing is
        // left, sharers get 0.
        var spare = Math.Max(0, room - Extent([.. wanted.Select((size, i) => shares[i] > 0 ? 0 : size)], axis));
        var total = shares.Sum();
        return [.. wanted.Select((size, i) => shares[i] > 0 ? spare * shares[i] / total : size)];
    }

    /// <summary>
    /// A positive Grow wins even over a size of the child's own. Otherwise an open child has share
    /// 1, unless its content sets its size: in a row that fits its own width, or for a measurable
    /// child in a column.
    /// </summary>
    private float ShareOf(Node item)
    {
        if (item.Get<LayoutItem>() is { Grow: > 0 } growing)
        {
            return growing.Grow;
        }

        var followsContent = Get<ContentFit>() is { FitsWidth: true } && Axis == Axis.Horizontal
            || item.Get<IMeasurable>() is not null && Axis == Axis.Vertical;
        return ContentFit.IsOpen(item, Axis) && !followsContent ? 1 : 0;
    }
}
