/*
 * Turns presses and drags into a number between Min and Max. Follow maps the pointer's place on
 * the track to a number and assigns Value, which has SetSilently limit, store and show it, then
 * raises Changed if the stored number differs. New limits take the same path, so they can raise
 * Changed too.
 */
namespace Kelvaro2.Engine;

/// <summary>A horizontal slider. It fills the image of its part "Fill" and moves its part "Handle" across that one's parent.</summary>
public class Slider : Control, IDragHandler
{
    [Copied]
    private float _value;

    /// <summary>Raised within the call that changes <see cref="Value"/>, be it a drag's or code's.</summary>
    public Signal<float> Changed { get; } = new();

    public float Min
    {
        get;
        set
        {
            field = value;
            Value = _value;
        }
    }

    public float Max
    {
        get;
        set
        {
            field = value;
            Value = _value;
        }
    } = 1;

    public bool WholeNumbers { get; set; }

    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetSilently(value);
            if (_value != before)
            {
                Changed.Raise(_value);
            }
        }
    }

    public void SetSilently(float value)
    {
        // Rounding comes before limiting, and halves go to the even number: 2.5 becomes 2. NaN, as
        // from 0 / 0 on a track without width, becomes Min. The inner Math.Max keeps Clamp from
        // throwing when Min is above Max; the result is then Min.
        _value = float.IsNaN(value) ? Min : Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Math.Max(Min, Max));
        if (HasNode)
        {
            ShowValue();
        }
    }

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        Follow(pointer);
    }

    void IDragHandler.OnDragStart(PointerEvent pointer) => Follow(pointer);

    void IDragHandler.OnDragMove(PointerEvent pointer) => Follow(pointer);

    void IDragHandler.OnDragEnd(PointerEvent pointer) => Follow(pointer);

    protected override void OnCreated() => ShowValue();

    private void Follow(PointerEvent pointer)
    {
        if (AcceptsInput)
        {
            var track = (Node.Search("Handle")?.Parent ?? Node).ScreenRect;
            // On a track from 100 to 300 with limits 0 and 10, a pointer at 150 gives 0.25 and so
            // 2.5. SetSilently limits what lies past the ends.
            Value = float.Lerp(Min, Max, (pointer.Position.X - track.X) / track.Width);
        }
    }

    private void ShowValue()
    {
        var fraction = Max > Min ? (_value - Min) / (Max - Min) : 0;
        Node.Search("Fill")?.Get<Image>()?.Fill = fraction;
        if (Node.Search("Handle") is { } handle)
        {
            handle.AnchorFrom = handle.AnchorFrom with { X = fraction };
            handle.AnchorTo = handle.AnchorTo with { X = fraction };
        }
    }
}
