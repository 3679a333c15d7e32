namespace Kelvaro2.Game;

/// <summary>The chat window: the world's room, the feedback room that leads to the game's makers, and the mailbox.</summary>
public sealed partial class FeedbackUI : UIWindow
{
    private const string TranslationKey = "TranslationEnabled";

    private WorldWindowState _worldWindowState;

    /// <summary>The tabs, each under the name of its toggle and of its page.</summary>
    private enum WorldWindowState
    {
        Chat,
        Feedback,
        Reward,
    }

    /// <summary>The main map's chat window, open or not; null in other scenes.</summary>
    public static FeedbackUI? Current => View.Find(UIController.ViewCategory, "Chat")?.Get<FeedbackUI>();

    /// <summary>The world's room; null while it is not connected.</summary>
    public ChatRoom? ChatRoom { get; set; }

    /// <summary>Null while it is not connected.</summary>
    public ChatRoom? FeedbackRoom { get; set; }

    private ChatTranscript WorldTranscript => field ??= new ChatTranscript(this, Part("Window/Chat"));

    private ChatTranscript FeedbackTranscript =>
        field ??= new ChatTranscript(this, Part("Window/Feedback"), Part("Window/Feedback/NoAvailableHeroes"));

    private TextField MessageField => Part<TextField>("Bottom/MessageField");

    public void UpdateChatData(ChatMessage message, bool isFeedback) =>
        (isFeedback ? FeedbackTranscript : WorldTranscript).Receive(message);

    public async Task RefreshCells()
    {
        foreach (var cell in WorldTranscript.Cells.Concat(FeedbackTranscript.Cells).ToList())
        {
            await cell.UpdateData();
        }
    }

    protected override void Initialize()
    {
        OnTabsChosen(Enum.GetValues<WorldWindowState>(), ShowTab);

        MessageField.ShowFocusWith(Part("Bottom/MessageField/Focus"));
        MessageField.Submitted.Add(_ => SendAndKeepTyping());
        Node.OnTap("Top/TranslateMessages/Tick", SetTranslateState)
            .OnTap("Top/Help", () => UIHelper.HelpChat.SetWindowActive())
            .OnTap("Top/Avatar", ChooseAvatar)
            .OnTap("Bottom/Send", Send)
            .OnTap("Bottom/CollectAll", () => ShowDataAsync(ClaimAndDeleteAll()));
        Controller.OnMailboxChanged += UIController_OnMailboxChanged;
        LoadSelfAvatar();
    }

    protected override void OnShowing()
    {
        SetTranlationState(Preferences.Int(TranslationKey) == 1);
        TabToggle(WorldWindowState.Chat).Choose();
        SetNewDataVisibility();
        WorldTranscript.JumpToBottom();
    }

    protected override void ShowTutorial() => TutorialPopUp.ShowOnce("Chat", () =>
    [
        TutorialObject.Explain(TabToggle(WorldWindowState.Chat).Node, "Tutorial.Chat.Chat"),
        TutorialObject.Press(TabToggle(WorldWindowState.Feedback), "Tutorial.Chat.Feedback"),
        new(TabToggle(WorldWindowState.Reward).Node, GetText("Tutorial.Chat.Reward"), () => TabToggle(WorldWindowState.Reward).IsOn = true),
    ]);

    private static string DescribeVersions() =>
        new JsonClass { ["ApplicationVersion"] = GlobalVariables.Version, ["UserSdbVersion"] = UserSdbHelper.Version.AsString }.ToString();

    private void ShowTab(WorldWindowState tab)
    {
        _worldWindowState = tab;
        foreach (var page in Enum.GetValues<WorldWindowState>())
        {
            Node.SetShown($"Window/{page}", page == tab);
        }

        var isRoom = tab != WorldWindowState.Reward;
        Node.SetShown("Bottom/Send", isRoom).SetShown("Bottom/MessageField", isRoom).SetShown("Top/TranslateMessages", isRoom)
            .SetShown("Bottom/CollectAll", !isRoom);
        if (!isRoom)
        {
            UpdateRewardData();
            return;
        }

        var (transcript, prompt) = tab == WorldWindowState.Chat ? (WorldTranscript, "WriteMessage") : (FeedbackTranscript, "WriteUs");
        MessageField.Node.SetText("Placeholder", GetText(prompt));
        MessageField.Text = "";
        transcript.ShowHeld();
    }

    private void Send()
    {
        var (room, extra) = _worldWindowState == WorldWindowState.Feedback ? (FeedbackRoom, DescribeVersions()) : (ChatRoom, null);
        if (room is null || _worldWindowState == WorldWindowState.Reward)
        {
            return;
        }

        if (MessageField.Text is not { Length: > 0 } text)
        {
            return;
        }

        // The room refuses a text of white space only; nobody waits for the send, nor for its refusal.
        _ = SendUnobservedAsync(room, text, extra);
        MessageField.Text = "";
    }

    private static async Task SendUnobservedAsync(ChatRoom room, string text, string? extra)
    {
        try
        {
            await room.SendAsync(text, extra);
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            EngineLog.Info($"A chat message was not sent: {error.Message}");
        }
    }

    private void SendAndKeepTyping()
    {
        Send();
        MessageField.Focus();
    }

    private Task SetTranslateState()
    {
        SetTranlationState(Client.ChatService.DesiredLanguage is null);
        return RefreshCells();
    }

    private void SetTranlationState(bool translationEnabled)
    {
        Client.ChatService.DesiredLanguage = translationEnabled ? CommonTypesSettings.Language : null;
        Node.SetShown("Top/TranslateMessages/Tick/Tick", translationEnabled);
        Preferences.Set(TranslationKey, translationEnabled ? 1 : 0);
    }

    private async Task ChooseAvatar()
    {
        if (await UIHelper.AvatarPopup.ShowDialogAsync() && !IsDestroyed)
        {
            LoadSelfAvatar();
            await RefreshCells();
        }
    }

    private void LoadSelfAvatar() => Node.SetSprite("Top/Avatar/Hero", CommonResourceLoader.GetCachedAvatar(Client.Avatars.Avatar));
}
