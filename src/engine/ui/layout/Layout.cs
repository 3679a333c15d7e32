/*
 * Takes the padding off the node's rectangle and leaves the arithmetic inside it to subclasses.
 * While arranging, ContentFit may call back into the measuring methods before any child is placed.
 * Measuring and placing filter the children alike.
 */
namespace Kelvaro2.Engine;

/// <summary>Places the active children of its node.</summary>
public abstract class Layout : Component, IArranger, IMeasurable
{
    public Insets Padding { get; set => Reshape(ref field, value); }

    /// <summary>Where the children gather when they do not fill the node.</summary>
    public Anchor Align { get; set => Reshape(ref field, value); } = Anchor.TopLeft;

    void IArranger.Arrange()
    {
        // This may resize the node, so its rectangle is read only afterwards.
        ContentFit.Apply(Node);
        var rect = Node.Rect;
        Place(Items(), new Rect(rect.Min + new Vector2(Padding.Left, Padding.Bottom), rect.Size - Padding.Total));
    }

    float IMeasurable.NaturalWidth() => ContentWidth(Items()) + Padding.Total.X;

    float IMeasurable.NaturalHeight(float width) => ContentHeight(Items(), width - Padding.Total.X) + Padding.Total.Y;

    private protected static void Put(Node item, Vector2 bottomLeft, Vector2 size)
    {
        item.Resize(size);
        // Positions the pivot: left edge 20, width 100 and pivot 0.5 give x = 70.
        item.LocalPosition = new Vector3(bottomLeft + size * item.Pivot, item.LocalPosition.Z);
    }

    /// <summary>
    /// Three items of 100 with gaps of 10 span 320; no items would give -10, hence the floor.
    /// </summary>
    private protected static float Span(int count, float item, float gap) => Math.Max(0, count * (item + gap) - gap);

    private protected abstract float ContentWidth(List<Node> items);

    private protected abstract float ContentHeight(List<Node> items, float width);

    private protected abstract void Place(List<Node> items, Rect area);

    private List<Node> Items() => Node.ChildList.FindAll(child => child.Active && child.Get<LayoutItem>() is not { Floats: true });
}
