namespace Kelvaro2.LocalServer.Combat;

/// <summary>Collects the messages of one reply, each in the group that is open when it is added.</summary>
internal sealed class ChangeLog
{
    private List<IBattleChangeDto> _changes = [];
    private ActionGroupDto? _open;

    public void Add(IBattleChangeDto change)
    {
        if (_open is null)
        {
            _changes.Add(change);
        }
        else
        {
            _open.Add(change);
        }
    }

    public void AddRange(IEnumerable<IBattleChangeDto> changes)
    {
        foreach (var change in changes)
        {
            Add(change);
        }
    }

    /// <summary>Puts what the action adds into the group. A group in which nothing happened is dropped, unless it was a use.</summary>
    public void Within(ActionGroupDto group, Action action)
    {
        var outer = _open;
        _open = group;
        action();
        _open = outer;
        if (group.Changes.Count > 0 || group.Tag == ActionGroupDto.UseTag)
        {
            Add(group);
        }
    }

    public List<IBattleChangeDto> Take()
    {
        var taken = _changes;
        _changes = [];
        return taken;
    }
}
