/*
 * Holds its client and nothing more, so that IFeedbackService can be resolved.
 */
namespace Kelvaro2.ClientServices;

internal sealed class FeedbackService(ClientQM client) : IFeedbackService
{
    public ClientQM Client { get; } = client;
}
