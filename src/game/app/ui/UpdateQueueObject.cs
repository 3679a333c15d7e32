namespace Kelvaro2.Game;

/// <summary>One deferred action of a window.</summary>
public sealed class UpdateQueueObject(Action? action)
{
    public Action? UpdateAction => action;
}
