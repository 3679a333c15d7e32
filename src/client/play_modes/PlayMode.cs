namespace Kelvaro2.Client;

/// <summary>A play mode that says when something it shows has changed. It reads the replica whenever it is asked.</summary>
public abstract class PlayMode : IPlayMode, IChangeSource
{
    /// <param name="userFields">The fields of the player's row that raise <see cref="Changed"/>.</param>
    /// <param name="rowTypes">The row types that raise it, once for each delta that touches any of them.</param>
    private protected PlayMode(KelvaroClient world, string[] userFields, params Type[] rowTypes)
    {
        World = world;
        world.OnUserChanged(RaiseChanged, userFields);
        world.OnRowsChanged(RaiseChanged, rowTypes);
    }

    /// <summary>Raised on the replica's event thread, not on the main thread.</summary>
    public event EventHandler? Changed;

    public KelvaroClient World { get; }

    public abstract int MinHeroLevel { get; }

    public virtual bool IsAvailable => World.User.HeroLevel >= MinHeroLevel;

    private void RaiseChanged() => Changed?.Invoke(this, EventArgs.Empty);
}
