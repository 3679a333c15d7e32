/*
 * Turns each new turn order into animations of the portrait strip. UpdateFromDto stores the order
 * and starts a worker if none is running; the worker takes orders until none is pending. Each
 * change has two passes: first, entries that left go away while the others move to their slots,
 * then newcomers between them fade in. Between changes, an entry's position in _turnLine equals
 * its slot, and the next merge relies on that.
 */
namespace Kelvaro2.Game;

/// <summary>The strip of portraits that shows who acts next. It animates the difference between what it shows and each new order.</summary>
public sealed partial class TurnLineController : UIWindow
{
    private const int _visibleEntries = 8;
    private const float SecondsPerSlot = 0.2f;
    private const float FadeSeconds = 0.3f;

    private readonly List<TurnLineEntry> _turnLine = [];
    private IReadOnlyList<TurnLineTurnInfo>? _pendingTurnLine;
    private Task _worker = Task.CompletedTask;

    public static TurnLineController Instance { get; private set; } = null!;

    private Node Pattern => Part("TurnLineContainer/Viewport/TimeLineLayout/Pattern");

    /// <summary>Of the orders that arrive while one is being animated, only the newest is shown.</summary>
    public void UpdateFromDto(TurnLineChangedDto dto)
    {
        _pendingTurnLine = dto.Turns;
        // A running worker finds the stored order by itself, so two never animate the same
        // entries. A worker that failed also counts as completed, and the next order starts a
        // fresh one.
        if (_worker.IsCompleted)
        {
            _worker = TurnLineUpdate_WorkerAsync();
            _worker.LogFailure();
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Instance = this;
        Pattern.Active = false;
    }

    private async Task TurnLineUpdate_WorkerAsync()
    {
        while (!IsDestroyed && _pendingTurnLine is { } capturedTurnLine)
        {
            // Cleared before the await; clearing it afterwards would lose an order that arrived
            // during the animation.
            _pendingTurnLine = null;
            await AnimateTurnLineChangeAsync(capturedTurnLine);
        }
    }

    private async Task AnimateTurnLineChangeAsync(IReadOnlyList<TurnLineTurnInfo> capturedTurnLine)
    {
        // If A B C D becomes B C D E, A slides out to the left, B, C and D each move one slot, and
        // E is created at list position 4 and slides to slot 3.
        var newToInsert = Merge(capturedTurnLine);
        foreach (var (index, entry) in _turnLine.Index())
        {
            entry.Animation = entry.Mapped ? TleAnimations.AdjustPosition
                : index == 0 ? TleAnimations.FirstMoveLeftAndRemove
                : TleAnimations.Remove;
        }

        await ProcessAnimationsAsync();
        if (IsDestroyed)
        {
            return;
        }

        // The views go first, since removing the entries loses the references to them.
        _turnLine.FindAll(entry => !entry.Mapped).ForEach(entry => entry.EntryTransform?.Destroy());
        _turnLine.RemoveAll(entry => !entry.Mapped);
        _turnLine.AddRange(newToInsert);
        // Each slot of the new order now has exactly one entry, so sorting makes list positions
        // and slots agree again.
        _turnLine.Sort((first, second) => first.TargetIndex.CompareTo(second.TargetIndex));
        // Entries from the first pass are at None and stay still; those just added still have
        // their initial Add and fade in.
        await ProcessAnimationsAsync();
    }

    /// <summary>
    /// Gives the shown entries their new slots. Newcomers behind them all join the line, to slide in from the right; those between
    /// them are returned, to fade in once there is room.
    /// </summary>
    private List<TurnLineEntry> Merge(IReadOnlyList<TurnLineTurnInfo> capturedTurnLine)
    {
        _turnLine.ForEach(entry => entry.Mapped = false);
        List<TurnLineEntry> newToInsert = [];
        // Stays -1 if no shown entry is kept; then all newcomers join at once and none is
        // returned.
        var last = -1;
        foreach (var (index, info) in capturedTurnLine.Take(_visibleEntries).Index())
        {
            // Skipping mapped entries lets equal turns in the order claim different portraits
            // instead of sharing one.
            if (_turnLine.Find(entry => !entry.Mapped && entry.TurnInfo == info) is { } shown)
            {
                (shown.Mapped, shown.TargetIndex, last) = (true, index, index);
            }
            else
            {
                newToInsert.Add(new TurnLineEntry(info, index));
            }
        }

        _turnLine.AddRange(newToInsert.Where(entry => entry.TargetIndex > last));
        return newToInsert.FindAll(entry => entry.TargetIndex < last);
    }

    private async Task ProcessAnimationsAsync()
    {
        foreach (var (index, entry) in _turnLine.Index())
        {
            BeginAnimation(entry, index);
        }

        // Count calls Animate on every entry. Any would stop at the first one still moving and
        // leave those after it without a pose for this frame.
        while (!IsDestroyed && _turnLine.Count(entry => entry.Animate()) > 0)
        {
            await Clock.NextFrame();
        }
    }

    private void BeginAnimation(TurnLineEntry entry, int index)
    {
        entry.EntryTransform ??= CreateView(entry, entry.Animation == TleAnimations.Add ? entry.TargetIndex : index);
        // Travel time grows with distance, so portraits move at one speed: two slots take 0.4 s,
        // and an entry already in place finishes at once. Fading entries stay where they are.
        var (target, seconds) = entry.Animation switch
        {
            TleAnimations.FirstMoveLeftAndRemove => (SlotPosition(-1), SecondsPerSlot),
            TleAnimations.AdjustPosition => (SlotPosition(entry.TargetIndex), Math.Abs(index - entry.TargetIndex) * SecondsPerSlot),
            _ => (entry.EntryTransform.LocalPosition, FadeSeconds),
        };
        (entry.SourceLocalPosition, entry.TargetLocalPosition) = (entry.EntryTransform.LocalPosition, target);
        entry.SetAnimationTill(Clock.Elapsed + TimeSpan.FromSeconds(seconds));
    }

    /// <summary>
    /// Slot 0 is the hidden pattern's own place, and slot -1 lies one width to its left, where the
    /// first entry leaves.
    /// </summary>
    private Vector3 SlotPosition(int slot) => Pattern.LocalPosition + new Vector3(Pattern.Width * slot, 0, 0);

    private Node CreateView(TurnLineEntry entry, int slot)
    {
        var view = Pattern.Copy(Pattern.Parent);
        (view.Name, view.Active, view.LocalPosition) = ("Entry", true, SlotPosition(slot));
        view.OnPressHover(args => OnItem_PressHover(entry, args));
        // The portrait is filled once, when the view is made; later orders move it without
        // redrawing it.
        DispayTurnLineItem(view.Part("Hero"), entry.BattleObject);
        return view;
    }

    private static void DispayTurnLineItem(Node cell, BattleActingObject? unit)
    {
        // A turn without a unit hides the picture, but its entry still takes up a slot.
        cell.Active = unit is not null;
        if (unit is not null)
        {
            cell.Part<Image>("Icon").Sprite = CommonResourceLoader.GetCachedFriendFoeIconSprite(unit.Team.IsPlayer());
            cell.SetShown("Icon/Friend", unit.Team.IsPlayer()).SetShown("Icon/Foe", !unit.Team.IsPlayer());
            cell.Part<Image>("Icon/Image").Sprite = BattlePortrait.FaceOf(unit);
            BattlePortrait.ShowBadges(cell, unit);
        }
    }

    private static void OnItem_PressHover(TurnLineEntry entry, ControllerHoverScreenEventArgs args)
    {
        var grid = TileGridController.Instance;
        var view = BattleController.Instance.GetBattleObjectU<BattleObjectU>(entry.TurnInfo.BattleObjectId);
        // The end of the hover, or a unit that is not a creature, clears the highlighted cell.
        grid.SelectedTargetAlt = args.IsStart && view is BattleCreatureU creature ? grid.GetCell(creature) : null;
    }
}
