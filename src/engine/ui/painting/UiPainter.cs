/*
 * Paints the canvases back to front, walking each tree of nodes depth first: a node's visuals,
 * then its children, then its scroll bar. Matrices are multiplied on the way down, and each node
 * sets its own on the Skia canvas as an absolute one, while clips pile up through save and
 * restore. Opacity and the shading of controls travel down in the brush, which is a value, so
 * siblings do not affect each other.
 */
using SkiaSharp;

namespace Kelvaro2.Engine;

/// <summary>Draws every active canvas.</summary>
public static class UiPainter
{
    /// <summary>How far outside its rectangle a visual may draw without being culled.</summary>
    private const float Overhang = 200;

    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    /// <summary>Whether something opaque hides the whole 3D world, so that it need not be drawn.</summary>
    public static bool CoversWorld => UiCanvas.BackToFront().Exists(static canvas => canvas.Node.ActiveInScene && Covers(canvas.Node));

    /// <summary>Draws the logical screen, letterboxed, over whatever the canvas already shows.</summary>
    public static void Paint(SKCanvas canvas, Vector2 windowPixels)
    {
        var box = Display.Letterbox(windowPixels);
        var scale = box.Width / Display.Width;
        // The logical screen has y up and the window has y down, so y is negated and then moved to
        // the letterbox's lower edge: logical 0 lands on box.Max.Y.
        var screenToPixels = Matrix3x2.CreateScale(scale, -scale) * Matrix3x2.CreateTranslation(box.X, box.Max.Y);
        var saved = canvas.Save();
        canvas.ClipRect(SKRect.Create(box.X, box.Y, box.Width, box.Height));
        var frame = new Frame(scale);
        foreach (var root in UiCanvas.BackToFront())
        {
            // A nested canvas is left out of its parent's walk and painted here, so the opacity of
            // the nodes above it has to be gathered separately.
            frame.Paint(root.Node, root.Placement * screenToPixels, new Brush(canvas) { Alpha = InheritedAlpha(root.Node.Parent) });
        }

        canvas.RestoreToCount(saved);
        RasterCache.EndFrame();
    }

