using System.ComponentModel;

namespace Kelvaro2.Game;

public sealed partial class FriendsUI
{
    private const int SquadSlots = 6;

    private static string NameOf(IUserQM? user) => RichText.Escape(user?.Name ?? "");

    /// <summary>Shows the name once it has loaded; a cell shown again starts empty.</summary>
    private static async Task ShowName(Node cell, Func<IUserQM?> user, CancellationToken pass)
    {
        cell.SetText("Background/Name", "");
        cell.SetText("Background/Name", NameOf(await PlayerList.WaitFor(user, pass)));
    }

    /// <summary>
    /// Fills a player cell: the hero, then the name, then the squad and the last visit. A friend's or a sender's name is shown as
    /// far as it is known once the hero is there, and stays empty until a later pass when it is not; a suggested player's is
    /// waited for.
    /// </summary>
    private async Task ShowPlayer(
        Node cell, WorldInfo worldInfo, Func<IUserQM?> user, CancellationToken pass, bool waitsForName = false)
    {
        // The cell may still show another player.
        cell.SetText("Background/HeroCell/Level/Text", "").SetText("Background/Name", "").SetText("Background/LastTime", "");
        SetCreatures(cell, []);
        var hero = await GetFriendHero(worldInfo, pass);
        if (hero is not null)
        {
            cell.SetText("Background/HeroCell/Level/Text", hero.Level);
        }

        if (waitsForName)
        {
            await ShowName(cell, user, pass);
        }
        else
        {
            cell.SetText("Background/Name", NameOf(user()));
        }
        if (hero is not null)
        {
            FollowSquad(cell, worldInfo, pass);
            cell.SetText("Background/LastTime", $"{GetText("Online")}: {UIHelper.GetAgoTimeText(worldInfo.LastConnectedAt)}");
        }
    }

    private static Task<IHero?> GetFriendHero(WorldInfo worldInfo, CancellationToken pass) =>
        PlayerList.WaitFor(() => worldInfo.Hero, pass);

    /// <summary>
    /// Shows the squad and redraws it while the pass lasts: a summary sets its hero before its creatures, so the squad may still
    /// be arriving when the hero is seen, and a later load changes its creatures in place.
    /// </summary>
    private void FollowSquad(Node cell, WorldInfo worldInfo, CancellationToken pass) =>
        new SquadFollower(this, cell, worldInfo.TopCreatures, pass).Start();

    /// <summary>The star rows follow one slot a frame, once the slots have been laid out.</summary>
    private void SetCreatures(Node cell, List<ICreature> squad)
    {
        for (var index = 0; index < SquadSlots; index++)
        {
            var slot = cell.Part($"Background/{index + 1}");
            slot.Active = index < squad.Count;
            if (slot.Active)
            {
                var (stars, rarity) = (slot.Part("Rarity"), squad[index].Rarity);
                slot.ShowCreatureBesidesStars(squad[index].TemplateId, rarity, squad[index].Level);
                Defer(() => UIHelper.SetRarityStarsState(stars, rarity));
            }
        }
    }

    /// <summary>
    /// Keeps one cell's squad in step with a summary. The summary changes on its loader's thread, which only asks for a redraw and
    /// goes on; changes that come before the main thread gets to the redraw are all drawn by it.
    /// </summary>
    private sealed class SquadFollower(FriendsUI window, Node cell, ReadonlyObservableSet<ICreature> squad, CancellationToken pass)
    {
        private readonly HashSet<INotifyPropertyChanged> _followed = [];
        private int _redrawAsked;

        public void Start()
        {
            squad.CollectionChanged += OnSquadChanged;
            pass.Register(Stop);
            Redraw();
        }

        private void OnSquadChanged(object? sender, CollectionChangedQMEventArgs change) => AskForRedraw();

        private void OnCreatureChanged(object? sender, PropertyChangedEventArgs change) => AskForRedraw();

        private void AskForRedraw()
        {
            if (!pass.IsCancellationRequested && Interlocked.Exchange(ref _redrawAsked, 1) == 0)
            {
                _ = ThreadHelper.InvokeAsync(Redraw);
            }
        }

        private void Redraw()
        {
            Volatile.Write(ref _redrawAsked, 0);

            // Followed before they are read, so that no change of theirs goes unseen.
            List<ICreature> creatures = [.. squad];
            lock (_followed)
            {
                if (pass.IsCancellationRequested)
                {
                    return;
                }

                var shown = creatures.OfType<INotifyPropertyChanged>().ToHashSet();
                foreach (var gone in _followed.Except(shown).ToList())
                {
                    gone.PropertyChanged -= OnCreatureChanged;
                    _followed.Remove(gone);
                }

                foreach (var added in shown.Where(_followed.Add))
                {
                    added.PropertyChanged += OnCreatureChanged;
                }
            }

            window.SetCreatures(cell, creatures);
        }

        private void Stop()
        {
            squad.CollectionChanged -= OnSquadChanged;
            lock (_followed)
            {
                foreach (var creature in _followed)
                {
                    creature.PropertyChanged -= OnCreatureChanged;
                }

                _followed.Clear();
            }
        }
    }
}
