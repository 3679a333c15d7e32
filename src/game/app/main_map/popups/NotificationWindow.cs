/*
 * Turns each row added to the client's notification collection into a banner, then removes the
 * row. OnSceneLoaded attaches the handler on the main map and detaches it on the start screen,
 * with _notifications doubling as the mark that it is attached. An added row goes through
 * ThreadHelper.Invoke to ShowNotificationPopup, which picks the text, the icon and, for quests and
 * mails, a claim to run when the banner is tapped.
 */
namespace Kelvaro2.Game;

/// <summary>
/// Shows a banner for each notification that the server adds, from the main map's first load until the start screen's next.
/// It outlives its scene.
/// </summary>
public sealed class NotificationWindow : UIWindow
{
    /// <summary>
    /// Non-null only while the handler is attached. The view itself is kept so that the handler
    /// leaves the collection it joined, even if GlobalVariables.Client has changed since.
    /// </summary>
    private SdbView<NotificationCO>? _notifications;

    protected override void OnCreated()
    {
        Node.SurvivesSceneLoads = true;
        Scenes.Loaded.Add(OnSceneLoaded);
    }

    protected override void OnDestroyed()
    {
        Scenes.Loaded.Remove(OnSceneLoaded);
        Unsubscribe();
    }

    private static void OnNotificationsChanged(object? sender, CollectionChangedQMEventArgs e)
    {
        // Only additions pass, so the removal that follows each banner does not raise another one.
        if (e is { Type: CollectionChangeTypes.Add, Instance: NotificationCO row })
        {
            ThreadHelper.Invoke(() => ShowNotificationPopup(row));
        }
    }

    private static void ShowNotificationPopup(NotificationCO row)
    {
        try
        {
            // The patterns also demand a quest or an inner mail. A row without one, or of another
            // kind, gives no banner but is still removed below.
            switch (row.ToWrapper())
            {
                case RovivIvadQuestCompletedNotification { Quest: { } quest }:
                    ShowNotificationPopup(
                        $"{GetText("TavernNotification")} {UIHelper.GetTavernQuestTypeText((byte)quest.TypeId)}",
                        "UI/Icons/Events",
                        () => ClaimTavernReward(quest));
                    break;
                case NewHeroLevelNotification:
                    ShowNotificationPopup(GetText("HeroNotification"), "UI/Icons/Hero", null);
                    break;
                case NewMailNotification { MailItem.InnerItem: { } mail }:
                    ShowNotificationPopup(
                        $"{GetText("MailNotification")} {MailMessages.GetMailMessage(mail)}",
                        "UI/Icons/Community",
                        () => ClaimMail(mail));
                    break;
            }
        }
        finally
        {
            // In a finally block, so the row goes even when building the banner throws. Nothing
            // waits for the removal; a failure is only logged.
            Task.Run(row.RemoveAsync).LogFailure();
        }
    }

    private static void ShowNotificationPopup(string message, string iconPath, Func<Task>? collectAction)
    {
        var popup = UIHelper.NotificationPopup;
        popup.Part<Image>("Container/Banner/Image").Sprite = CommonResourceLoader.GetResource<Sprite>(iconPath);
        popup.Part<Label>("Container/Banner/Text").Text = message;
        popup.Part<QuenButton>("Container/Banner").Clicked.Set(() =>
        {
            // The claim is started but not awaited, so the banner hides at once. The hero banner
            // has no claim, and a tap just dismisses it.
            collectAction?.Invoke().Forget();
            popup.Hide();
        });
        // The row is chosen before Show, so the banner first appears in its final place.
        StackBelowOthers(popup);
        popup.Show();
    }

    /// <summary>Notifications often come together, so each banner takes the first free row.</summary>
    private static void StackBelowOthers(Popup popup)
    {
        // With a height of 100 and offsets 0 and -100 taken, a banner that starts at 0 steps down
        // twice to -200. If only -100 is taken it stays at 0, filling the gap. Offsets less than 1
        // apart count as the same row.
        var taken = Popup.Visible.Where(other => other.Name == popup.Name).Select(other => other.Part("Container").Offset).ToList();
        var container = popup.Part("Container");
        while (taken.Exists(offset => Vector2.Distance(offset, container.Offset) < 1))
        {
            container.Offset -= new Vector2(0, container.Height);
        }
    }

    private static async Task ClaimMail(UserMailItemCO mail)
    {
        // The claim deletes the mail, so what it held is copied first.
        var rewards = mail.ToWrapper().Attachments.ToList();
        var text = MailMessages.GetMailMessage(mail);
        // A mail without attachments is not claimed, so tapping its banner leaves the mail in
        // place.
        if (rewards.Count > 0)
        {
            await mail.ClaimAttachmentsAsync();
            UIHelper.SimpleRewardPopUp.OnSetWindowActiveMail(rewards, text);
        }
    }

    private static async Task ClaimTavernReward(UserRovivIvadQuestCO quest)
    {
        // The reward is read before the claim, and its popup opens only after the claim has
        // succeeded.
        var rewards = new Dictionary<IObject, int> { [quest.RewardObject!] = quest.RewardQuantity };
        await quest.ClaimRewardAsync();
        UIHelper.SimpleRewardPopUp.OnSetWindowActive(rewards, UIHelper.GetTavernQuestTypeText((byte)quest.TypeId));
    }

    private void OnSceneLoaded(string scene)
    {
        if (scene == "StartScene")
        {
            Unsubscribe();
        }
        else if (scene == "MainMap" && _notifications is null && GlobalVariables.Client is { } client)
        {
            // The null check above keeps a later return to the main map from attaching a second
            // handler, which would double every banner. Without a client nothing is attached, and
            // the next main map load tries again.
            _notifications = client.Notifications.ItemsRaw;
            _notifications.CollectionChanged += OnNotificationsChanged;
        }
    }

    private void Unsubscribe()
    {
        // Does nothing when already detached, as when the window is destroyed after the start
        // screen has loaded.
        _notifications?.CollectionChanged -= OnNotificationsChanged;
        _notifications = null;
    }
}
