/*
 * Draws the field's text, caret and selection in place of its label. ShowText copies the text into
 * the label, disables it and hands the field to an EditLine on the same node. That visual paints
 * from the label's text and style and the field's caret, while IndexAt turns a screen point back
 * into a caret position. Both rest on Start, which also updates the scroll position.
 */
using SkiaSharp;

namespace Kelvaro2.Engine;

public partial class TextField
{
    private EditLine Line => Part<Label>("Text").Node.GetOrAdd<EditLine>();

    private void ShowText()
    {
        if (HasNode && Node.IsLive)
        {
            var label = Part<Label>("Text");
            label.Enabled = false;
            label.Style = label.Style with { IsRich = false };
            // One dot per rune keeps caret positions the same as in the hidden text.
            label.Text = IsPassword ? new string('•', Length) : Text;
            Line.Field = this;
            Node.Search("Placeholder")?.Active = Text.Length == 0;
        }
    }

    /// <summary>Draws the label's text with caret and selection, shifted so that the caret stays in sight.</summary>
    private sealed class EditLine : Visual
    {
        private const float CaretWidth = 3;
        private const float BlinkSeconds = 1.1f;

        private (string Text, TextStyle Style, TextBlock Block)? _laidOut;
        private float _shift;

        public EditLine() => ReceivesTaps = false;

        public TextField Field { get; set; } = null!;

        private Label Label => Require<Label>();

        private TextBlock Block
        {
            get
            {
                if (_laidOut?.Text != Label.Text || _laidOut.Value.Style != Label.Style)
                {
                    _laidOut = (Label.Text, Label.Style, TextBlock.Layout(Label.Text.ReplaceLineEndings(" "), Label.Style));
                }

                return _laidOut.Value.Block;
            }
        }

        public int IndexAt(Vector2 screenPoint)
        {
            var x = Node.FromScreen(screenPoint).X - Start();
            // The range includes Length itself, the place after the last character. With offsets
            // 0, 10 and 22, an x of 17 gives index 2; a tie goes to the lower index.
            return Enumerable.Range(0, Field.Length + 1).MinBy(index => Math.Abs(Block.OffsetOf(index) - x));
        }

        protected override void Paint(Brush brush, SKRect box)
        {
            var start = Start();
            var half = Label.FontSize * 0.6f;
            brush.Canvas.Save();
            brush.Canvas.ClipRect(SKRect.Inflate(box, 0, half));
            if (Field.IsFocused)
            {
                var caret = start + Block.OffsetOf(Field._caret);
                // The caret may stand on either side of the selection's start, so this can be
                // reversed until Standardized swaps its sides.
                var selection = new SKRect(caret, box.MidY - half, start + Block.OffsetOf(Field._selectionStart), box.MidY + half);
                brush.Canvas.DrawRect(selection.Standardized, brush.Solid(Label.Color.WithAlpha(0.3f)));
                if (Clock.Time % BlinkSeconds < BlinkSeconds * 0.6f)
                {
                    brush.Canvas.DrawRect(caret, box.MidY - half, CaretWidth, 2 * half, brush.Solid(Label.Color));
                }
            }

            Block.Draw(brush, start, box.MidY - Block.Size.Y / 2, Label.Color);
        }

        private float Start()
        {
            var room = Node.Width - CaretWidth;
            var spare = room - Block.OffsetOf(int.MaxValue);
            var caret = Field.IsFocused ? Block.OffsetOf(Field._caret) : 0;
            // Text that fits is aligned; longer text scrolls only as far as the caret needs. With
            // room 200, text 300 and shift 0, a caret at 260 gives -60, and moving it back to 100
            // keeps -60. Without focus the caret counts as 0, which returns scrolled text to its
            // start.
            _shift = spare >= 0 ? spare * Label.Align.Fraction().X : Math.Max(spare, Math.Min(Math.Max(_shift, -caret), room - caret));
            return Node.Rect.X + _shift;
        }
    }
}
