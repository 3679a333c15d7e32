namespace Kelvaro2.Net;

/// <summary>One state of a <see cref="OneWayStateMachine{T}"/> and the range of levels it owns.</summary>
public sealed class OneWayStateMachineState<T>(T value, long levelFrom, long levelTo)
{
    public T Value { get; } = value;

    public long LevelFrom { get; } = levelFrom;

    public long LevelTo { get; } = levelTo;

    public override string ToString() => $"{Value}";
}
