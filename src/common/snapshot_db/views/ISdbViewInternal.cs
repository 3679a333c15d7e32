namespace Kelvaro2.Common;

/// <summary>A live view as the database, its indexes and its event worker see it.</summary>
internal interface ISdbViewInternal
{
    /// <summary>The reference property that the view serves, if any.</summary>
    string? SdbInstanceOwnerPropertyName { get; }

    SdbInstance? SdbInstanceOwner { get; }

    /// <summary>The view's rows, for the thread that applies a delta only.</summary>
    SelectEnumerable<SdbInstance> GetItemsNoLock();

    /// <summary>Moves the view to a new value of one parameter.</summary>
    void SetQueryParameter(string parameterName, FieldValue value);

    void InvokeViewChanged(CollectionChangeTypes changeType, SdbInstance? instance);

    /// <summary>A row arrived where the view waits.</summary>
    void Add(SdbInstance instance);

    /// <summary>A row left the place where the view waits.</summary>
    void Remove(SdbInstance instance);

    /// <summary>Detaches the view for good.</summary>
    void Delete();
}
