namespace Kelvaro2.Desktop;

/// <summary>No store has a newer version.</summary>
internal sealed class NoUpdates : IAppUpdates
{
    public Task<UpdateAvailabilities> GetAvailabilityAsync() => Task.FromResult(UpdateAvailabilities.UpToDate);
}
