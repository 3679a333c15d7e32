namespace Kelvaro2.Game;

/// <summary>The store's update service.</summary>
public interface IAppUpdates
{
    Task<UpdateAvailabilities> GetAvailabilityAsync();
}
