namespace Kelvaro2.Game;

/// <summary>
/// Lets the player choose one creature, or one scroll: a first tap selects, a second confirms. Add a handler before opening it.
/// The handler is called exactly once, with nothing if the player closes the picker.
/// </summary>
public sealed class HeroesPopUp : CreaturePicker
{
    private List<ObjectCreatureCO> _creatures = [];
    private List<ObjectAbilityCO>? _heroScrolls;
    private bool _showFilters;
    private ObjectCreatureCO? _selectedCreature;
    private ObjectAbilityCO? _selectedSpell;

    /// <summary>Handles the chosen creature, or none when the picker was closed.</summary>
    public delegate void CreatureSelected(CreatureEventArgs eventArgs);

    /// <summary>Handles the chosen creature, or none, with work that takes time.</summary>
    public delegate Task CreatureSelectedAsync(CreatureEventArgs eventArgs);

    /// <summary>Handles the chosen scroll, or none when the picker was closed.</summary>
    public delegate void SpellSelected(SpellEventArgs eventArgs);

    public event CreatureSelected? OnCreatureSelected;

    /// <summary>Its handler is started and not awaited.</summary>
    public event CreatureSelectedAsync? OnCreatureSelectedAsync;

    public event SpellSelected? OnScrollSelected;

    /// <summary>Offers the whole army but for some creatures.</summary>
    public void OnSetWindowActive(IEnumerable<ObjectCreatureCO?> creaturesToExclude, bool showDebuff = false, bool showLock = false)
    {
        var excluded = creaturesToExclude.ToHashSet();
        _creatures = [.. Client.Inventory.GetCreatures().Where(creature => !excluded.Contains(creature))];
        (ShowDebuff, ShowLock, _showFilters) = (showDebuff, showLock, true);
        Show();
    }

    /// <summary>Offers just these creatures, without filters.</summary>
    public void OnSetWindowActiveWithData(IEnumerable<ObjectCreatureCO> creaturesToShow)
    {
        _creatures = [.. creaturesToShow];
        Show();
    }

    /// <summary>Offers the player's scrolls but for some.</summary>
    public void OnSetWindowActive(List<ObjectAbilityCO> scrollsToExclude)
    {
        _heroScrolls = [.. Client.Inventory.GetResources().OfType<ObjectAbilityCO>().Except(scrollsToExclude)];
        Show();
    }

    protected override void OnShowing()
    {
        Node.SetShown("Creatures", _heroScrolls is null)
            .SetShown("Scrolls", _heroScrolls is not null)
            .SetShown("FactionFilter", _showFilters)
            .SetShown("RarityFilter", _showFilters);
        if (_heroScrolls is null)
        {
            UpdateCreaturesList(_creatures);
        }
        else
        {
            UpdateScrollsList(_heroScrolls);
        }
    }

    protected override void OnSetWindowNonActive() => Report(null, null);

    protected override bool IsSelected(ObjectCreatureCO creature) => creature == _selectedCreature;

    protected override void CreatureTapped(ObjectCreatureCO creature) => Choose(ref _selectedCreature, creature);

    protected override void SelectButtonTapped()
    {
        Hide();
        Report(_selectedCreature, _selectedSpell);
    }

    private void UpdateScrollsList(List<ObjectAbilityCO> scrolls)
    {
        var list = new ScrollList(Part("Scrolls").Part("Content"));
        Node.SetText("Title/Text", GetText("HeroesPopUp.ScrollTitle"));
        ShowIfEmpty(scrolls.Count, "NoAvailableScrolls");
        var sorted = scrolls.OrderByDescending(scroll => scroll.Level).ThenBy(scroll => scroll.AbilityTypeId);
        list.Show(sorted, (node, scroll) => node.OnTap(() =>
        {
            Choose(ref _selectedSpell, scroll);
            list.Cells.ForEach(cell => cell.Node.SetShown("Overlay", cell.SpellData == scroll));
        }));
    }

    private void Choose<T>(ref T? selected, T tapped)
        where T : class
    {
        if (selected == tapped)
        {
            SelectButtonTapped();
        }

        selected = tapped;
    }

    private void Report(ObjectCreatureCO? creature, ObjectAbilityCO? scroll)
    {
        var (onCreature, onScroll, onCreatureAsync) = (OnCreatureSelected, OnScrollSelected, OnCreatureSelectedAsync);
        (OnCreatureSelected, OnScrollSelected, OnCreatureSelectedAsync) = (null, null, null);
        onCreature?.Invoke(new CreatureEventArgs(creature));
        onScroll?.Invoke(new SpellEventArgs(scroll));
        onCreatureAsync?.Invoke(new CreatureEventArgs(creature)).LogFailure();
    }
}
