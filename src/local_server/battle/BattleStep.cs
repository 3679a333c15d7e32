namespace Kelvaro2.LocalServer;

/// <summary>The answer to one battle command: everything that happened up to the player's next turn or the end.</summary>
public sealed record BattleStep(IReadOnlyList<IBattleChangeDto> Changes)
{
    public BattleRefusal Refusal { get; private init; }

    /// <summary>One entry for each scroll that the player cast in this step.</summary>
    public IReadOnlyList<AbilityTypeIds> SpentScrolls { get; init; } = [];

    /// <summary>Null while the battle goes on.</summary>
    public BattleOutcome? Outcome { get; init; }

    /// <summary>Writes the changes and, when the battle has ended, the closing message with its prize.</summary>
    public void WriteChanges(IMessageWriter writer, BattlePrize? prize = null) =>
        writer.WriteMany(
            Outcome is null ? Changes : [.. Changes, (prize ?? new BattlePrize()).Announce(Outcome)],
            static (w, change) => change.Serialize(w));

    internal static BattleStep Refused(BattleRefusal refusal) => new([]) { Refusal = refusal };
}
