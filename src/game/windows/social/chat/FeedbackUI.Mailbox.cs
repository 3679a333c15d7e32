namespace Kelvaro2.Game;

public sealed partial class FeedbackUI
{
    /// <summary>What a mail cell adds to the height of a text that is too high for the template; the template's text leaves as much.</summary>
    public const float MailTextMargin = 25;

    private const string MailTemplate = "UI/Prefabs/RewardChatCell";

    /// <summary>The highest text that a mail cell of the template's height shows.</summary>
    private const float TallestShortMail = 100;
    private const float AttachmentSize = 112;


    private static async Task ClaimAndDelete(IMailItem mailboxItem)
    {
        var attachments = mailboxItem.Attachments.ToList();
        await mailboxItem.ClaimAttachmentsAsync();
        if (attachments is not [])
        {
            UIHelper.SimpleRewardPopUp.OnSetWindowActiveMail(attachments, null);
        }
    }

    private static async Task ClaimAndDeleteAll()
    {
        if ((await Client.Mailbox.ClaimAllAsync()).ToList() is [_, ..] claimed)
        {
            UIHelper.SimpleRewardPopUp.OnSetWindowActive(claimed);
        }
    }

    private void UIController_OnMailboxChanged(object? sender, EventArgs e)
    {
        if (Node.Active && _worldWindowState == WorldWindowState.Reward)
        {
            UpdateRewardData();
        }
        else if (Node.Active)
        {
            SetNewDataVisibility();
        }
    }

    private void UpdateRewardData()
    {
        var items = Client.Mailbox.Items.ToList();
        Part("Window/Reward/Scroll/Viewport/Content").ShowCells(MailTemplate, items, ShowMail);
        Node.SetShown("Window/Reward/NoData", items is []);
        SetNewDataVisibility();
    }

    private void ShowMail(Node cell, IMailItem mail)
    {
        if (!mail.WasViewed)
        {
            MarkViewedAsync(mail.InnerItem).Forget();
        }

        var label = cell.Part<Label>("Background/Text");
        label.Text = MailMessages.GetMailMessage(mail.InnerItem, MailMessages.Underline);
        var textHeight = label.PreferredHeight;
        cell.Size = cell.Size with
        {
            Y = textHeight > TallestShortMail ? textHeight + MailTextMargin : CommonResourceLoader.GetResource<Node>(MailTemplate)!.Size.Y,
        };
        cell.OnTap("Background/Collect", () => ShowDataAsync(ClaimAndDelete(mail)));
        LoadAttachments(mail, cell);
    }

    private void LoadAttachments(IMailItem mailboxItem, Node cell)
    {
        var attachments = mailboxItem.Attachments.Select(item => KeyValuePair.Create(item.Resource, item.Quantity)).ToList();
        var row = cell.Part("Background/Attachments");

        // The cells are as large as the row is high, so a crowded row is made lower.
        row.Size = row.Size with { Y = Math.Min(AttachmentSize, row.Width / Math.Max(1, attachments.Count)) };
        PopulateGridData(attachments, row, adjustWidth: true);
    }

    private void SetNewDataVisibility() => Node.SetShown("Top/Tabs/Reward/NewData", Client.Mailbox.Items.Any(mail => !mail.WasViewed));

    /// <summary>A mark that fails leaves the mail not viewed; the next filling marks it again.</summary>
    private static async Task MarkViewedAsync(UserMailItemCO mail)
    {
        try
        {
            await mail.MarkViewedAsync();
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            EngineLog.Info($"Mail {mail.Id} was not marked viewed: {error.Message}");
        }
    }
}
