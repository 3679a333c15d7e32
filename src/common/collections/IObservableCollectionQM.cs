namespace Kelvaro2.Common;

/// <summary>A live collection that may be enumerated while it changes.</summary>
public interface IObservableCollectionQM<out T> : IEnumerable<T>;
