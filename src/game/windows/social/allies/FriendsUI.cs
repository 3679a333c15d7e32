/*
 * Ties the four tabs of the window together and listens to the hub while the window is open.
 * Initialize makes one PlayerList for each tab, OnShowing subscribes to the hub and chooses the
 * friends tab, and SetTabState shows a tab and starts its update. Changes in the hub go through
 * Redraw to the main thread. StopFollowing undoes the subscriptions and ends the passes, and
 * _followed tells the other methods whether the window is still open.
 */
namespace Kelvaro2.Game;

/// <summary>The allies window: friends and their gifts, finding players, requests, and invitation codes.</summary>
public sealed partial class FriendsUI : UIWindow
{
    /// <summary>
    /// Name is used for both the toggle under Top/Tabs and the body under Window, so the two nodes
    /// must be named alike. No control may stand in two tabs: SetTabState goes through them in
    /// order, and a later tab that is not chosen would hide it again.
    /// </summary>
    private static readonly Tab[] Tabs =
    [
        new(FriendsWindowState.FriendsList, "FriendsList", "FriendsCell", ["GiftsAmount", "CollectGifts", "SendGifts"]),
        new(FriendsWindowState.FindFriends, "FindFriends", "FriendsCell", ["FriendNameInput", "RefreshList"]),
        new(FriendsWindowState.FriendRequests, "Requests", "FriendRequestCell", ["CodeInput", "AcceptCode"]),
        new(FriendsWindowState.CodeInvitations, "CodeInvitations", "CodeInvitationProgressCell", ["ShareCode"]),
    ];

    /// <summary>
    /// Filled once in Initialize, with an entry for each state. Each list has its own pass, so
    /// choosing another tab does not stop the one that is being filled.
    /// </summary>
    private readonly Dictionary<FriendsWindowState, PlayerList> _lists = [];

    /// <summary>The model that is listened to; null while the window is closed.</summary>
    private FriendHub? _followed;

    private enum FriendsWindowState
    {
        FriendsList,
        FindFriends,
        FriendRequests,
        CodeInvitations,
    }

    /// <summary>
    /// Read anew from the client at each use, while _followed keeps the very hub whose events were
    /// subscribed to.
    /// </summary>
    private static FriendHub Hub => Client.FriendHub;

    private static string FriendCount => $"{Hub.Friends.Count()}/{Client.User.MaxFriends}";

    private bool IsOpen => _followed is not null;

    private TextField FindFriendInput => Part<TextField>("Bottom/FriendNameInput/InputField");

    private TextField FriendCodeInput => Part<TextField>("Bottom/CodeInput/InputField");

    private Button AcceptCodeButton => Part<Button>("Bottom/AcceptCode");

    protected override void Initialize()
    {
        foreach (var tab in Tabs)
        {
            _lists[tab.State] = new PlayerList(Part($"Window/{tab.Name}"), $"UI/Prefabs/{tab.Cell}");
            TabOf(tab.Name).OnChosen(() => SetTabState(tab.State).Forget());
        }

        FindFriendInput.ShowFocusWith(Part("Bottom/FriendNameInput/Focus"));
        FindFriendInput.Changed.Add(FindFriend);
        FriendCodeInput.ShowFocusWith(Part("Bottom/CodeInput/Focus"));
        // The accept button can be pressed only while the code field holds some text.
        FriendCodeInput.Changed.Add(code => AcceptCodeButton.Interactable = code != "");
        Node.OnTap("Top/Help", () => UIHelper.HelpChat.SetWindowActive())
            .OnTap("Bottom/CollectGifts", CollectGifts)
            .OnTap("Bottom/SendGifts", SendGifts)
            .OnTap("Bottom/RefreshList", RefreshSuggestedFriendsList)
            .OnTap("Bottom/AcceptCode", AcceptCode)
            .OnTap("Bottom/ShareCode", ShareCode);
    }

