namespace Kelvaro2.Client;

public sealed partial class ArenaTopListCO
{
    private static readonly TimeSpan HeroLifetime = TimeSpan.FromMinutes(5);

    private DateTime _nextQeueSquadToLoadAt;
    private DateTime _nextQeueHeroToLoadAt;
    private IHero? _hero;

    /// <summary>The listed player's account; null until it is loaded.</summary>
    public IUserQM? UserQM { get; private set; }

    /// <summary>The listed player's hero; null until it is loaded. Reading a stale one starts a reload.</summary>
    public IHero? Hero
    {
        get
        {
            if (_nextQeueHeroToLoadAt <= Client.UtcNow)
            {
                TriggerHeroLoading();
            }

            return _hero;
        }
    }

    /// <summary>The squad that defends this place; null until it is loaded. Reading a stale one starts a reload.</summary>
    public IUserSquad? DefenceSquad
    {
        get
        {
            if (UserId == Client.Id)
            {
                return UserSquadCO.GetByPurpose(Client, SquadPurposes.ModeArenaDefence);
            }

            if (_nextQeueSquadToLoadAt <= Client.UtcNow)
            {
                _nextQeueSquadToLoadAt = Client.UtcNow + Client.User.OtherUserArenaDefenceSquadExpireDuration;
                Client.OtherUserDataLoader.QueueArenaDefenceSquadToLoad(UserId);
            }

            return DefenceSquadInner;
        }
    }

    protected override void AddedOnDeserialized()
    {
        LoadUser(UserQMId, nameof(UserQM), user => UserQM = user);
        if (UserId != Client.Id)
        {
            Client.OtherUserDataLoader.QueueArenaDefenceSquadToLoad(UserId);
        }

        TriggerHeroLoading();
    }

    protected override void OnAfterPropertyChangedEventRaised(string propertyName)
    {
        if (propertyName == nameof(DefenceSquadInner))
        {
            InvokePropertyChanged(nameof(DefenceSquad));
        }
    }

    private static Task SetHero(object? state, IHero? hero)
    {
        var entry = (ArenaTopListCO)state!;
        entry._hero = hero;
        entry.InvokePropertyChanged(nameof(Hero));
        return Task.CompletedTask;
    }

    private void TriggerHeroLoading()
    {
        _nextQeueHeroToLoadAt = Client.UtcNow + HeroLifetime;
        Client.HeroShortLoader.QueueLoading(UserId, this, SetHero);
    }
}
