namespace Kelvaro2.Engine;

/// <summary>A window that is made when asked for and stacks above the scene. Its child "Container" swells as it fades in.</summary>
public sealed class Popup : Sheet, IPressHandler
{
    /// <summary>The resource folder of popup templates.</summary>
    public const string Folder = "Popups/";

    public const int CanvasOrder = 1000;

    private const float SmallestScale = 0.9f;

    private static Node? _canvas;

    private float _shownFor;
    private bool _wasHidden;

    public bool DestroysAfterHide { get; set; } = true;

    /// <summary>Hides the popup this many seconds after it has been shown; 0 for never.</summary>
    public float AutoHideSeconds { get; set; }

    /// <summary>Whether taps beside the popup's content stop at it.</summary>
    public bool Blocks { get; set; } = true;

    public bool HidesOnTapOutside { get; set; }

    /// <summary>The colour laid over the screen behind the popup.</summary>
    public Color Dim { get; set; } = new(0.02f, 0.01f, 0.04f, 0.68f);

    /// <summary>The popups that are showing or shown, from the bottom of the stack up.</summary>
    public static List<Popup> Visible =>
        _canvas.Exists() ? [.. _canvas.Children.Select(child => child.Get<Popup>()).OfType<Popup>().Where(popup => popup.IsVisible)] : [];

    private protected override bool HidesUnshown => !_wasHidden;

    /// <summary>Makes a fresh, hidden copy of a popup in the open scene; null if there is none of that name.</summary>
    public static Popup? Fetch(string name)
    {
        if (ResourceStore.CopyInert(Folder + name) is not { } node)
        {
            return null;
        }

        if (!_canvas.Exists())
        {
            _canvas = Scenes.Add(Ui.Canvas("Popups", CanvasOrder));
        }

        var popup = node.GetOrAdd<Popup>();
        popup.Name = name;
        node.Named(name).Inactive().AttachTo(_canvas);
        return popup;
    }

    void IPressHandler.OnClick(PointerEvent pointer)
    {
        if (HidesOnTapOutside && pointer.Target == Node)
        {
            Hide();
        }
    }

    internal float ScaleOf(Node child) => child.Name == "Container" ? float.Lerp(SmallestScale, 1, Ease.OutCubic.Apply(Opacity)) : 1;

    internal void PaintBackdrop(Brush brush)
    {
        if (Dim.A > 0)
        {
            brush.Canvas.DrawPaint(brush.Solid(Dim));
        }
    }

    protected override void OnFrame()
    {
        if (State == SheetState.Shown && AutoHideSeconds > 0 && (_shownFor += Clock.RealDelta) >= AutoHideSeconds)
        {
            Hide();
        }
    }

    private protected override void OnShowing()
    {
        _shownFor = 0;
        Node.BringToFront();
    }

    private protected override void OnHidden()
    {
        _wasHidden = true;
        if (DestroysAfterHide)
        {
            Node.Destroy();
        }
    }
}