    protected override void OnShowing()
    {
        // Subscribing twice would bring each change twice, so an earlier subscription is dropped
        // first. This must also come before the tab is chosen, because it ends the passes of all
        // lists.
        StopFollowing();
        _followed = Hub;
        _followed.Friends.CollectionChanged += Friends_CollectionChanged;
        _followed.PendingFriendRequests.CollectionChanged += PendingFriendRequests_CollectionChanged;
        _followed.Search.PropertyChanged += Search_PropertyChanged;
        TabOf("FriendsList").Choose();
        // The count is written at once, since UpdateFriendList writes it only after the last cell
        // is filled.
        ShowFriendCount();
        Node.SetText("Top/Code/Text", GetText("YourCodeShort", Hub.InvitationCode));
        ShowGiftCount();
    }

    protected override void ShowTutorial()
    {
        if (TutorialPopUp.IsDue("Allies"))
        {
            List<TutorialObject> steps =
            [
                TutorialObject.Explain(TabOf("FriendsList").Node, "Tutorial.FriendsList"),
                TutorialObject.Press(TabOf("FindFriends"), "Tutorial.FindFriends"),
                TutorialObject.Press(TabOf("Requests"), "Tutorial.Requests"),
                TutorialObject.Press(TabOf("CodeInvitations"), "Tutorial.CodeInvitations"),
            ];
            // The key stands on the last step and must match the one that IsDue is asked about.
            steps[^1].RegisterKeyName = "Allies";
            UIHelper.TutorialPopUp.OnSetWindowActive(steps);
        }
    }

    protected override void OnSetWindowNonActive() => StopFollowing();

    protected override void OnDestroyed() => StopFollowing();

    private Toggle TabOf(string name) => Part<Toggle>($"Top/Tabs/{name}");

    /// <summary>
    /// May be called repeatedly, as closing and then destroying the window does: without a followed
    /// hub the removals do nothing, and cancelling an ended pass has no effect.
    /// </summary>
    private void StopFollowing()
    {
        _followed?.Friends.CollectionChanged -= Friends_CollectionChanged;
        _followed?.PendingFriendRequests.CollectionChanged -= PendingFriendRequests_CollectionChanged;
        _followed?.Search.PropertyChanged -= Search_PropertyChanged;
        _followed = null;
        foreach (var list in _lists.Values)
        {
            list.EndPass();
        }
    }

    /// <summary>Starts a redraw on the main thread, from the thread that has brought a change.</summary>
    private void Redraw(Func<Task> redraw) => ThreadHelper.Invoke(() =>
    {
        // Checked on the main thread when the redraw's turn comes, because the window may have
        // closed since the change was reported.
        if (IsOpen)
        {
            redraw().Forget();
        }
    });

    private Task SetTabState(FriendsWindowState friendsWindowState)
    {
        foreach (var tab in Tabs)
        {
            var isChosen = tab.State == friendsWindowState;
            Node.SetShown($"Window/{tab.Name}", isChosen);
            // The controls are shown before the update below starts, so that
            // UpdatePendingRequestsList can hide the code controls again.
            Array.ForEach(tab.Controls, control => Node.SetShown($"Bottom/{control}", isChosen));
        }

        CheckNewDataVisibility();
        return friendsWindowState switch
        {
            FriendsWindowState.FriendsList => UpdateFriendList(),
            FriendsWindowState.FindFriends => ShowSuggestions(),
            FriendsWindowState.FriendRequests => UpdatePendingRequestsList(),
            _ => UpdateCodeInvitationData(),
        };
    }

    /// <summary>
    /// The badge on the requests tab also follows changes while another tab is chosen, because a
    /// change of the pending requests runs UpdatePendingRequestsList whichever tab is open.
    /// </summary>
    private void CheckNewDataVisibility() => Node.SetShown("Top/Tabs/Requests/NewData", Hub.PendingFriendRequests.Any());

    /// <summary>A tab: the name of its toggle and body, its cell's template, and its controls in the bottom bar.</summary>
    private sealed record Tab(FriendsWindowState State, string Name, string Cell, string[] Controls);
}
