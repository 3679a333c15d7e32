/*
 * Draws the campaign map and keeps it current while it is visible. Each showing runs FollowAsync,
 * which awaits the adventure, subscribes to its changes and refreshes everything; every later
 * change runs the same Refresh. Hiding or destroying the window ends the subscription. Tapping a
 * chapter cell opens AdventuresPopup for it.
 */
namespace Kelvaro2.Game;

/// <summary>The map of the campaign's chapters, with the stars won in all of them and the income that builds up over time.</summary>
public sealed partial class AdventuresUI : UIWindow
{
    private const int PointerCount = 3;

    /// <summary>
    /// The adventure whose Changed event is subscribed to, or null while there is none. FollowAsync
    /// and StopFollowing keep field and subscription in step.
    /// </summary>
    private Adventure? _followed;

    protected override void Initialize()
    {
        Node.OnTap("Top/Help", () => UIHelper.HelpAdventures.SetWindowActive())
            .OnTap("StoriesButton", () => UIHelper.AllStoriesPopUp.OnSetWindowActive());
        InitializeIncome();

        // A chapter opens only once the adventure has arrived and said which are reached; until then a tap would do nothing.
        foreach (var cell in Part("Chapters").Children)
        {
            cell.Require<Button>().Interactable = false;
        }
    }

    protected override void OnShowing() => FollowAsync().LogFailure();

    protected override bool IsNonActiveOnceHidden => true;

    protected override void OnSetWindowNonActive() => StopFollowing();

    protected override void OnDestroyed() => StopFollowing();

    private static void SetChapterCell(Node cell, int chapter, Adventure adventure)
    {
        // A null obstacle means the chapter is open: it alone enables the button and swaps the
        // overlay for the "Open" label. Any result not named here counts as reached.
        var obstacle = adventure.IsChapterReached(chapter) switch
        {
            ChpaterReachResult.NotEnoughStars =>
                GetText("FinishPreviousChapter", adventure.GetChapterMinStars(chapter), adventure.GetPreviousChapterStars(chapter)),
            ChpaterReachResult.PreviousChaptersNotCompleted => GetText("FinishPreviousChapterLevels"),
            _ => null,
        };
        cell.Require<Button>().Interactable = obstacle is null;
        cell.SetTextOrHide("Overlay", obstacle)
            .SetShown("Open", obstacle is null)
            .SetText("Open/Text", $"{GetText("Chapter")} {chapter}")
            .SetText("StarLabel/StarText", $"{adventure.GetChapterStars(chapter)}/{adventure.GetMaxChapterStars(chapter)}")
            .OnTap(() => UIHelper.AdventurePopup.OnSetWindowActive(chapter));
    }

    private async Task FollowAsync()
    {
        var adventure = await Client.PlayModes.Adventure;
        // The window may have been hidden or destroyed during the await; subscribing then would
        // leave a handler that the hiding has already missed its chance to remove.
        if (!IsDestroyed && Sheet.IsVisible)
        {
            // Ends a subscription left from an earlier showing, so that one change does not
            // refresh the map twice.
            StopFollowing();
            (_followed = adventure).Changed += UIController_OnAdventureChanged;
            Refresh(adventure);
        }
    }

    private void StopFollowing()
    {
        _followed?.Changed -= UIController_OnAdventureChanged;
        _followed = null;
    }

    private void UIController_OnAdventureChanged(object? sender, EventArgs e) => ThreadHelper.Invoke(() =>
    {
        // Checked inside the invoked action, because following may have stopped between the event
        // and its run.
        if (_followed is { } adventure)
        {
            Refresh(adventure);
        }
    });

    private void Refresh(Adventure adventure)
    {
        UpdateData(adventure);
        SetPointers(adventure);
        SetNextIdleReward(adventure);
        SetChapterData(adventure);
    }

    private void SetChapterData(Adventure adventure)
    {
        foreach (var (index, cell) in Part("Chapters").Children.Index())
        {
            // Cells stand in chapter order and chapters count from 1, so the first child is
            // chapter 1.
            SetChapterCell(cell, index + 1, adventure);
        }

        foreach (var landmark in Part("Landmarks").Children)
        {
            // Repeated at every refresh; SetButton adds its tap handler only the first time the
            // chapter is reached.
            landmark.Require<AdventureObjectButton>().SetButton(adventure);
        }
    }

    /// <summary>Fills the bar of all stars, and marks the next few prizes on it.</summary>
    private void SetPointers(Adventure adventure)
    {
        Node.SetText("Stars/StarLabel/StarText", $"{adventure.Stars}/{adventure.MaxStars}");
        Part<Image>("GlobalProgress/Fill").Fill = (float)adventure.Stars / adventure.MaxStars;
        // Prizes already earned drop out, including one at exactly the current count. With 40 of
        // 120 stars and prizes at 30, 40, 60 and 90, the pointers stand at 0.5 and 0.75 of the bar
        // and the third is hidden.
        var pending = adventure.GlobalStarRewardInfo.Select(reward => reward.StarCount).Where(stars => stars > adventure.Stars)
            .Order().ToList();
        for (var index = 0; index < PointerCount; index++)
        {
            var pointer = Part($"Pointer_{index + 1}");
            pointer.Active = index < pending.Count;
            if (pointer.Active)
            {
                // Both anchors get the same point, and only X changes, so the pointer keeps its
                // height on the bar.
                pointer.AnchorFrom = pointer.AnchorTo = pointer.AnchorFrom with { X = (float)pending[index] / adventure.MaxStars };
                pointer.SetText($"PointerText_{index + 1}/StarText", pending[index]);
            }
        }
    }
}
