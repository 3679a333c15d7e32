namespace Kelvaro2.Game;

public sealed partial class FriendsUI
{
    private const int SquadSlots = 6;

    private static string NameOf(IUserQM? user) => RichText.Escape(user?.Name ?? "");

    private static Task ShowPlayer(Node cell, WorldInfo worldInfo, Func<IUserQM?> user, CancellationToken pass) =>
        Task.WhenAll(ShowName(cell, user, pass), ShowHeroAndSquad(cell, worldInfo, pass));

    private static async Task ShowName(Node cell, Func<IUserQM?> user, CancellationToken pass)
    {
        cell.SetText("Background/Name", "");
        cell.SetText("Background/Name", NameOf(await PlayerList.WaitFor(user, pass)));
    }

    private static async Task ShowHeroAndSquad(Node cell, WorldInfo worldInfo, CancellationToken pass)
    {
        // The cell may still show another player.
        cell.SetText("Background/HeroCell/Level/Text", "").SetText("Background/LastTime", "");
        SetCreatures(cell, []);
        if (await GetFriendHero(worldInfo, pass) is { } hero)
        {
            cell.SetText("Background/HeroCell/Level/Text", hero.Level)
                .SetText("Background/LastTime", $"{GetText("Online")}: {UIHelper.GetAgoTimeText(worldInfo.LastConnectedAt)}");
            FollowSquad(cell, worldInfo, pass);
        }
    }

    private static Task<IHero?> GetFriendHero(WorldInfo worldInfo, CancellationToken pass) =>
        PlayerList.WaitFor(() => worldInfo.Hero, pass);

    /// <summary>
    /// Shows the squad and redraws it while the pass lasts: a summary sets its hero before its creatures, so the squad may still
    /// be arriving when the hero is seen.
    /// </summary>
    private static void FollowSquad(Node cell, WorldInfo worldInfo, CancellationToken pass)
    {
        var squad = worldInfo.TopCreatures;
        void Redraw() => ThreadHelper.Invoke(() =>
        {
            if (!pass.IsCancellationRequested)
            {
                SetCreatures(cell, [.. squad]);
            }
        });
        void OnChanged(object? sender, CollectionChangedQMEventArgs change) => Redraw();

        squad.CollectionChanged += OnChanged;
        pass.Register(() => squad.CollectionChanged -= OnChanged);
        SetCreatures(cell, [.. squad]);
    }

    private static void SetCreatures(Node cell, List<ICreature> squad)
    {
        for (var index = 0; index < SquadSlots; index++)
        {
            var slot = cell.Part($"Background/{index + 1}");
            slot.Active = index < squad.Count;
            if (slot.Active)
            {
                slot.ShowCreature(squad[index].TemplateId, squad[index].Rarity, squad[index].Level);
            }
        }
    }
}
