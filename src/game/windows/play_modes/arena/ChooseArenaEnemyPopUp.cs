namespace Kelvaro2.Game;

/// <summary>The opponents that the arena offers, each with a button that leads through the line-up to a fight.</summary>
public sealed class ChooseArenaEnemyPopUp : PlayModeWindow
{
    private static Arena Arena => Client.PlayModes.Arena;

    private const int PlayerPollMilliseconds = 200;

    /// <summary>The fill that each card belongs to: the latest one queued for it. An older fill stops at its next step.</summary>
    private readonly Dictionary<Node, object> _fillOfCell = [];

    private IReadOnlyList<Node> Cells => Part("Container/EnemyList").Children;

    public new void OnSetWindowActive() => Show();

    protected override void Initialize() =>
        Node.OnTap("Container/Back", Hide).OnTap("Container/Refresh", () => ShowDataAsync(RefreshEnemyList));

    protected override void OnCreated()
    {
        base.OnCreated();
        Sheet.ShowFinished.Add(RefreshBehindOverlayAsync);
    }

    /// <summary>A first list that fails to load keeps its cover; Back stays above it.</summary>
    private async Task RefreshBehindOverlayAsync()
    {
        var overlay = Part("Container/Overlay");
        overlay.Active = true;
        await RefreshEnemyList();
        overlay.Active = false;
    }

    /// <summary>Asks for the opponents and starts one card's filling a frame; a card that fails to fill leaves the others be.</summary>
    private async Task RefreshEnemyList()
    {
        var candidates = await Arena.GetBattleCandidatesAsync();
        if (IsDestroyed)
        {
            return;
        }

        foreach (var (index, cell) in Cells.Index())
        {
            if (index < candidates.Count)
            {
                // The card is this list's from now on, so that a fill of an earlier list that is still queued leaves it be.
                var candidate = candidates[index];
                var fill = _fillOfCell[cell] = new object();
                Defer(() => FillOrTakeAwayAsync(cell, candidate, fill).LogFailure());
            }
            else
            {
                // A card without an opponent stays hidden, also from a fill of an earlier list that is queued or on its way.
                _fillOfCell.Remove(cell);
                cell.Active = false;
            }
        }
    }

    /// <summary>
    /// A card that fails half-way is taken away: refilled for a new opponent, it would otherwise show their rank and name over the
    /// line-up of the one before. From the fill's start its start button is greyed and leads nowhere, until the fill has the opponent's
    /// power.
    /// </summary>
    private async Task FillOrTakeAwayAsync(Node cell, ArenaBattleCandidate candidate, object fill)
    {
        bool Owns() => cell.Exists() && _fillOfCell.GetValueOrDefault(cell) == fill;
        if (!Owns())
        {
            return;
        }

        try
        {
            await FillCellAsync(cell, candidate, Owns);
        }
        catch
        {
            if (Owns())
            {
                cell.Active = false;
            }

            throw;
        }
    }

    /// <summary>The name is the one known once the opponent's player is; a card whose player is still unknown waits for it.</summary>
    private async Task FillCellAsync(Node cell, ArenaBattleCandidate candidate, Func<bool> owns)
    {
        var start = cell.Part<Button>("StartBattleButton");
        start.Clicked.Clear();
        start.Interactable = false;
        cell.SetText("Rank", $"{GetText("Rank")} {candidate.LeaderboardPosition}")
            .SetText("ScoreValue", $"{GetText("Score")}\n{candidate.Rating}");
        while (candidate.UserQMId == 0)
        {
            await Clock.Delay(PlayerPollMilliseconds);
            if (!owns())
            {
                return;
            }
        }

        cell.SetText("Name", RichText.Escape(candidate.UserName ?? ""));
        var avatar = await Client.Avatars.GetAvatarAsync(candidate.UserQMId);
        if (!owns())
        {
            return;
        }

        cell.SetSprite("Hero/Hero", CommonResourceLoader.GetCachedAvatar(avatar))
            .SetText("Hero/Level/Text", candidate.Squad.Hero?.Level ?? 1);
        var power = await UIHelper.CalculatePower(candidate.Squad.Units);
        if (!owns())
        {
            return;
        }

        cell.SetText("PowerValue", power).OnTap("StartBattleButton", () => OpenLineup(candidate));
        start.Interactable = true;
        if (await ShowLineupAsync(cell.Part("Lineup"), candidate.Squad, owns))
        {
            cell.Active = true;
        }
    }

    /// <summary>Fills each unit's slot, its stars a frame later, and empties the rest; false once the fill has lost the card.</summary>
    private async Task<bool> ShowLineupAsync(Node lineup, ReadonlySquad squad, Func<bool> owns)
    {
        var free = lineup.Children.ToList();
        foreach (var unit in squad.Units)
        {
            var place = $"Position{squad.GetUnitPosition(unit) + 1}";
            var slot = lineup.Children.First(child => child.Name.Contains(place, StringComparison.Ordinal));
            var template = await Client.ObjectStorage.GetCreatureTemplateAsync(unit.TemplateId)
                ?? throw new InvalidOperationException($"The creature template {unit.TemplateId} is unknown.");
            if (!owns())
            {
                return false;
            }

            free.Remove(slot);
            SetSlotShown(slot, true);
            var stars = slot.Part("Rarity");
            Defer(() => UIHelper.SetRarityStarsState(stars, unit.Rarity));
            slot.SetSprite("Hero", CommonResourceLoader.GetCachedHeroIconSprite(unit.TemplateId))
                .SetSprite("Faction/Image", CommonResourceLoader.GetCachedRaceIconSprite(template.Race))
                .SetText("Level/Text", unit.Level)
                .SetSprite("Frame", CommonResourceLoader.GetCachedRarityFrame(unit.Rarity));
        }

        foreach (var slot in free)
        {
            SetSlotShown(slot, false);
        }

        return true;
    }

    private static void SetSlotShown(Node slot, bool isShown)
    {
        slot.Get<Image>()?.Enabled = isShown;
        foreach (var part in (string[])["Rarity", "Hero", "Faction", "Level"])
        {
            slot.Part(part).Active = isShown;
        }
    }

    private async Task OpenLineup(ArenaBattleCandidate enemy)
    {
        if (Client.Inventory.Balance(ObjectTypes.ArenaScroll) == 0)
        {
            Hide();
            UIHelper.ShowMessage(GetText("NotEnoughArenaScrolls"));
            return;
        }

        await UIHelper.StartBattlePopUp.OnSetWindowActive(
            () => StartBattle(enemy.Id), () => SimulateBattle(enemy.Id), Arena.AttackSquad!,
            () => UIHelper.CalculatePower(enemy.Squad.Units));
    }

    private async Task StartBattle(long enemyId)
    {
        await Arena.StopListeningToLeaderboardChangesAsync();
        await EnterBattleAsync(await Arena.StartBattleAsync(enemyId), KelvaroScenes.Arena, UIHelper.WindowState.Arena);
    }

    private async Task SimulateBattle(long enemyId)
    {
        await SimulateAsync(await Arena.StartBattleAsync(enemyId), KelvaroScenes.Arena, UIHelper.WindowState.Arena);
        await RefreshEnemyList();
    }
}
