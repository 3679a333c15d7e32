using System.Collections;

namespace Kelvaro2.Game;

/// <summary>The arena: the player's standing, the live leaderboard, and the ways to attack, to defend and to look back.</summary>
public sealed class ArenaUI : PlayModeWindow
{
    private Leaderboard<ArenaTopListCO> _leaderboard = null!;

    private static Arena Arena => Client.PlayModes.Arena;

    /// <summary>
    /// Counts the window's showings and hidings, so that a reply to an earlier showing cannot act in a later one, also in one that
    /// began while the window was still fading out.
    /// </summary>
    private int _showingsAndHidings;

    private bool IsOpen => !IsDestroyed && Sheet.IsVisible;

    protected override void Initialize()
    {
        _leaderboard = new(Part("ArenaLeaderboard"), row => row.UserQMId, FillCell, hasAvatars: true);
        Controller.OnArenaChanged += UIController_OnArenaChanged;
        Node.OnTap("Top/Help", () => UIHelper.HelpArena.SetWindowActive())
            .OnTap("ArenaScrolls", () => UIHelper.DescribeObjectType(ObjectTypes.ArenaScroll))
            .OnTap("Bottom/Attack", ChooseOpponent)
            .OnTap("Bottom/SetDefence", () => UIHelper.SetDefencePopUp.OnSetWindowActive(OnSetWindowNonActive, OnDefenceSet))
            .OnTap("Bottom/Log", ViewLog);
    }

    protected override void OnShowing() => _showingsAndHidings++;

    /// <summary>Only a player who can be attacked may come in.</summary>
    protected override async Task OnSetWindowActive()
    {
        if (Arena.DefeneSquad is null)
        {
            UIHelper.SetDefencePopUp.OnSetWindowActive(MapNavigation.ReturnToHub, () => OnSetActive().LogFailure());
        }
        else
        {
            await OnSetActive();
        }
    }

    protected override bool IsNonActiveOnceHidden => true;

    protected override void OnSetWindowNonActive()
    {
        _showingsAndHidings++;
        StopRoutines();
        _leaderboard.StopFollowing();
        Arena.StopListeningToLeaderboardChangesAsync().LogFailure();
    }

    protected override void OnDestroyed() => _leaderboard?.StopFollowing();

    private void FillCell(Node cell, ArenaTopListCO row)
    {
        cell.SetText("Background/Name", SquadCells.NameOf(row.UserQM))
            .SetText("Background/Icon/Level/Text", row.Hero?.Level.ToString())
            .SetText("Background/Rank", $"{GetText("Rank")} {row.Position + 1}")
            .SetText("Background/Score", $"{GetText("Score")} {row.Rating}");
        cell.ShowSquadForCell(row.DefenceSquad, this);
    }

    private static void ViewLog() => UIHelper.ArenaLogPopUp.OnSetWindowActive();

    private static void ChooseOpponent()
    {
        if (Client.Inventory.Balance(ObjectTypes.ArenaScroll) > 0)
        {
            UIHelper.ChooseArenaEnemyPopUp.OnSetWindowActive();
        }
        else
        {
            UIHelper.ShowMessage(GetText("NotEnoughArenaScrolls"));
        }
    }

    /// <summary>
    /// The header is written first, so that a refused subscription leaves it shown. A subscription that is answered only after the
    /// window was left starts nothing, also when the window has been shown again meanwhile.
    /// </summary>
    private async Task OnSetActive()
    {
        SetUserInfo();
        var turn = _showingsAndHidings;
        await StartLeaderboardListening();
        if (IsOpen && turn == _showingsAndHidings)
        {
            Run(CountDown("DailyReset/Text", "Reward", Arena.NextDailyRewardAt, left => $"{(int)left.TotalHours:D2}:{left:mm\\:ss}"));
            Run(CountDown("WeeklyReset/Text", "ResetIn", Arena.NextResetAt, left => $"{(int)left.TotalDays:D2}:{left:hh\\:mm\\:ss}"));
            TutorialPopUp.ShowOnce("Arena", () =>
            [
                TutorialObject.Explain(Part("ArenaScrolls"), "Tutorial.Arena.Scrolls"),
                TutorialObject.Explain(Part("RankScore"), "Tutorial.Arena.Score"),
                TutorialObject.Explain(Part("Top/Title"), "Tutorial.Arena.Leaderboard"),
            ]);
        }
    }

    private async Task StartLeaderboardListening()
    {
        await Arena.ListenToLeaderboardChangesAsync();
        UpdateLeaderboard();
    }

    private void UIController_OnArenaChanged(object? sender, EventArgs e)
    {
        if (IsOpen)
        {
            SetUserInfo();
            UpdateLeaderboard();
        }
    }

    private void OnDefenceSet() => UpdateLeaderboard();

    private void UpdateLeaderboard()
    {
        if (IsOpen)
        {
            _leaderboard.ShowAsync(Arena.TopList.OrderBy(row => row.Position)).LogFailure();
        }
    }

    private void SetUserInfo() => Node
        .SetText("ArenaScrolls/Text", Client.Inventory.Balance(ObjectTypes.ArenaScroll))
        .SetText(
            "RankScore/Text",
            $"{GetText("Rank")} <color=yellow>{Arena.Position + 1}</color>. {GetText("Score")} <color=yellow>{Arena.Rating}</color>");

    /// <summary>Counts down to the instant the window was shown with, and stops where it has passed: a new one is taken at the next showing.</summary>
    private IEnumerator CountDown(string label, string captionKey, DateTime? end, Func<TimeSpan, string> timeLeft) =>
        Countdown.To(end, left => Node.SetText(label, $"{GetText(captionKey)}: {timeLeft(left)}"));
}