    internal static Matrix3x2 Flatten(Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    /// <summary>Whether a child is drawn with its parent, rather than not at all or as a canvas of its own.</summary>
    internal static bool IsInline(Node child) => child.Active && new UiParts(child).IsInlineChild;

    /// <summary>
    /// Turns a rectangle with y up into a box with y down: y from 10 to 30 becomes top -30 and
    /// bottom -10.
    /// </summary>
    internal static SKRect BoxOf(Rect rect) => new(rect.X, -rect.Max.Y, rect.Max.X, -rect.Y);

    private static float InheritedAlpha(Node? node) => node is null ? 1 : new UiParts(node).Alpha * InheritedAlpha(node.Parent);

    /// <summary>
    /// Children are looked at only if their parent is itself opaque enough and spans the screen.
    /// The test points lie one unit inside the corners, so a rectangle that falls short by less
    /// still counts.
    /// </summary>
    private static bool Covers(Node node)
    {
        var rect = node.ScreenRect;
        var parts = new UiParts(node);
        return node.Active && parts.Alpha >= 1 && rect.Contains(Vector2.One) && rect.Contains(Display.Size - Vector2.One)
            && (parts.Visual is { Enabled: true, IsOpaque: true } || node.ChildList.Exists(Covers));
    }

    private readonly struct Frame(float windowScale)
    {
        public void Paint(Node node, Matrix3x2 toPixels, Brush brush)
        {
            var parts = new UiParts(node);
            brush = brush with { Alpha = brush.Alpha * parts.Alpha };
            // At 0.002 even white changes a pixel by only about half a step of 255, so the whole
            // branch is skipped.
            if (brush.Alpha <= 0.002f)
            {
                return;
            }

            if (parts.Control is { Enabled: true, ShowsState: true } control)
            {
                brush = control.Shade(brush);
            }

            var box = BoxOf(node.Rect);
            var popup = parts.Popup;
            // This must come before anything is drawn or tested, since the backdrop, QuickReject
            // and the visuals all work in the canvas's current matrix.
            brush = Enter(toPixels, brush);
            popup?.PaintBackdrop(brush);
            var isInSight = !brush.Canvas.QuickReject(SKRect.Inflate(box, Overhang, Overhang));
            if (isInSight)
            {
                PaintVisuals(node, brush, box);
            }

            // A node out of sight still has its children walked, as they may lie outside its
            // rectangle; the null box matters only if it clips.
            PaintChildren(node, toPixels, brush, popup, parts.Clip, isInSight ? box : null);
            if (parts.Scroll is { Enabled: true } scroll)
            {
                // The children have left their own matrices on the canvas, so the node's is set
                // again.
                scroll.PaintBar(Enter(toPixels, brush));
            }
        }

        private static void PaintVisuals(Node node, Brush brush, SKRect box)
        {
            foreach (var component in node.ComponentList)
            {
                if (component is Visual { Enabled: true } visual)
                {
                    // A visual may return with saves still open, as Image does after clipping to
                    // its fill. Going back to this depth keeps its clip from the next visual.
                    var depth = brush.Canvas.SaveCount;
                    EngineLog.Guard((visual, brush, box), static call => call.visual.Draw(call.brush, call.box));
                    brush.Canvas.RestoreToCount(depth);
                }
            }
        }

        private static void ClipTo(SKCanvas canvas, SKRect box, float radius)
        {
            if (radius <= 0)
            {
                canvas.ClipRect(box);
                return;
            }

            using var rounded = new SKRoundRect(box, radius);
            canvas.ClipRoundRect(rounded, antialias: true);
        }

        /// <summary>Children of a clipping node are drawn only within its box, and not at all while that is out of sight.</summary>
        private void PaintChildren(Node node, Matrix3x2 toPixels, Brush brush, Popup? popup, Clip? clip, SKRect? boxInSight)
        {
            if (clip is not { Enabled: true })
            {
                PaintInline(node, toPixels, brush, popup);
            }
            else if (boxInSight is { } box)
            {
                brush.Canvas.Save();
                // The canvas still has this node's matrix, which the box and radius are measured
                // in. Skia keeps the resulting clip in place when the children set other matrices.
                ClipTo(brush.Canvas, box, clip.CornerRadius);
                PaintInline(node, toPixels, brush, popup);
                brush.Canvas.Restore();
            }
        }

        private void PaintInline(Node node, Matrix3x2 toPixels, Brush brush, Popup? popup)
        {
            // Later children cover earlier ones; HitTest walks the same list backwards to match.
            foreach (var child in node.ChildList)
            {
                if (IsInline(child))
                {
                    var swell = Matrix3x2.CreateScale(popup?.ScaleOf(child) ?? 1);
                    // The leftmost matrix applies first, so a popup's child swells about its own
                    // origin before it is moved into place.
                    Paint(child, swell * Flatten(child.LocalMatrix) * toPixels, brush);
                }
            }
        }

        private Brush Enter(Matrix3x2 toPixels, Brush brush)
        {
            var m = FlipY * toPixels;
            // Numerics multiplies row vectors and Skia column vectors, hence the swapped M12 and
            // M21.
            brush.Canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));

            // Small changes of scale are animations, and reuse the bitmaps of the resting size.
            var scale = MathF.Sqrt(MathF.Abs(m.GetDeterminant()));
            // The scale is the square root of the area factor. With a window scale of 2, a node at
            // 1.1 gives 2.2 and still uses 2, while one at 1.5 uses 3.
            return brush with { PixelsPerUnit = scale / windowScale is > 0.75f and < 1.25f ? windowScale : scale };
        }
    }
}
