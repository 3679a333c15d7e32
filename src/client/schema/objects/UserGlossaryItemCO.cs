/*
 * Sends this entry's id to the server and changes nothing locally.
 */
namespace Kelvaro2.Client;

public sealed partial class UserGlossaryItemCO
{
    public Task MarkViewedAsync() => Client.CommandAsync("WorldGlossaryMarkViewed", writer => writer.Write(Id));
}
