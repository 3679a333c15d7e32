using System.ComponentModel;

namespace Kelvaro2.Game;

/// <summary>A page with "Ranks" and "NoData" that lists players. A row's cell is filled again whenever more of the row arrives.</summary>
/// <param name="page">The page.</param>
/// <param name="playerOf">A row's account id.</param>
/// <param name="fill">Writes what is known of a row into its cell.</param>
/// <param name="hasAvatars">Whether the cells show their players' avatars, which are asked for once the rows are listed.</param>
public sealed class Leaderboard<TRow>(Node page, Func<TRow, long> playerOf, Action<Node, TRow> fill, bool hasAvatars)
    where TRow : class, INotifyPropertyChanged
{
    private Dictionary<TRow, Node> _loadingUserQMs = [];

    /// <summary>Lists the rows at once, so that passes cannot overlap, and then fetches any avatars one after another.</summary>
    public async Task ShowAsync(IEnumerable<TRow> rows)
    {
        StopFollowing();
        var pass = _loadingUserQMs;
        page.Part("Ranks/Viewport/Content").ShowCells("UI/Prefabs/ArenaCell", rows, (cell, row) =>
        {
            pass[row] = cell;
            row.PropertyChanged += TopListUserQMLoaded;
            fill(cell.SetShown("Background/Own", playerOf(row) == GlobalVariables.Client.User.UserId), row);
        });
        page.SetShown("NoData", pass.Count == 0);
        if (!hasAvatars)
        {
            return;
        }

        foreach (var (row, cell) in pass)
        {
            var avatar = await GlobalVariables.Client.Avatars.GetAvatarAsync(playerOf(row));
            if (pass != _loadingUserQMs)
            {
                return;
            }

            cell.SetSprite("Background/Icon/Hero", CommonResourceLoader.GetCachedAvatar(avatar));
        }
    }

    public void StopFollowing()
    {
        foreach (var row in _loadingUserQMs.Keys)
        {
            row.PropertyChanged -= TopListUserQMLoaded;
        }

        _loadingUserQMs = [];
    }

    private void TopListUserQMLoaded(object? sender, PropertyChangedEventArgs e) => ThreadHelper.Invoke(() =>
    {
        if (sender is TRow row && _loadingUserQMs.TryGetValue(row, out var cell) && cell.Exists())
        {
            fill(cell, row);
        }
    });
}
