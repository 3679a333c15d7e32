namespace Kelvaro2.ClientServices;

/// <summary>Finds platform users.</summary>
public interface IUserService : IClientService
{
    Task<IUserQM?> GetCurrentAsync();

    /// <summary>The users that exist, each once, in no particular order.</summary>
    Task<IReadOnlyCollection<IUserQM>> GetByIdsAsync(IEnumerable<long> ids);

    /// <summary>The ids of the users that match a search text, in the server's order.</summary>
    Task<List<long>> GetByFilterAsync(string filter, ApplicationsQM? application = null);
}
