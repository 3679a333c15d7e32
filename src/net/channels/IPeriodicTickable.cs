namespace Kelvaro2.Net;

/// <summary>Something that the <see cref="PeriodicWorker"/> ticks.</summary>
public interface IPeriodicTickable
{
    /// <summary>Must return quickly, as everything shares one thread. False ends the ticks.</summary>
    bool Tick();
}
