/*
 * Turns one pointer's positions and button changes into handler calls. MoveTo refreshes the target
 * that Press, Release and TurnWheel rely on, so it has to run before them. A press ends either in
 * Release, with a possible click, or in a drag, which releases it first and rules the click out.
 */
namespace Kelvaro2.Engine;

/// <summary>Follows one pointer and calls the handlers of what it hovers over, presses, drags and drops on.</summary>
internal sealed class PointerTrack(int pointer)
{
    private const float DragThreshold = 14;

    private readonly List<Node> _hovered = [];
    /// <summary>
    /// Set from the press until release or the start of a drag; while it is set, a drag can still
    /// begin.
    /// </summary>
    private Node? _touched;
    private Node? _pressed;

    public PointerEvent State { get; } = new(pointer);

    /// <summary>
    /// Finds the nearest node, from the given one upwards, with an active handler that accepts;
    /// null if there is none.
    /// </summary>
    public static Node? HandlerOf<T>(Node? node, Func<T, bool>? accepts = null)
    {
        while (node is not null && !HandlersOn<T>(node).Any(handler => accepts?.Invoke(handler) ?? true))
        {
            node = node.Parent;
        }

        return node;
    }

    public void MoveTo(Vector2 position)
    {
        State.Delta = position - State.Position;
        State.Position = position;
        Hover(HitTest.Top(position));
        // If every handler refuses, they are asked again at each further move, with the new
        // direction. Once one accepts, _touched is null and the asking stops.
        if (_touched is not null && Vector2.Distance(position, State.PressPosition) > DragThreshold)
        {
            TryStartDrag(position - State.PressPosition);
        }

        // The move that starts a drag is also sent as its first OnDragMove, with only the last
        // step as Delta: pressed at 0, then moved to 10 and 16, it reports 6.
        if (State.Dragged is not null && State.Delta != default)
        {
            Send<IDragHandler>(State.Dragged, static (handler, state) => handler.OnDragMove(state));
        }
    }

    public void Press()
    {
        TextField.LoseFocusUnless(State.Target);
        State.PressPosition = State.Position;
        _touched = State.Target;
        _pressed = HandlerOf<IPressHandler>(_touched);
        for (var node = _touched; node is not null; node = node.Parent)
        {
            node.Get<ScrollView>()?.StopMoving();
        }

        Send<IPressHandler>(_pressed, static (handler, state) => handler.OnPress(state));
    }

    public void Release()
    {
        // Handler nodes are compared, not targets, so pressing a button's label and releasing on
        // its icon is a click. It must be read before EndPress clears _pressed.
        var clicked = HandlerOf<IPressHandler>(State.Target) == _pressed ? _pressed : null;
        EndPress();
        Send<IPressHandler>(clicked, static (handler, state) => handler.OnClick(state));
        if (State.Dragged is not null)
        {
            Send<IDropHandler>(HandlerOf<IDropHandler>(State.Target), static (handler, state) => handler.OnDropped(state));
            Send<IDragHandler>(State.Dragged, static (handler, state) => handler.OnDragEnd(state));
            State.Dragged = null;
        }
    }

    public void TurnWheel(Vector2 notches)
    {
        State.Scroll = notches;
        // The search itself delivers the turn: OnWheel runs on each handler on the way up until
        // one returns true.
        HandlerOf<IWheelHandler>(State.Target, handler => handler.OnWheel(State));
    }

    public void Hover(Node? target)
    {
        if (target != State.Target)
        {
            State.Target = target;
            LeaveAndEnter(target);
        }
    }

    private static IEnumerable<T> HandlersOn<T>(Node node) => node.ComponentList.Where(component => component.IsActive).OfType<T>();

    private void LeaveAndEnter(Node? target)
    {
        foreach (var left in _hovered.Where(node => target?.IsWithin(node) != true).ToList())
        {
            _hovered.Remove(left);
            Send<IHoverHandler>(left, static (handler, state) => handler.OnExit(state));
        }

        // Stops at the first node already hovered, whose ancestors have been entered too. Going
        // from one child to its sibling, only those two are told.
        for (var node = target; node is not null && !_hovered.Contains(node); node = node.Parent)
        {
            _hovered.Add(node);
            Send<IHoverHandler>(node, static (handler, state) => handler.OnEnter(state));
        }
    }

    private void TryStartDrag(Vector2 direction)
    {
        if (HandlerOf<IDragHandler>(_touched, handler => handler.TakesDrag(direction)) is { } dragged)
        {
            EndPress();
            State.Dragged = dragged;
            Send<IDragHandler>(dragged, static (handler, state) => handler.OnDragStart(state));
        }
    }

    private void EndPress()
    {
        // The fields are cleared before the callback, so OnRelease already finds the press over.
        var pressed = _pressed;
        _touched = _pressed = null;
        Send<IPressHandler>(pressed, static (handler, state) => handler.OnRelease(state));
    }

    private void Send<T>(Node? node, Action<T, PointerEvent> call)
    {
        // The list is copied because a callback may change the node's components.
        foreach (var handler in node is null ? [] : HandlersOn<T>(node).ToList())
        {
            EngineLog.Guard((call, handler, State), static send => send.call(send.handler, send.State));
        }
    }
}
