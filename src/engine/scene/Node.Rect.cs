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

    /// <summary>The actual size. Once code has set a width or height, a row or column around the node leaves it alone.</summary>
    public Vector2 Size
    {
        get => AnchorArea + ExtraSize;
        set => (Width, Height) = (value.X, value.Y);
    }

    public float Width
    {
        get => Size.X;
        set => SetLength(Axis.Horizontal, value);
    }

    public float Height
    {
        get => Size.Y;
        set => SetLength(Axis.Vertical, value);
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

    /// <summary>A point of the screen in this node's own space.</summary>
    public Vector2 FromScreen(Vector2 point) => ToLocal(new Vector3(point, 0)).AsVector2();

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

    internal bool Stretches(Axis axis) => AnchorFrom[(int)axis] != AnchorTo[(int)axis];

    internal void SetAnchors(Axis axis, float from, float to) =>
        (AnchorFrom, AnchorTo) = (AnchorFrom.WithElement((int)axis, from), AnchorTo.WithElement((int)axis, to));

    internal void StopStretching(Axis axis)
    {
        var pivot = float.Lerp(AnchorFrom[(int)axis], AnchorTo[(int)axis], Pivot[(int)axis]);
        SetAnchors(axis, pivot, pivot);
    }

    /// <summary>Sets the size on behalf of a layout, which may set it again.</summary>
    internal void Resize(Vector2 size) => ExtraSize = size - AnchorArea;

    /// <summary>Arranges what has changed in this subtree.</summary>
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

    private void SetLength(Axis axis, float length)
    {
        if (Parent?.Get<StackLayout>() is not null)
        {
            StopStretching(axis);
        }

        Resize(Size.WithElement((int)axis, length));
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
