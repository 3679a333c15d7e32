/*
 * Runs the tab that finds players, which shows either the hub's suggestions or the results of a
 * search by name. The text in the field decides: FindFriend sends an empty one to ShowSuggestions
 * and a long enough one to Search. Both ways end in UpdateSuggestedFriendList, and since they
 * share one list, each ends the other's pass so that a late answer cannot replace newer cells.
 */
using System.ComponentModel;

namespace Kelvaro2.Game;

public sealed partial class FriendsUI
{
    private const int ShortestFilter = 3;

    private PlayerList FindList => _lists[FriendsWindowState.FindFriends];

    private Task ShowSuggestedFriend(Node cell, IFriendData player, CancellationToken pass)
    {
        var button = cell.SetText("Background/Collect/Text", GetText("SendRequest")).Part<Button>("Background/Collect");
        // A cell shown again may carry a button that an earlier request has disabled.
        button.Interactable = true;
        button.Clicked.Set(() => SendFriendRequest(player.Id, button, pass));
        return ShowPlayer(cell, player.WorldInfo, () => player.UserQM, pass, waitsForName: true);
    }

    private static async Task SendFriendRequest(long userId, Button button, CancellationToken pass)
    {
        // After a newer pass the button may stand for someone else.
        if (await Hub.SendFriendRequestAsync(userId) == FriendRequestSendResults.Success && !pass.IsCancellationRequested)
        {
            button.Interactable = false;
        }
    }

    /// <summary>
    /// With a shortest filter of 3, "ab" empties the list and asks for more characters, while "abc"
    /// searches.
    /// </summary>
    private Task FindFriend(string filter) => filter.Length switch
    {
        0 => ShowSuggestions(),
        < ShortestFilter => UpdateSuggestedFriendList([], GetText("3CharactersMinimum")),
        _ => Search(filter),
    };

    private Task RefreshSuggestedFriendsList()
    {
        if (FindFriendInput.Text == "")
        {
            return ShowSuggestions();
        }

        // Clearing the field raises its Changed event, which loads the suggestions through
        // FindFriend; calling ShowSuggestions here as well would load them twice.
        FindFriendInput.Text = "";
        return Task.CompletedTask;
    }

    private async Task ShowSuggestions()
    {
        var pass = FindList.BeginPass();
        var suggestions = await Hub.GetFriendSuggestionsAsync();
        if (!pass.IsCancellationRequested)
        {
            await UpdateSuggestedFriendList(suggestions, GetText("NoFindAllies"));
        }
    }

    private Task Search(string filter)
    {
        // Suggestions that are still loading must not overwrite the search's results.
        FindList.EndPass();
        Hub.Search.Filter = filter;

        // A filter whose results are already held changes no state, so no event would come.
        return ShowSearchResult();
    }

    /// <summary>
    /// Any property of the search may bring a redraw; ShowSearchResult decides whether there is
    /// something to show.
    /// </summary>
    private void Search_PropertyChanged(object? sender, PropertyChangedEventArgs e) => Redraw(ShowSearchResult);

    private Task ShowSearchResult()
    {
        // Results that come after the filter was shortened or cleared are no longer wanted.
        if (Hub.Search.State == FriendSearchStates.Searching || FindFriendInput.Text.Length < ShortestFilter)
        {
            return Task.CompletedTask;
        }

        // A failed search looks like one that found nobody.
        return UpdateSuggestedFriendList(Hub.Search.State == FriendSearchStates.Error ? [] : Hub.Search.Result, GetText("NoFindAllies"));
    }

    private Task UpdateSuggestedFriendList(IEnumerable<IFriendData> friendSuggestions, string emptyMessage)
    {
        // Show makes this message visible only when the list is empty.
        Node.SetText("Window/FindFriends/Text/Text", emptyMessage);
        return FindList.Show(friendSuggestions, ShowSuggestedFriend);
    }
}
