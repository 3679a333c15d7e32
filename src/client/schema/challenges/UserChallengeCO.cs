/*
 * Turns a challenge's reward rows into resources with quantities, and reports the challenge as
 * viewed, sending nothing if it already is.
 */
namespace Kelvaro2.Client;

public sealed partial class UserChallengeCO
{
    public IEnumerable<ResourceAndQuantity> CompletionRewardRQ =>
        CompletionReward.Select(reward => ToReward(reward.Object, reward.ObjectId, reward.Quantity));

    public Task MarkViewedAsync() => WasViewed
        ? Task.CompletedTask
        : Client.PostAsync("WorldChallengeMarkViewed", writer => writer.Write((long)TypeId), reply => reply.ApplyDeltaAsync());

    /// <summary>
    /// Rewards are converted lazily, so a missing resource throws during enumeration, not when the
    /// property is read.
    /// </summary>
    internal static ResourceAndQuantity ToReward(IObject? resource, long objectId, int quantity) =>
        new(resource ?? throw new InvalidOperationException($"Resource for id {objectId} was not properly loaded."), quantity);
}
