/*
 * Edits a line of text through the keyboard, clipboard and pointer. Focused is shared by all
 * fields, so at most one has the focus. Take passes typed text to Insert and keys to TakeKey,
 * whose deletions and pastes also end in Insert. Insert assigns Text, whose setter redraws and
 * raises Changed. Presses and drags only move the caret and the selection's start.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Kelvaro2.Engine;

/// <summary>
/// One line of editable text. It draws in the place and style of its label "Text", and shows its part "Placeholder" while empty.
/// </summary>
public partial class TextField : Control, IDragHandler
{
    /// <summary>
    /// Both positions count runes, from 0 to Length. Equal positions mean no selection; otherwise
    /// the caret is the end that moves and may lie before the start.
    /// </summary>
    private int _caret;
    private int _selectionStart;

    /// <summary>The field that takes the keyboard.</summary>
    public static TextField? Focused { get; private set; }

    /// <summary>Raised on every change of <see cref="Text"/>, also from code.</summary>
    public Signal<string> Changed { get; } = new();

    /// <summary>Raised when the focus is lost, before whatever took it is pressed.</summary>
    public Signal<string> EditEnded { get; } = new();

    /// <summary>Raised by the Enter key, after <see cref="EditEnded"/>.</summary>
    public Signal<string> Submitted { get; } = new();

    public Signal Selected { get; } = new();

    public Signal Deselected { get; } = new();

    /// <summary>
    /// Null is stored as an empty string, and an equal value changes nothing, not even the caret.
    /// MaxLength and DigitsOnly do not apply here, only in Insert.
    /// </summary>
    [AllowNull]
    public string Text
    {
        get;
        set
        {
            if (field != (value ?? ""))
            {
                field = value ?? "";
                _caret = _selectionStart = Length;
                ShowText();
                Changed.Raise(field);
            }
        }
    } = "";

    public bool IsPassword { get; set; }

    public bool DigitsOnly { get; set; }

    /// <summary>The most characters that can be typed or pasted; 0 for no limit.</summary>
    public int MaxLength { get; set; }

    public bool IsFocused => Focused == this;

    /// <summary>Positions count whole characters, so that the caret never stands inside a surrogate pair.</summary>
    private int Length => Text.EnumerateRunes().Count();

    private Range Selection => Math.Min(_caret, _selectionStart)..Math.Max(_caret, _selectionStart);

    public void Focus()
    {
        if (!IsFocused && IsActive && AcceptsInput)
        {
            // The old field goes first because its Unfocus switches text entry off, which would
            // otherwise undo the call below.
            Focused?.Unfocus();
            Focused = this;
            _caret = _selectionStart = Length;
            Runtime.Current.Host.SetTextEntry(true);
            Selected.Raise();
        }
    }

    public void Unfocus()
    {
        if (IsFocused)
        {
            // Cleared before the signals, so that their listeners see no focus here and a nested
            // Unfocus does nothing.
            Focused = null;
            Runtime.Current.Host.SetTextEntry(false);
            EditEnded.Raise(Text);
            Deselected.Raise();
        }
    }

    public override void OnPress(PointerEvent pointer)
    {
        Focus();
        _caret = _selectionStart = Line.IndexAt(pointer.Position);
    }

    /// <summary>
    /// Uses the place of the press, as the pointer may have moved on before the drag was
    /// recognised.
    /// </summary>
    void IDragHandler.OnDragStart(PointerEvent pointer) => _selectionStart = Line.IndexAt(pointer.PressPosition);

    void IDragHandler.OnDragMove(PointerEvent pointer) => _caret = Line.IndexAt(pointer.Position);

    void IDragHandler.OnDragEnd(PointerEvent pointer) => _caret = Line.IndexAt(pointer.Position);

    internal static void LoseFocusUnless(Node? pressed)
    {
        if (Focused is { } field && pressed?.IsWithin(field.Node) != true)
        {
            field.Unfocus();
        }
    }

    internal void Take(InputEvent input)
    {
        if (!AcceptsInput)
        {
            Unfocus();
        }
        else if (input.Kind == InputKind.Text)
        {
            Insert(input.Text);
        }
        else if (input.Kind == InputKind.KeyDown)
        {
            TakeKey(input.Key, input.Shift);
        }
    }

    protected override void OnCreated() => ShowText();

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Unfocus();
    }

    private void TakeKey(Key key, bool extendsSelection)
    {
        switch (key)
        {
            case Key.Left or Key.Right or Key.Home or Key.End:
                _caret = key switch { Key.Home => 0, Key.End => Length, _ => Neighbour(key == Key.Right) };
                _selectionStart = extendsSelection ? _selectionStart : _caret;
                break;
            case Key.Backspace or Key.Delete:
                // Without a selection, the caret steps over one character to select it, and Insert
                // then removes it: Backspace at 3 selects 2..3. At either end of the text the step
                // is clamped and nothing is removed.
                _caret = _caret == _selectionStart ? Neighbour(key == Key.Delete) : _caret;
                Insert("");
                break;
            case Key.SelectAll:
                (_selectionStart, _caret) = (0, Length);
                break;
            // The condition covers both keys, so a password is neither copied nor cut.
            case Key.Copy or Key.Cut when !IsPassword && _caret != _selectionStart:
                Runtime.Current.Host.Clipboard = string.Concat(Text.EnumerateRunes().Take(Selection));
                if (key == Key.Cut)
                {
                    Insert("");
                }

                break;
            case Key.Paste:
                Insert(Runtime.Current.Host.Clipboard);
                break;
            case Key.Tab:
                NextField().Focus();
                break;
            case Key.Enter:
                Unfocus();
                Submitted.Raise(Text);
                break;
            case Key.Escape:
                Unfocus();
                break;
        }
    }

    private int Neighbour(bool after) => Math.Clamp(_caret + (after ? 1 : -1), 0, Length);

    private TextField NextField()
    {
        // Tab stays within the nearest sheet above, if there is one, and goes from its last field
        // to the first.
        var fields = (Node.GetAbove<Sheet>()?.Node ?? Node.Root).AllBelow<TextField>();
        return fields[(fields.IndexOf(this) + 1) % fields.Count];
    }

    private void Insert(string typed)
    {
        var old = Text.EnumerateRunes().ToArray();
        var (before, after) = (old[..Selection.Start], old[Selection.End..]);
        // The selection is about to be replaced, so it takes up no room: a limit of 8 with 3
        // before and 2 after leaves 3. If code has set a longer text, room can be negative; Take
        // then adds nothing, and the rest is kept.
        var room = MaxLength > 0 ? MaxLength - before.Length - after.Length : int.MaxValue;
        var added = typed.EnumerateRunes().Where(rune => DigitsOnly ? rune.Value is >= '0' and <= '9' : !Rune.IsControl(rune)).Take(room);
        Text = string.Concat(before.Concat(added).Concat(after));
        // Counted from the end, since the filter and limit may have dropped characters. Typing X
        // over "bc" in "abcd" gives "aXd" and caret 3 - 1 = 2. This runs after the Changed
        // listeners, which may have shortened the text, hence the floor of 0.
        _caret = _selectionStart = Math.Max(0, Length - after.Length);
    }
}
