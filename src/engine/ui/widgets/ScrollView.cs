namespace Kelvaro2.Engine;

/// <summary>Moves its content inside the content's parent, by wheel, by drag with inertia, or by the bar it draws.</summary>
public class ScrollView : Component, IDragHandler, IWheelHandler
{
    private const float WheelStep = 130;
    private const float BarWidth = 8;
    private const float BarReach = 18;
    private const float ShortestBar = 48;
    private const float RestingSpeed = 12;

    /// <summary>The share of its speed that a flung list keeps after one second.</summary>
    private const float Glide = 0.04f;

    private float _speed;
    private float _draggedThisFrame;
    private bool _isDragging;
    private bool _holdsBar;

    /// <summary>What scrolls; by default the part "Content".</summary>
    public Node Content
    {
        get => field ??= Part("Content");
        set;
    }

    public Axis Axis { get; set; } = Axis.Vertical;

    public Color BarColor { get; set; } = Color.Hex(0xC9A24B, 0.75f);

    public Node Viewport => Content.Parent!;

    /// <summary>How much longer the content is than the viewport.</summary>
    public float Range => Math.Max(0, (Bounds.Size - Viewport.Size)[(int)Axis]);

    /// <summary>How far the content has been scrolled from its top or left end.</summary>
    public float Distance
    {
        get => Axis == Axis.Vertical ? Bounds.Max.Y - Viewport.Rect.Max.Y : Viewport.Rect.X - Bounds.X;
        set => Content.Offset += Forward * (Math.Clamp(value, 0, Range) - Distance);
    }

    /// <summary>From 0 at the bottom or left end to 1 at the top or right end; 0 while everything fits.</summary>
    public float NormalizedPosition
    {
        get
        {
            Node.LayOutNow();
            return Range > 0 ? Math.Clamp(Axis == Axis.Vertical ? 1 - Distance / Range : Distance / Range, 0, 1) : 0;
        }
        set
        {
            Node.LayOutNow();
            StopMoving();
            Distance = Range * (Axis == Axis.Vertical ? 1 - value : value);
        }
    }

    /// <summary>The way the content moves when one scrolls on.</summary>
    private Vector2 Forward => Axis == Axis.Vertical ? Vector2.UnitY : -Vector2.UnitX;

    private Rect Bounds
    {
        get
        {
            var (position, scale, rect) = (Content.LocalPosition.AsVector2(), Content.LocalScale.AsVector2(), Content.Rect);
            return new Rect(position + rect.Min * scale, rect.Size * scale);
        }
    }

    public void StopMoving() => _speed = 0;

    /// <summary>Scrolls just far enough to bring a node of the content into sight.</summary>
    public void Reveal(Node node)
    {
        Node.LayOutNow();
        var wanted = Rect.Between(Viewport.FromScreen(node.ScreenRect.Min), Viewport.FromScreen(node.ScreenRect.Max));
        var shift = Vector2.Max(Viewport.Rect.Min - wanted.Min, default) + Vector2.Min(Viewport.Rect.Max - wanted.Max, default);
        StopMoving();
        Distance += Vector2.Dot(shift, Forward);
    }

    bool IWheelHandler.OnWheel(PointerEvent pointer)
    {
        StopMoving();
        Distance += (pointer.Scroll.X - pointer.Scroll.Y) * WheelStep;
        return Range > 0;
    }

    bool IDragHandler.TakesDrag(Vector2 direction) => Range > 0 && Math.Abs(direction[(int)Axis]) >= Math.Abs(direction[1 - (int)Axis]);

    void IDragHandler.OnDragStart(PointerEvent pointer)
    {
        var edges = Viewport.ScreenRect;
        _isDragging = true;
        _holdsBar = BarColor.A > 0
            && BarReach > (Axis == Axis.Vertical ? edges.Max.X - pointer.PressPosition.X : pointer.PressPosition.Y - edges.Y);
    }

    void IDragHandler.OnDragMove(PointerEvent pointer)
    {
        var moved = Vector2.Dot(Viewport.FromScreen(pointer.Delta) - Viewport.FromScreen(default), Forward);
        Distance += _holdsBar ? -moved * Bounds.Size[(int)Axis] / Viewport.Size[(int)Axis] : moved;
        _draggedThisFrame += _holdsBar ? 0 : moved;
    }

    void IDragHandler.OnDragEnd(PointerEvent pointer) => _isDragging = false;

    internal void PaintBar(Brush brush)
    {
        if (Range < 1 || BarColor.A <= 0)
        {
            return;
        }

        var area = Rect.Between(Node.FromScreen(Viewport.ScreenRect.Min), Node.FromScreen(Viewport.ScreenRect.Max));
        var track = area.Size[(int)Axis];
        var length = Math.Max(ShortestBar, track * track / (track + Range));
        DrawStrip(brush, area, 0, track, BarColor.WithAlpha(BarColor.A * 0.18f));
        DrawStrip(brush, area, (track - length) * Math.Clamp(Distance / Range, 0, 1), length, BarColor);
    }

    protected override void OnDisabled()
    {
        _isDragging = false;
        StopMoving();
    }

    protected override void OnLateFrame()
    {
        if (_isDragging && Clock.RealDelta > 0)
        {
            _speed = float.Lerp(_speed, _draggedThisFrame / Clock.RealDelta, 0.4f);
        }
        else
        {
            _speed = Math.Abs(_speed) < RestingSpeed ? 0 : _speed * MathF.Pow(Glide, Clock.RealDelta);
        }

        // Also at rest, since the content may have shrunk.
        Distance += _isDragging ? 0 : _speed * Clock.RealDelta;
        _draggedThisFrame = 0;
    }

    private void DrawStrip(Brush brush, Rect area, float start, float length, Color color)
    {
        var strip = Axis == Axis.Vertical
            ? new Rect(area.Max.X - BarWidth, area.Max.Y - start - length, BarWidth, length)
            : new Rect(area.X + start, area.Y, length, BarWidth);
        brush.Canvas.DrawRoundRect(UiPainter.BoxOf(strip), BarWidth / 2, BarWidth / 2, brush.Solid(color));
    }
}
