namespace Kelvaro2.Engine;

// Every node has a rectangle; outside the UI it is empty and changes nothing.
public sealed partial class Node
{
    private static readonly Vector2 Middle = new(0.5f);

    private bool _needsLayout = true;
    private Vector2 _arrangedSize;

    /// <summary>The bottom left of the anchor area, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorFrom { get; set => Reshape(ref field, value); } = Middle;

    /// <summary>The top right of the anchor area. Where it differs from <see cref="AnchorFrom"/>, the node stretches.</summary>
    public Vector2 AnchorTo { get; set => Reshape(ref field, value); } = Middle;

    /// <summary>The point that is placed, scaled and turned about, as a fraction of the node's own rectangle.</summary>
    public Vector2 Pivot { get; set => Reshape(ref field, value); } = Middle;

    /// <summary>How much larger the node is than its anchor area; for a node that does not stretch, its size.</summary>
    public Vector2 ExtraSize { get; set => Reshape(ref field, value); }

    /// <summary>The pivot's distance from the anchor.</summary>
    public Vector2 Offset
    {
        get => new(_offset.X, _offset.Y);
        set => _offset = new Vector3(value, _offset.Z);
    }

    public Vector2 Size
    {
        get => AnchorArea + ExtraSize;
        set => ExtraSize = value - AnchorArea;
    }

    public float Width
    {
        get => Size.X;
        set => ExtraSize = ExtraSize with { X = value - AnchorArea.X };
    }

    public float Height
    {
        get => Size.Y;
        set => ExtraSize = ExtraSize with { Y = value - AnchorArea.Y };
    }

    /// <summary>How far each edge lies inside the anchor area.</summary>
    public Insets Margins
    {
        get
        {
            var low = Offset - ExtraSize * Pivot;
            var high = low + ExtraSize;
            return new Insets(low.X, -high.Y, -high.X, low.Y);
        }
        set
        {
            ExtraSize = -value.Total;
            Offset = new Vector2(value.Left, value.Bottom) + ExtraSize * Pivot;
        }
    }

    /// <summary>The rectangle in the node's own space, whose origin is the pivot.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-size * Pivot, size);
        }
    }

    /// <summary>The rectangle on the logical screen, for a node that is not turned.</summary>
    public Rect ScreenRect =>
        Rect.Between(Vector2.Transform(Rect.Min, WorldMatrix), Vector2.Transform(Rect.Max, WorldMatrix));

    private Vector2 AnchorArea => Parent is null || AnchorFrom == AnchorTo ? default : Parent.Size * (AnchorTo - AnchorFrom);

    private Vector2 AnchorPoint
    {
        get
        {
            var fraction = AnchorFrom + (AnchorTo - AnchorFrom) * Pivot - (Parent?.Pivot ?? default);
            return Parent is null || fraction == default ? default : Parent.Size * fraction;
        }
    }

    /// <summary>Brings the layout of the whole tree up to date now rather than at the end of the frame.</summary>
    public void LayOutNow() => Root.Arrange();

    /// <summary>Asks for this node, and the layouts that hold it, to be arranged again.</summary>
    public void InvalidateLayout()
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            node._needsLayout = true;
        }
    }

    /// <summary>Arranges what has changed in this subtree. Widths are settled on the way down, fitted sizes on the way up.</summary>
    internal void Arrange()
    {
        if (!_needsLayout && _arrangedSize == Size)
        {
            return;
        }

        foreach (var component in _components)
        {
            if (component is IArranger arranger && component.Enabled)
            {
                arranger.Arrange();
            }
        }

        foreach (var child in _children)
        {
            child.Arrange();
        }

        _arrangedSize = Size;
        _needsLayout = false;
    }

    private void Reshape(ref Vector2 slot, Vector2 value)
    {
        if (slot != value)
        {
            slot = value;
            InvalidateLayout();
        }
    }
}
