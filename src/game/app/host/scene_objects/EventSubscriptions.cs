namespace Kelvaro2.Game;

/// <summary>At most one handler for each gesture and node.</summary>
public sealed class EventSubscriptions
{
    private readonly Dictionary<(EventHelperEvents, Node), Action<object>> _handlers = [];

    public void AddSubscriotion(EventHelperEvents eventName, Node go, Action<object> handler)
    {
        if (!_handlers.TryAdd((eventName, go), handler))
        {
            throw new InvalidOperationException("There is already subscribtion for given event and object.");
        }
    }

    public void RemoveSubscriotion(EventHelperEvents eventName, Node go) => _handlers.Remove((eventName, go));

    public bool HasSubscribtion(EventHelperEvents eventName, Node go) => _handlers.ContainsKey((eventName, go));

    /// <summary>Calls the handler of the node, or else of its nearest ancestor that has one.</summary>
    public void Invoke(EventHelperEvents eventName, Node go)
    {
        for (var node = go; node is not null; node = GOHelper.GetParent(node))
        {
            if (HasSubscribtion(eventName, node))
            {
                Invoke(eventName, node, new ControllerScreenEventArgs(go, node));
                return;
            }
        }
    }

    /// <summary>Calls only the node's own handler.</summary>
    public void Invoke(EventHelperEvents eventName, Node go, object args) => _handlers.GetValueOrDefault((eventName, go))?.Invoke(args);
}
