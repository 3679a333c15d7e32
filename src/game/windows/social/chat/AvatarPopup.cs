namespace Kelvaro2.Game;

/// <summary>Lets the player choose the picture beside their chat messages. A second tap on the marked picture confirms it.</summary>
public sealed class AvatarPopup : UIWindow
{
    private static TaskCompletionSource<bool>? _taskCompletionSource;

    private readonly Dictionary<AvatarImages, Node> _avatarGOMapping = [];
    private AvatarImages? _selectedAvatar;

    /// <summary>True once the popup is closed, whichever way; false if a newer dialog has taken this one's place.</summary>
    public async Task<bool> ShowDialogAsync()
    {
        _taskCompletionSource?.TrySetResult(false);
        var result = _taskCompletionSource = new TaskCompletionSource<bool>();
        _selectedAvatar = Client.Avatars.Avatar;
        Show();
        await LoadData();
        return await result.Task;
    }

    protected override void Initialize() => Node.OnTap("Container/Select", ApplyAvatar).OnTap("Container/Back", Hide);

    protected override void OnSetWindowNonActive() => _taskCompletionSource?.TrySetResult(true);

    [OnEngineStart]
    private static void ForgetDialog() => _taskCompletionSource = null;

    private async Task LoadData()
    {
        var avatars = await Client.Avatars.GetAvatarsAsync();
        if (IsDestroyed)
        {
            return;
        }

        _avatarGOMapping.Clear();
        Part("Avatars/Grid/Content").ShowCells("UI/Prefabs/HeroCellButton", avatars, (cell, avatar) =>
            _avatarGOMapping[avatar] = cell.SetSprite("Hero", CommonResourceLoader.GetCachedAvatar(avatar)).OnTap(() => Tapped(avatar)));
        Select(Client.Avatars.Avatar is { } current && avatars.Contains(current) ? current : null);
    }

    private Task Tapped(AvatarImages avatar)
    {
        if (avatar == _selectedAvatar)
        {
            return ApplyAvatar();
        }

        Select(avatar);
        return Task.CompletedTask;
    }

    private void Select(AvatarImages? selected)
    {
        _selectedAvatar = selected;
        foreach (var (avatar, cell) in _avatarGOMapping)
        {
            cell.SetShown("Overlay", avatar == selected);
        }
    }

    private async Task ApplyAvatar()
    {
        await Client.Avatars.ChangeAvatarAsync(_selectedAvatar);
        if (!IsDestroyed)
        {
            Hide();
        }
    }
}
