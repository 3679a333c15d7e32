/*
 * Handles the choice of a level within the open chapter and what is shown of it. A toggle switched
 * on in the quest list calls SelectLevelAsync, which writes the story line at once, loads enemy
 * hero, rewards and squad, and only then commits the level and its enemy to the fields that the
 * line-up, the battle start and the hero popup read. Selections can overlap, so a running number
 * decides which one may still write.
 */
namespace Kelvaro2.Game;

public sealed partial class AdventuresPopup
{
    /// <summary>
    /// Cell template for each kind of reward. SetRewards passes over a kind that has no entry here,
    /// so a new kind stays invisible until it is added.
    /// </summary>
    private static readonly Dictionary<ObjectTypes, string> RewardCells = new()
    {
        [ObjectTypes.Fragment] = "UI/TempResource/FragmentReward",
        [ObjectTypes.SummoningStone] = "UI/TempResource/LargeSummoningStoneReward",
        [ObjectTypes.SmallSummoningStone] = "UI/TempResource/SmallSummoningStoneReward",
        [ObjectTypes.CurrencyGold] = "UI/TempResource/GoldReward",
        [ObjectTypes.CurrencyIngots] = "UI/TempResource/IngotsReward",
    };

    /// <summary>
    /// Counts from 1 within the chapter; 0 means that no level has loaded yet, which
    /// ReturnToShownLevel relies on.
    /// </summary>
    private int _selectedLocalLevel;
    private ReadonlySquad? _selectedEnemy;
    /// <summary>
    /// Number of the newest selection, raised by each call of SelectLevelAsync and compared after
    /// its awaits.
    /// </summary>
    private int _latestSelection;

    /// <summary>
    /// Until the latest selection has loaded, the buttons that would act on the one before are off. A selection that fails
    /// to load goes back to the level whose enemy and rewards are shown, which can be started again; with none shown yet, the
    /// chosen level stays chosen with its story line, and nothing can be started until a level has loaded.
    /// </summary>
    private async Task SelectLevelAsync(int level)
    {
        // Tapping level 3 and then level 5 gives them, say, numbers 1 and 2; when the replies for
        // level 3 arrive, 1 no longer equals 2 and they are dropped, even if they come last.
        var selection = ++_latestSelection;
        SetActionsEnabled(false);
        ShowStoryLine(level);
        AdventureEnemyHero? hero;
        List<AdventureLevelRewardInfoCO> rewards;
        ReadonlySquad? enemy;
        try
        {
            hero = await _adventure.GetEnemyHeroAsync(_selectedChapter, level);
            rewards = await _adventure.GetLevelRewardsAsync(_selectedChapter, level);
            enemy = await _adventure.GetEnemySquadAsync(_selectedChapter, level);
        }
        catch when (selection == _latestSelection && !IsDestroyed)
        {
            // Reached only by the newest selection. A failure of an older one is not caught by the
            // filter and goes straight to the caller, leaving the newer selection's display and
            // disabled buttons alone.
            ReturnToShownLevel();
            throw;
        }

        if (selection != _latestSelection || IsDestroyed)
        {
            return;
        }

        (_selectedLocalLevel, _selectedEnemy) = (level, enemy);
        Node.SetShown("EnemyHero", hero is not null).SetText("EnemyHero/Level/Text", hero?.HeroLevel ?? 0);
        SetRewards(rewards);
        SetActionsEnabled(true);
    }

    private void ReturnToShownLevel()
    {
        if (_selectedLocalLevel == 0)
        {
            return;
        }

        // The toggle is set silently because its Changed handler would otherwise select the level
        // again and begin another load, although its data is still shown.
        QuestList.Children[_selectedLocalLevel - 1].Require<Toggle>().SetSilently(true);
        ShowStoryLine(_selectedLocalLevel);
        SetActionsEnabled(true);
    }

    private void SetActionsEnabled(bool isEnabled) =>
        Part<Button>("StartBattleButton").Interactable = Part<Button>("EnemyHero").Interactable = isEnabled;

    private void ShowStoryLine(int level)
    {
        var line = UIHelper.GetAdventureQuestDialog(_adventure.GetFlattenedLevel(_selectedChapter, level)).LastOrDefault();
        Node.SetShown("QuestInfo/Hero", line is not null)
            .SetText("QuestInfo/Description", line?.Text)
            .SetSprite("QuestInfo/Hero/Image", line is null ? null : CommonResourceLoader.GetCachedHeroIconSprite(line.Speaker));
    }

    private void SetRewards(List<AdventureLevelRewardInfoCO> rewards)
    {
        using var cells = new CellPool(Part("QuestInfo/Rewards/Container"));
        foreach (var reward in rewards)
        {
            // Cut to three decimals, not rounded, so that 0.9996 becomes 0.999 and reads as 99.9
            // percent instead of certain. A chance of 0.0004 becomes 0 and its reward is left out.
            // Only a whole number, such as 1, is written without a decimal.
            var chance = Math.Truncate((decimal)reward.Chance * 1000) / 1000;
            if (chance > 0 && RewardCells.TryGetValue(reward.ResourceTypeId, out var template))
            {
                var count = cells.Take(template).Part<Label>("Count/Text");
                (count.FontSize, count.Text) = (24, $"{reward.Quantity} ({chance.ToString(decimal.IsInteger(chance) ? "P0" : "P1", UIHelper.Percentages)})");
            }
        }
    }

    private async Task ShowEnemyHeroBuild()
    {
        if (await _adventure.GetEnemyHeroAsync(_selectedChapter, _selectedLocalLevel) is { } hero)
        {
            await UIHelper.HeroTreePopup.ShowDialogAsync(hero);
        }
    }
}
