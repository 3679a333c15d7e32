namespace Kelvaro2.Common;

/// <summary>One row of a change set, with the last thing that the delta did to it.</summary>
public readonly record struct SdbInstanceAndChangeType(SdbInstance Instance, ChangeTypes ChangeType);
