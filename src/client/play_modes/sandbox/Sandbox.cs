namespace Kelvaro2.Client;

/// <summary>Test battles with freely chosen line-ups, for developers. A production server refuses them.</summary>
public sealed class Sandbox(KelvaroClient client)
{
    public Task<Battle2> StartBattleAsync(SandboxStartBattleInfo battleInfo) =>
        client.QueryAsync("WorldSandboxBattleStart", battleInfo.Serialize, async reply =>
        {
            reply.CheckCode();
            await reply.ApplyDeltaAsync();
            return Battle2.Create(client, reply, SquadPurposes.ModeSandbox);
        });
}
