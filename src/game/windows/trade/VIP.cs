/*
 * Shows the player's fame progress in the header and one cell for each fame level in a sideways
 * scrolling list. Each showing starts SetData, which fills the header at once, waits for the level
 * table, builds the cells and then centres the current level. The running task is kept in a field
 * so that the tutorial can wait for the same run. After a wait, the code checks that the window is
 * still visible before it goes on.
 */
namespace Kelvaro2.Game;

/// <summary>The levels of fame and their privileges, as they stand when the window opens.</summary>
public sealed class VIP : UIWindow
{
    /// <summary>The labels "Benefit1Value" onwards.</summary>
    private static readonly (string Key, Func<VipLevel, object> Value)[] Benefits =
    [
        ("VIP.AdventuresBonus", level => level.ExtraAdventurePassiveGoldRate.ToString("P0", UIHelper.Percentages)),
        ("VIP.InventorySize", level => level.ExtraCreatureInventorySlots),
        ("VIP.Tavern", level => level.ExtraRovivIvadQuests),
        ("VIP.Market", level => level.ExtraMarketNormalSlots),
        ("VIP.Shop", level => level.ExtraShopItemsContentRate.ToString("P0", UIHelper.Percentages)),
        ("VIP.Prophecy", level => level.VoduririProphecyRoll10PriceReduction),
    ];

    /// <summary>The list is laid out for a moment before it is scrolled to the player's level.</summary>
    private const int CentringDelayMilliseconds = 200;

    /// <summary>
    /// Starts out completed, so that waiting for it before any showing passes at once instead of
    /// failing on null.
    /// </summary>
    private Task _setData = Task.CompletedTask;

    private Node Levels => Part("Container/Scroll View/Viewport/Content");

    protected override void Initialize() =>
        Node.OnTap("Top/Help", () => UIHelper.HelpVIP.SetWindowActive())
            .OnTap("Top/FamePoints", () => UIHelper.DescribeObjectType(ObjectTypes.FamePoints));

    protected override void OnShowing()
    {
        _setData = SetData();
        _setData.Forget();
    }

    /// <summary>The tutorial follows the list; when the level table cannot be had, it waits for another showing.</summary>
    protected override void ShowTutorial() => ShowTutorialAfterData().Forget();

    private async Task ShowTutorialAfterData()
    {
        // A new showing replaces the field during the wait. Comparing this copy with the field
        // afterwards means that a wait begun for an earlier showing opens no tutorial.
        var setData = _setData;
        try
        {
            await setData;
        }
        catch (Exception)
        {
            return;
        }

        if (setData == _setData && CheckIfVisible())
        {
            TutorialPopUp.ShowOnce("VIP", () =>
            [
                TutorialObject.Explain(Part("Top/Title"), "Tutorial.VIP.General"),
                TutorialObject.Explain(Part("Top/VipLevel"), "Tutorial.VIP.Level"),
                TutorialObject.Explain(Part("Top/Experience"), "Tutorial.VIP.Experience"),
            ]);
        }
    }

    private async Task SetData()
    {
        var (current, experience) = (Client.VipLevel, Client.VipExperience);
        var needed = current.ExperienceTillNextLevel;
        // The cast keeps the fraction: 30 of 120 fills 0.25 of the bar, where dividing integers
        // would give 0. A level that needs nothing more fills the bar and avoids a division by
        // zero.
        Part<Image>("Top/Experience/Fill").Fill = needed >= 1 ? (float)experience / needed : 1;
        Node.SetText("Top/Experience/Text", $"{experience}/{needed}")
            .SetText("Top/VipLevel/Text", $"{GetText("Fame")} {GetText("Level")} {current.Level}");

        var levels = await Client.VipLevels.GetAllAsync();
        if (CheckIfVisible())
        {
            Levels.ShowCells("UI/Prefabs/VIPCell", levels, (cell, level) => ShowLevel(cell, level, level == current));
            await Clock.Delay(CentringDelayMilliseconds);
            if (CheckIfVisible())
            {
                // The level number serves as the child's index, so level 3 centres the fourth
                // cell. This relies on the table starting at level 0, in order and without gaps.
                CentreOn(Levels.Children[current.Level]);
            }
        }
    }

    private void ShowLevel(Node cell, VipLevel level, bool isCurrent)
    {
        cell.SetShown("VipLevel/Current", isCurrent)
            .SetSprite("Image", CommonResourceLoader.GetResource<Sprite>($"UI/VIP/VIP_{level.Level}"))
            .SetText("VipLevel/Text", level.Level);
        // The index counts from 0 and the labels from 1, so the order of Benefits alone decides
        // which label a value lands on.
        foreach (var (index, (key, value)) in Benefits.Index())
        {
            cell.SetText($"Benefit{index + 1}Value/Text", GetText(key, value(level)));
        }

        SetDropItemCellData(cell.Part("Rewards"), level.Reward);
    }

    private void CentreOn(Node cell)
    {
        var scroll = Part<ScrollView>("Container/Scroll View");
        // The layout is brought up to date first, because the rectangles are read right after.
        // With the cell's centre at 900 and the viewport's at 500, the distance grows by 400.
        Node.LayOutNow();
        scroll.Distance += cell.ScreenRect.Center.X - scroll.Viewport.ScreenRect.Center.X;
    }
}
