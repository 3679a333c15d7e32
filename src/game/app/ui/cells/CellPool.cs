namespace Kelvaro2.Game;

/// <summary>
/// One filling of a container. It hands out the container's cells again, in the order asked for, makes those that are lacking,
/// and hides the rest when it is disposed. Cells are never destroyed.
/// </summary>
public sealed class CellPool(Node container) : IDisposable
{
    private readonly List<Node> _spare = [.. container.Children];
    private int _taken;

    /// <summary>A shown cell of the template at a resource path.</summary>
    public Node Take(string templatePath) => Take(templatePath, out _);

    /// <inheritdoc cref="Take(string)"/>
    /// <param name="isNew">Whether the cell was made now, rather than shown again.</param>
    public Node Take(string templatePath, out bool isNew)
    {
        var name = templatePath[(templatePath.LastIndexOf('/') + 1)..];
        var cell = _spare.Find(spare => spare.Name == name);
        isNew = cell is null;
        cell ??= UIHelper.Spawn(templatePath, container).Named(name);
        _spare.Remove(cell);
        cell.SiblingIndex = _taken++;
        cell.Active = true;
        return cell;
    }

    public void Dispose() => _spare.ForEach(cell => cell.Active = false);
}
