/*
 * Converts a challenge step's reward rows through UserChallengeCO.ToReward, sharing its
 * missing-resource check.
 */
namespace Kelvaro2.Client;

public sealed partial class UserChallengeStepCO
{
    public IEnumerable<ResourceAndQuantity> CompletionRewardRQ =>
        CompletionReward.Select(reward => UserChallengeCO.ToReward(reward.Object, reward.ObjectId, reward.Quantity));
}
