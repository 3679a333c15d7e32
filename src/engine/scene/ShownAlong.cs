namespace Kelvaro2.Engine;

/// <summary>
/// Shows and hides other nodes with its own, so that a piece of a screen whose parts lie on several layers comes and goes as one.
/// Only the node's own switch counts: a parent that is hidden leaves the others as they are.
/// </summary>
public sealed class ShownAlong : Component
{
    public List<Node> Others { get; } = [];

    protected override void OnCreated() => Follow();

    protected override void OnEnabled() => Follow();

    protected override void OnDisabled() => Follow();

    private void Follow()
    {
        foreach (var other in Others.Where(other => !other.IsDestroyed))
        {
            other.Active = Node.Active;
        }
    }
}
