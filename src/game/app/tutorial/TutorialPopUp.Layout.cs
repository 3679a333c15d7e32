namespace Kelvaro2.Game;

public sealed partial class TutorialPopUp
{
    private const float csDefaultTextWidth = 1100;
    private const float csMinTextWidth = 500;
    private const float WorldHoleSize = 300;
    private const float WordsMargin = 24;
    private const float CursorBob = 10;
    private const float CursorBobSeconds = 0.5f;
    private const float HoldSeconds = 0.5f;

    // A popup under the tutorial has dimmed the screen already; dimmed again, its own words would fade.
    private const float DimOverPopup = 0.4f;

    /// <summary>Between the bubble's edge and its text; the Next button hangs in the lower one.</summary>
    private static readonly Insets BubblePadding = new(44, 40, 44, 136);

    private Tween? _cursorAnimation;
    private Rect _opening;
    private Rect _host;
    private Color? _dim;

    /// <summary>The quarter of the screen in which a target lies: upper left, upper right, lower left, lower right.</summary>
    public enum MaskArea
    {
        I,
        II,
        III,
        IV,
    }

    private Image Hole => Part<Image>("Overlay/Main/Image");

    private Image Dim => Part<Image>("Overlay/Main/Background");

    private Node Cursor => Part("Container/Cursor");

    private Node Figure => Part("Container/Mefasim");

    private Node Bubble => Part("Container/TextContainer");

    private Label Text => Part<Label>("Container/Text");

    /// <param name="point">Measured from the middle of the screen.</param>
    public static MaskArea AreaOf(Vector2 point) => point switch
    {
        { X: <= 0, Y: >= 0 } => MaskArea.I,
        { Y: > 0 } => MaskArea.II,
        { X: < 0 } => MaskArea.III,
        _ => MaskArea.IV,
    };

    protected override void OnFrame()
    {
        // A target may still be sliding into place, or be a creature that walks.
        if (CurrentStep is { MaskGameObject: { IsDestroyed: false } target } step && OpeningOver(target) is var now && now != _opening)
        {
            Arrange(step, now);
        }
    }

    private static bool IsInterface(Node? target) => target?.GetAbove<UiCanvas>() is not null;

    private static void Cover(Node node, Rect area)
    {
        node.Size = area.Size;
        node.LocalPosition = new Vector3(area.Center, 0);
    }

    private void SetData(TutorialObject step)
    {
        var lastCodeLine = 200;
        try
        {
            Register(step);
            lastCodeLine = 500;
            var opening = Aim(step);
            lastCodeLine = 1100;
            Arrange(step, opening);
        }
        catch (Exception error)
        {
            throw new InvalidOperationException($"Error occured. Value of lastCodeLine: {lastCodeLine}.", error);
        }
    }

    /// <summary>Gives the hole the target's shape and returns where it belongs.</summary>
    private Rect Aim(TutorialObject step)
    {
        var target = step.MaskGameObject;
        Hole.ReceivesTaps = step.ButtonActionType != ButtonActionType.None;
        Hole.Sprite = target?.Get<Image>()?.Sprite ?? UIHelper.TutorialMask;
        Hole.Node.Active = target is not null;

        // A slow tap must stay a tap.
        Hole.Require<HoldButton>().HoldSeconds = step.ButtonActionType == ButtonActionType.Click ? float.PositiveInfinity : HoldSeconds;
        if (target is null)
        {
            return default;
        }

        target.LayOutNow();
        target.Parent?.GetAbove<ScrollView>()?.Reveal(target);
        return OpeningOver(target);
    }

    private Rect OpeningOver(Node target)
    {
        if (IsInterface(target))
        {
            var shown = target.Get<Label>() is { } label ? AroundWords(target.ScreenRect, label) : target.ScreenRect;
            return Rect.Between(Node.FromScreen(shown.Min), Node.FromScreen(shown.Max));
        }

        var size = new Vector2(WorldHoleSize);
        return new Rect(Node.FromScreen(Camera.Main?.ToScreen(target.Position) ?? Display.Size / 2) - size / 2, size);
    }

