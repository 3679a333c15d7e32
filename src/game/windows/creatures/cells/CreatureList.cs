namespace Kelvaro2.Game;

/// <summary>A grid of creature cards, narrowed by the buttons "FactionFilter" and "RarityFilter" of its window.</summary>
public sealed class CreatureList
{
    private readonly Node _window;
    private readonly Node _content;
    private readonly CycleFilter<Races> _factionFilter;
    private readonly CycleFilter<Rarities> _rarityFilter;

    public CreatureList(Node window, Node content)
    {
        (_window, _content) = (window, content);
        _factionFilter = new(window.Part("FactionFilter"), UIHelper.FactionFilterStates, ApplyFactionFilter);
        _rarityFilter = new(window.Part("RarityFilter"), UIHelper.RarityFilterStates, ApplyRarityFilter);
    }

    /// <summary>Raised whenever it has been decided anew which cells are shown.</summary>
    public event Action? Filtered;

    public string CellTemplate { get; init; } = "UI/Prefabs/HeroCell";

    /// <summary>Whether each cell asks for its own experience as it is filled, rather than all cells after one request.</summary>
    public bool StartsEachExperience { get; init; }

    /// <summary>Where each cell's star row is laid out, if not at once: a window's queue of one action a frame, say.</summary>
    public Action<Action>? LaysOutStars { get; init; }

    /// <summary>The cells in use, also those that a filter hides.</summary>
    public List<CreatureInventoryCell> Cells => [.. AllCells.Where(cell => !cell.IsOdd)];

    private IEnumerable<CreatureInventoryCell> AllCells => _content.Children.Select(cell => cell.GetOrAdd<CreatureInventoryCell>());

    /// <summary>The player's creatures, the highest and rarest first, with those of one kind side by side.</summary>
    public static List<ObjectCreatureCO> SortedArmy() =>
    [
        .. GlobalVariables.Client.Inventory.GetCreatures()
            .OrderByDescending(creature => creature.Level)
            .ThenByDescending(creature => creature.Rarity)
            .ThenBy(creature => creature.TemplateId),
    ];

    /// <summary>Shows the creatures at once. Their experience bars follow when the server has told what a level takes.</summary>
    public void Show(IEnumerable<ObjectCreatureCO> creatures, Action<Node, ObjectCreatureCO> furnish)
    {
        Cells.ForEach(cell => cell.IsOdd = true);
        _content.ShowCells(CellTemplate, creatures, (node, creature) =>
        {
            var cell = node.GetOrAdd<CreatureInventoryCell>();
            (cell.CreatureData, cell.IsOdd) = (creature, false);
            if (LaysOutStars is { } layOut)
            {
                layOut(() => UIHelper.SetRarityStarsState(node.Part("Rarity"), creature.Rarity));
                node.ShowCreatureBesidesStars(creature.TemplateId, creature.Rarity, creature.Level);
            }
            else
            {
                node.ShowCreature(creature);
            }

            furnish(node, creature);
            if (StartsEachExperience)
            {
                ShowExperienceAsync(node, creature).Forget();
            }
        });
        ApplyCreatureFilter();
        if (!StartsEachExperience)
        {
            UpdateExperienceAsync().LogFailure();
        }
    }

    /// <summary>A cell whose experience cannot be had keeps what it shows; nobody waits for it.</summary>
    private static async Task ShowExperienceAsync(Node cell, ObjectCreatureCO creature)
    {
        try
        {
            await cell.UpdateXPAsync(creature);
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            EngineLog.Info($"The experience of creature {creature.Id} was not shown: {error.Message}");
        }
    }

    public void ClearFilter()
    {
        _factionFilter.Clear();
        _rarityFilter.Clear();
    }

    private async Task UpdateExperienceAsync()
    {
        if (Cells is not [var first, ..] cells || first.Node.Find("Experience") is null)
        {
            return;
        }

        // One request for all templates, rather than one for each cell.
        await first.CreatureData.Client.ObjectStorage.PreloadCreatureTemplatesFromInventoryAsync();
        foreach (var cell in cells.Where(cell => !cell.IsDestroyed))
        {
            await cell.Node.UpdateXPAsync(cell.CreatureData);
        }
    }

    private void ApplyCreatureFilter()
    {
        Cells.ForEach(cell => cell.Node.Active = Passes(cell.CreatureData));
        Filtered?.Invoke();
    }

    private bool Passes(ObjectCreatureCO creature) => _factionFilter.Passes(creature.RaceId) && _rarityFilter.Passes(creature.Rarity);

    private void ApplyFactionFilter(Races? race) =>
        ApplyChoice("FactionFilter", race is null ? null : CommonResourceLoader.GetCachedRaceIconSprite(race.Value));

    private void ApplyRarityFilter(Rarities? rarity) =>
        ApplyChoice("RarityFilter", rarity is null ? null : CommonResourceLoader.GetCachedRarityStarIconSprite(rarity.Value));

    private void ApplyChoice(string button, Sprite? icon)
    {
        _window.Part(button).SetSprite("Image", icon).SetShown("Image", icon is not null).SetShown("Text", icon is null);
        ApplyCreatureFilter();
    }
}
