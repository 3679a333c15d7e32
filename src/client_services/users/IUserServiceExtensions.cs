namespace Kelvaro2.ClientServices;

/// <summary>Shorthands on <see cref="IUserService"/>.</summary>
public static class IUserServiceExtensions
{
    public static async Task<IUserQM?> GetByIdAsync(this IUserService service, long id) =>
        (await service.GetByIdsAsync([id]).ConfigureAwait(false)).FirstOrDefault();
}
