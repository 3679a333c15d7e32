/*
 * Keeps the frame's figures and new-data badges in step with the client's models. OnEnabled and
 * each inventory change run UpdateHUDResources, which redraws the resources, the badges and the
 * hero's level, while the other handlers refresh a smaller part. Magic dust also changes with
 * time, so a routine held in _dustCountdown redraws its label; it is started when none is running
 * and stopped when the window closes.
 */
using System.Collections;

namespace Kelvaro2.Game;

public sealed partial class MainUI
{
    private Routine? _dustCountdown;

    private static bool HasNewMail => Client.Mailbox.Items.Any(mail => !mail.WasViewed);

    private static bool HasNewEvents => Client.Challenges.WorldEvents.Any(challenge => !challenge.WasViewed);

    private static bool HasNewChallenges =>
        Client.Challenges.PeriodicQuests.Any(quest => !quest.WasViewed) || Client.LogonReward.RewardsToClaimCount > 0;

    private static int Dust =>
        Client.Inventory.GetResources().FirstOrDefault(item => item.ObjectType == ObjectTypes.MagicDust) is { } dust
            ? Client.Inventory.GetQuantity(dust)
            : 0;

    /// <summary>
    /// A missing controller or window yields null, which the comparison turns into false, so the
    /// badge may then show.
    /// </summary>
    private static bool IsWindowVisible(string window) => UIHelper.UIController?.GetUIWindow(window)?.CheckIfVisible() == true;

    private void UpdateHUDResources()
    {
        if (!IsActive)
        {
            return;
        }

        ResourceLabel(1).Text = $"{Client.Inventory.Gold}";
        ResourceLabel(2).Text = $"{Client.Inventory.Ingots}";
        ResourceLabel(3).Text = $"{Client.Inventory.Crystalls}";
        // A running countdown is left alone, as Show reads Dust anew each time it is called. Once
        // it has run out, the next inventory change starts another.
        if (_dustCountdown is not { IsRunning: true })
        {
            _dustCountdown = Run(RefreshTimeRoutine());
        }

        Part<Label>("VIPButton/Level/Text").Text = $"{Client.VipLevel.Level}";
        SetInitialNewDataMarksVisibility();
        ShowHero();
    }

    private void SetInitialNewDataMarksVisibility()
    {
        SetBadge("Chat", HasNewMail);
        SetBadge("Shop", false);
        SetBadge("Events", HasNewEvents);
        SetBadge("Challenges", HasNewChallenges);
        ShowFriendRequests();
    }

    private Label ResourceLabel(int number) => Part<Label>($"Resources/Resource{number}/ValueContainer/Text");

    private void SetBadge(string window, bool isShown) => Part($"UIElements/{window}Button/NewData").Active = isShown;

    private void ShowHero()
    {
        Part<Label>("HeroButton/Level/Text").Text = $"{Client.Hero.Level}";
        SetBadge("Hero", Client.Hero.PointsLeft > 0);
    }

    private void ShowFriendRequests() => SetBadge("Allies", Client.FriendHub.PendingFriendRequests.Any());

    private IEnumerator RefreshTimeRoutine()
    {
        void Show(string next) => ResourceLabel(4).Text = $"{Dust} | {next}";

        // With 40 dust and no further grant due, the label ends as 40, a bar and the text for Max.
        return Countdown.While(() => Client.Inventory.MagicDustNextGrantAt, Show, () => Show(GetText("Max")));
    }

    protected override void OnSetWindowNonActive() => _dustCountdown?.Stop();

    /// <summary>
    /// An open chat counts as being read, so its badge stays off even while unviewed mail remains.
    /// </summary>
    private void UIController_OnMailboxChanged(object? sender, EventArgs e) => SetBadge("Chat", HasNewMail && !IsWindowVisible("Chat"));

    private void UIController_OnChallengesChanged(object? sender, EventArgs e)
    {
        SetBadge("Challenges", HasNewChallenges && !IsWindowVisible("Challenges"));
        SetBadge("Events", HasNewEvents && !IsWindowVisible("Events"));
    }

    private void UIController_OnHeroChanged(object? sender, EventArgs e)
    {
        // Does nothing once the hub is destroyed; otherwise a new level may also have opened
        // buildings, hence both calls.
        if (this.Exists())
        {
            ShowHero();
            SetAvailabilityState();
        }
    }

    private void UIController_OnInventoryChanged(object? sender, EventArgs e) => UpdateHUDResources();

    private void UIController_OnFriendsHubChanged(object? sender, EventArgs e) => ShowFriendRequests();

    /// <summary>Names the server's environment, unless it is the one that players use.</summary>
    private async Task SetLandscape()
    {
        var label = Part<Label>("UIElements/Version");
        var landscape = (await ClientQMHelper.GetCurrentAsync())?.Landscape.KnownId;
        // An unknown landscape hides the label just as production does.
        label.Node.Active = landscape is not (null or PredefinedLandscapesIds.Production);
        label.Text = $"{landscape}";
    }
}