    // A window's title has a box far wider than its words; lit as a whole, the box would read as a plate of its own.
    private static Rect AroundWords(Rect box, Label label)
    {
        var words = Math.Min(box.Width, label.PreferredWidth * box.Width / Math.Max(label.Node.Width, 1));
        var left = label.Align switch
        {
            Anchor.Left or Anchor.TopLeft or Anchor.BottomLeft => box.X,
            Anchor.Right or Anchor.TopRight or Anchor.BottomRight => box.Max.X - words,
            _ => box.Center.X - (words / 2),
        };
        return new Rect(new Vector2(left - WordsMargin, box.Y), new Vector2(words + (2 * WordsMargin), box.Height));
    }

    private void Arrange(TutorialObject step, Rect opening)
    {
        _opening = opening;
        _host = HostOf(step.MaskGameObject);
        _dim ??= Dim.Color;
        Dim.Color = _host == default ? _dim.Value : _dim.Value.WithAlpha(_dim.Value.A * DimOverPopup);
        Cover(Hole.Node, opening);
        var area = AreaOf(opening.Center);
        var isUpper = area is MaskArea.I or MaskArea.II;
        var taken = PlaceCursor(step, isUpper);
        PlaceFigure(onRight: area is MaskArea.I or MaskArea.III);
        PlaceText(step, taken, isUpper);
    }

    /// <summary>Returns the room that the hole and the cursor take together.</summary>
    private Rect PlaceCursor(TutorialObject step, bool below)
    {
        _cursorAnimation?.Stop();
        Cursor.Active = step is { ButtonActionType: not ButtonActionType.None, MaskGameObject: not null };
        if (!Cursor.Active)
        {
            return _opening;
        }

        var towardsTarget = below ? Vector3.UnitY : -Vector3.UnitY;
        var rest = new Vector3(_opening.Center, 0) - towardsTarget * (Cursor.Height + _opening.Height) / 2;
        Cursor.LocalPosition = rest;
        Cursor.LocalAngles = new Vector3(0, 0, below ? 0 : 180);
        _cursorAnimation = Tween.Progress(Cursor, CursorBobSeconds, lift => Cursor.LocalPosition = rest + towardsTarget * CursorBob * lift)
            .Eased(Ease.OutCubic).Looped(swings: true);
        return _opening with { Y = _opening.Y - (below ? Cursor.Height : 0), Height = _opening.Height + Cursor.Height };
    }

    private void PlaceFigure(bool onRight)
    {
        var place = new Rect(new Vector2(onRight ? Node.Rect.Max.X - Figure.Width : Node.Rect.X, Node.Rect.Y), Figure.Size);
        Cover(Figure, place);
        Figure.LocalScale = new Vector3(onRight ? -1 : 1, 1, 1);
        Figure.Active = !place.Overlaps(_opening) && (_host == default || !place.Overlaps(_host));
    }

    /// <summary>Where the popup that holds the target shows its content; nothing for a target on a screen or in the world.</summary>
    private Rect HostOf(Node? target) =>
        IsInterface(target) && target!.GetAbove<Popup>() is { } popup && popup != Get<Popup>() && popup.Node.Find("Container") is { } content
            ? Rect.Between(Node.FromScreen(content.ScreenRect.Min), Node.FromScreen(content.ScreenRect.Max))
            : default;

    private void PlaceText(TutorialObject step, Rect taken, bool below)
    {
        Bubble.Active = Text.Node.Active = !string.IsNullOrEmpty(step.Message);
        Text.Text = step.Message ?? "";
        Text.Node.Width = IsInterface(step.MaskGameObject)
            ? Math.Clamp(_opening.Width, csMinTextWidth, csDefaultTextWidth)
            : csDefaultTextWidth;
        var textSize = new Vector2(Text.Node.Width, Text.PreferredHeight);
        var size = textSize + new Vector2(BubblePadding.Left + BubblePadding.Right, BubblePadding.Top + BubblePadding.Bottom);
        var bubble = step.MaskGameObject is null ? new Rect(-size / 2, size) : BubblePlacement.Beside(taken, size, Node.Rect, below);
        Cover(Bubble, bubble);
        Cover(Text.Node, new Rect(bubble.Min + new Vector2(BubblePadding.Left, BubblePadding.Bottom), textSize));
    }
}
