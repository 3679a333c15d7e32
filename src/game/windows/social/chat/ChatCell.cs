using System.Globalization;

namespace Kelvaro2.Game;

/// <summary>One chat message: a bubble as large as its text, beside the sender's avatar. A tap offers to befriend the sender.</summary>
public sealed class ChatCell : UIWindow
{
    private const string OwnColor = "#4682b4";
    private const string OtherColor = "#00ff00";

    /// <summary>What the bubble is larger by than its text.</summary>
    private static readonly Vector2 Padding = new(56, 32);

    private ChatMessage? _message;
    private int _drawing;

    public static bool IsOwn(ChatMessage message) => message.SenderId == Client.User.UserId;

    public bool CheckIfExist(ChatMessage message) => ReferenceEquals(message, _message);

    public void SetData(ChatMessage message)
    {
        _message = message;
        UpdateData().Forget();
        Part("Image").Get<QuenButton>()?.Clicked.Set(() => OfferFriendship(message));
    }

    public async Task UpdateData()
    {
        if (_message is not { } message)
        {
            return;
        }

        var drawing = ++_drawing;
        var language = IsOwn(message) ? null : Client.ChatService.DesiredLanguage;
        ShowText(message, "", language is null ? "" : GetText("Translating"));
        var text = await message.GetTextAsync(language);
        var tag = language is null ? "" : LanguageTag(await message.GetOriginalLanguageAsync());
        if (!IsDestroyed && drawing == _drawing)
        {
            ShowText(message, tag, RichText.Escape(text ?? ""));
            await UpdateAvatarImage(message.SenderId);
        }
    }

    private static string NameOf(ChatMessage message) => RichText.Escape(message.SenderName ?? "");

    private static string LanguageTag(Language? language) =>
        $"[{GetText("OriginalLanguage")}: {(language is null ? GetText("Unknown") : UITextHelper.GetLanguageName(language))}]";

    private static void OfferFriendship(ChatMessage message)
    {
        var (sender, name) = (message.SenderId, NameOf(message));
        if (Client.FriendHub.Friends.Any(friend => friend.FriendUserQMId == sender))
        {
            UIHelper.ShowMessage(GetText("FriendAlreadyExistsLong", name), GetText("FriendAlreadyExistsShort"));
        }
        else if (Client.FriendHub.SentFriendRequests.Any(request => request.FriendUserQMId == sender))
        {
            UIHelper.ShowMessage(GetText("FriendRequestAlreadyExistsLong", name), GetText("FriendRequestAlreadyExistsShort"));
        }
        else if (!IsOwn(message))
        {
            UIHelper.ShowQuestion(GetText("WantToAddFriend", name), () => SendFriendRequest(sender), GetText("FriendSearchResult"));
        }
    }

    private static async Task SendFriendRequest(long userQMId)
    {
        var ids = await Client.MapIdsAsync([userQMId]);
        if (ids.Where(pair => pair.Key == userQMId).ToList() is not [var (_, worldId), ..])
        {
            throw new ArgumentException("Failed to map user id to world id.");
        }

        await Client.FriendHub.SendFriendRequestAsync(worldId);
    }

    private void ShowText(ChatMessage message, string languageTag, string text)
    {
        var time = string.Format(CultureInfo.CurrentCulture, "{0:d} {0:HH:mm:ss}", (message.CreatedAt ?? Clock.UtcNow).ToLocalTime());
        var label = Part<Label>("Image/Text");
        label.Text = IsOwn(message)
            ? $"{GetText("ChatMessage", OwnColor, "", time, "", text)}\n{GetText("ChatCellStateContainer", GetText($"{message.State}"))}"
            : GetText("ChatMessage", OtherColor, NameOf(message), time, languageTag, text);

        var width = Math.Min(label.PreferredWidth + Padding.X, MaxChatCellWidth);
        var height = label.PreferredHeightAt(width - Padding.X) + Padding.Y;
        Part("Image").Size = new Vector2(width, height);
        Node.Size = Node.Size with { Y = height };
    }

    private async Task UpdateAvatarImage(long senderId)
    {
        var avatar = await Client.Avatars.GetAvatarAsync(senderId);
        if (!IsDestroyed)
        {
            Node.SetSprite("Avatar/Hero", CommonResourceLoader.GetCachedAvatar(avatar));
        }
    }
}
