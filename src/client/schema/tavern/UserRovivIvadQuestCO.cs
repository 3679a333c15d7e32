namespace Kelvaro2.Client;

public sealed partial class UserRovivIvadQuestCO
{
    /// <summary>Sends the creatures on this quest, one for each requirement, in slot order.</summary>
    public Task StartAsync(IEnumerable<ObjectCreatureCO>? creatures) =>
        Client.CommandAsync("WorldModeRovivIvadQuestStart", writer =>
        {
            writer.Write(Id);
            writer.WriteIds(creatures?.Select(creature => creature.Id));
        });

    public Task MarkViewedAsync() => Client.CommandAsync("WorldModeRovivIvadQuestMarkViewed", writer => writer.Write(Id));

    public Task ClaimRewardAsync() => Client.CommandAsync("WorldModeRovivIvadQuestClaimReward", writer => writer.Write(Id));

    /// <summary>A locked quest stays on the board when the others are replaced.</summary>
    public Task ChangeLockStateAsync(bool setLock) =>
        Client.CommandAsync("WorldModeRovivIvadQuestChangeLockState", writer =>
        {
            writer.Write(Id);
            writer.Write(setLock);
        });

    public Task CompleteForCrystallsAsync() =>
        Client.CommandAsync("WorldModeRovivIvadQuestCompleteForCrystalls", writer => writer.Write(Id));
}
