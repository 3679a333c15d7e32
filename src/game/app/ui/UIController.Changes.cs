/*
 * Turns the change events of the client's models into events that windows can listen to, raised on
 * the main thread. OnStarted calls SubscribeAll, which hooks one handler to a model for each
 * Forward or Announce call and records the pair. When a model changes, its handler goes through
 * ThreadHelper.Invoke and only then looks up the current listeners. UnsubscribeAll undoes both
 * sides, and it runs before a battle or the start scene loads and again when the controller is
 * destroyed.
 */
namespace Kelvaro2.Game;

public sealed partial class UIController
{
    /// <summary>
    /// Keeps the very delegate that was added to each model, since removal needs an equal one. A
    /// model may appear more than once, as the inventory does.
    /// </summary>
    private readonly List<(IChangeSource Model, EventHandler Handler)> _subscriptions = [];

    /// <summary>A model has changed. Raised on the main thread, while the thread that brought the change waits.</summary>
    public delegate void DataChangesHandler(object? sender, EventArgs e);

    public event DataChangesHandler? OnInventoryChanged;

    public event DataChangesHandler? OnGlossaryChanged;

    public event DataChangesHandler? OnChallengesChanged;

    public event DataChangesHandler? OnLogonRewardChanged;

    public event DataChangesHandler? OnHeroChanged;

    public event DataChangesHandler? OnMailboxChanged;

    public event DataChangesHandler? OnTavernChanged;

    public event DataChangesHandler? OnMarketChanged;

    public event DataChangesHandler? OnExtendedMarketChanged;

    public event DataChangesHandler? OnProphecyChanged;

    public event DataChangesHandler? OnArenaChanged;

    public event DataChangesHandler? OnDungeonChanged;

    public event DataChangesHandler? OnEternityChanged;

    public event DataChangesHandler? OnStrongholdOfHeroesChanged;

    public event DataChangesHandler? OnDungeonMarketChanged;

    public event DataChangesHandler? OnShopChanged;

    public event DataChangesHandler? OnTrialOfLuckChanged;

    public event DataChangesHandler? OnBlackStoneShopChanged;

    public event DataChangesHandler? OnFriendsHubChanged;

    /// <summary>Stops following the models and drops every listener.</summary>
    public void UnsubscribeAll()
    {
        // The models are let go first, then the listeners. A second call finds an empty list and
        // only sets the events to null again.
        _subscriptions.ForEach(subscription => subscription.Model.Changed -= subscription.Handler);
        _subscriptions.Clear();
        // A handler already on its way to the main thread reads these fields late, finds null and
        // raises nothing. A new event has to be added to these assignments, or its listeners
        // outlive the call.
        OnInventoryChanged = OnGlossaryChanged = OnChallengesChanged = OnLogonRewardChanged = OnHeroChanged = OnMailboxChanged = null;
        OnMarketChanged = OnExtendedMarketChanged = OnDungeonMarketChanged = OnBlackStoneShopChanged = OnShopChanged = null;
        OnTavernChanged = OnProphecyChanged = OnArenaChanged = OnDungeonChanged = OnEternityChanged = OnTrialOfLuckChanged = null;
        OnStrongholdOfHeroesChanged = OnFriendsHubChanged = null;
    }

    /// <summary>
    /// Must not run twice without UnsubscribeAll in between, or each change would be raised twice.
    /// </summary>
    private void SubscribeAll()
    {
        var (modes, markets) = (Client.PlayModes, Client.Markets);
        // The event is passed as a lambda because delegates are immutable: passing its present
        // value would fix the listeners of this moment and miss windows that subscribe later.
        Announce(Client.Inventory, () => OnInventoryChanged);
        Forward(Client.Glossary, () => OnGlossaryChanged);
        Announce(Client.Challenges, () => OnChallengesChanged);
        Forward(Client.LogonReward, () => OnLogonRewardChanged);
        Announce(Client.Hero, () => OnHeroChanged);
        Announce(Client.Mailbox, () => OnMailboxChanged);
        Announce(modes.RovivIvad, () => OnTavernChanged);
        Forward(modes.VoduririProphecy, () => OnProphecyChanged);
        Forward(modes.Arena, () => OnArenaChanged);
        Forward(modes.Dungeon, () => OnDungeonChanged);
        Forward(modes.StrongholdOfHeroes, () => OnStrongholdOfHeroesChanged);
        Forward(modes.MysteriousEternity, () => OnEternityChanged);
        Announce(markets.DungeonMarket, () => OnDungeonMarketChanged);
        Announce(markets.NormalMarket, () => OnMarketChanged);
        Announce(markets.BlackStonerMarket, () => OnBlackStoneShopChanged);
        Announce(markets.NormalExtendedMarket, () => OnExtendedMarketChanged);
        // This event has two sources, the shop here and the inventory below, so a purchase that
        // changes both raises it twice.
        Forward(Client.Shop, () => OnShopChanged);

        // The shop shows the currencies too, and the trial has no state but its attempts and tokens.
        Forward(Client.Inventory, () => OnShopChanged + OnTrialOfLuckChanged);
        Forward(Client.FriendHub, () => OnFriendsHubChanged);
    }

    /// <summary>Raises an event with the model's own sender and arguments.</summary>
    private void Forward(IChangeSource model, Func<DataChangesHandler?> listeners) =>
        Subscribe(model, (sender, e) => listeners()?.Invoke(sender, e));

    /// <summary>Raises an event that says only that something in the model has changed.</summary>
    private void Announce(IChangeSource? model, Func<DataChangesHandler?> listeners) =>
        Subscribe(model, (_, _) => listeners()?.Invoke(model, PropertyChangedEventArgsCache.Get("")));

    /// <summary>
    /// A null model is skipped and not looked for again, so its event stays silent until
    /// SubscribeAll runs anew.
    /// </summary>
    private void Subscribe(IChangeSource? model, EventHandler raise)
    {
        if (model is not null)
        {
            // Held in a variable so that the same instance is both attached and recorded for
            // removal.
            EventHandler handler = (sender, e) => ThreadHelper.Invoke(() => raise(sender, e));
            model.Changed += handler;
            _subscriptions.Add((model, handler));
        }
    }
}
