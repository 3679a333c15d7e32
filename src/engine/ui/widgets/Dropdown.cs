/*
 * Shows one choice and, while open, a list of rows on a canvas of its own. A tap builds the list
 * afresh from Options; a tap on a row, a tap outside or disabling the control destroys it, and
 * _list is null whenever it is closed. Every change of the index goes through SetSilently, which
 * clamps it and rewrites the caption, while only the setter of Value raises Changed.
 */
namespace Kelvaro2.Engine;

/// <summary>A choice from a list that opens on a tap. Its first label shows the choice; the rows are named "Option 0" and so on.</summary>
public class Dropdown : Control
{
    private const int ListOrder = 30000;
    private const float RowHeight = 64;
    private const float TallestList = 7.5f * RowHeight;
    private const float ListPadding = 8;

    private static readonly Sprite PlainPanel = Sprite.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="40" height="40" data-border="16">
          <rect x="1" y="1" width="38" height="38" rx="12" fill="#1E1A2B" stroke="#C9A24B" stroke-width="2"/>
        </svg>
        """);

    [Copied]
    private int _value;
    private Node? _list;

    public Signal<int> Changed { get; } = new();

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            // The options are copied, so later changes to the caller's list have no effect here. A
            // shorter list can move the choice, from index 4 to 2 for three options, without
            // raising Changed.
            field = [.. value];
            SetSilently(_value);
        }
    } = [];

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetSilently(value);
            // The comparison follows the clamping: with three options and index 2 chosen, setting
            // 9 raises nothing.
            if (_value != before)
            {
                Changed.Raise(_value);
            }
        }
    }

    /// <summary>The chosen option's text; empty if there are no options.</summary>
    public string Chosen => Options.ElementAtOrDefault(_value) ?? "";

    /// <summary>The open list's background; without one it is a plain dark panel.</summary>
    public Sprite? ListSprite { get; set; }

    public Color ChosenColor { get; set; } = Color.White.WithAlpha(0.18f);

    private Label? Caption => HasNode ? Node.GetBelow<Label>(includeInactive: true) : null;

    public void SetSilently(int value)
    {
        // The inner Max keeps the upper bound at 0 when there are no options, since Math.Clamp
        // throws if it falls below the lower one.
        _value = Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));
        Caption?.Text = Chosen;
    }

    public override void OnClick(PointerEvent pointer)
    {
        if (AcceptsInput && _list is null)
        {
            _list = Scenes.Add(Ui.Canvas("DropdownList", ListOrder, Ui.Group("Outside").With<Button>(b => b.Clicked.Add(Close)), List()));
        }
    }

    /// <summary>
    /// Options and Value can be set while there is no node and thus no caption, so the text is
    /// written again here.
    /// </summary>
    protected override void OnCreated() => SetSilently(_value);

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Close();
    }

    private Node List()
    {
        var field = Node.ScreenRect;
        // Three options make 3 * 64 + 16 = 208; ten are cut to 480 + 16 = 496 and scroll.
        var height = Math.Min(Options.Count * RowHeight, TallestList) + 2 * ListPadding;
        // Y points up. The list hangs below the field if it fits there; otherwise it stands on the
        // field's top edge, pushed down as far as needed to keep its own top on the screen.
        var bottom = field.Y >= height ? field.Y - height : Math.Min(field.Max.Y, Display.Height - height);
        var rows = Ui.Scroll("Options", Ui.Column("Content", 0, Options.Select(Row))).Fill(ListPadding);
        return Ui.Picture("List", ListSprite ?? PlainPanel, rows).Size(field.Width, height).At(Anchor.BottomLeft, field.X, bottom);
    }

    private Node Row(string option, int index)
    {
        var style = (Caption?.Style ?? new TextStyle()) with { Align = Anchor.Left };
        return Ui.Group($"Option {index}", Ui.Text("Text", option, style).Fill(16, 0, 16, 0))
            .With(new Image { Color = index == _value ? ChosenColor : Color.Transparent, CornerRadius = 6 })
            .With<Button>(button => button.Clicked.Add(() => Choose(index)))
            .Height(RowHeight);
    }

    private void Choose(int index)
    {
        // Closing comes first, so listeners of Changed find the list gone and may disable or
        // destroy this control.
        Close();
        Value = index;
    }

    private void Close()
    {
        _list?.Destroy();
        _list = null;
    }
}
