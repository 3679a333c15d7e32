namespace Kelvaro2.Common;

/// <summary>One change of an observable collection. A cumulative change has no instance.</summary>
public record struct CollectionChangedQMEventArgs(CollectionChangeTypes Type, object? Instance);
