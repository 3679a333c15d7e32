namespace Kelvaro2.Game;

/// <summary>Lets the player choose several creatures, up to a limit. A handler added before the opening is called exactly once.</summary>
public sealed class MultipleHeroesPopUp : CreaturePicker
{
    private List<ObjectCreatureCO> _creatures = [];
    private List<ObjectCreatureCO> _selectedCreatures = [];
    private int _selectionLimit;

    /// <summary>Handles the chosen creatures, or none when the picker was closed.</summary>
    public delegate void CreatureSelectedAsync(MultipleCreaturesEventArgs eventArgs);

    public event CreatureSelectedAsync? OnCreaturesSelected;

    /// <summary>Offers creatures, some of them chosen already. A limit of 0 admits any number.</summary>
    public void OnSetWindowActive(
        IEnumerable<ObjectCreatureCO> creatures, IEnumerable<ObjectCreatureCO> selectedCreatures, int selectionLimit, bool showLock)
    {
        (_creatures, _selectedCreatures) = ([.. creatures], [.. selectedCreatures]);
        (_selectionLimit, ShowLock) = (selectionLimit, showLock);
        Show();
    }

    protected override void OnShowing() => UpdateCreaturesList(_creatures);

    protected override void OnSetWindowNonActive() => Report(null);

    protected override bool IsSelected(ObjectCreatureCO creature) => _selectedCreatures.Contains(creature);

    protected override void CreatureTapped(ObjectCreatureCO creature)
    {
        if (!_selectedCreatures.Remove(creature) && (_selectionLimit == 0 || _selectedCreatures.Count < _selectionLimit))
        {
            _selectedCreatures.Add(creature);
        }
    }

    protected override void SelectButtonTapped()
    {
        Hide();
        Report([.. _selectedCreatures]);
    }

    private void Report(List<ObjectCreatureCO>? creatures)
    {
        (var handlers, OnCreaturesSelected) = (OnCreaturesSelected, null);
        handlers?.Invoke(new MultipleCreaturesEventArgs(creatures));
    }
}
