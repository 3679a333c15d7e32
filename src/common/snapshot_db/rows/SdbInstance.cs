using System.ComponentModel;

namespace Kelvaro2.Common;

/// <summary>The base of every replicated row. Hooks and handlers that throw are logged and stop nothing.</summary>
public abstract partial class SdbInstance : INotifyPropertyChanged
{
    protected SdbInstance() => Meta = new SdbMeta(this);

    /// <summary>Raised on the database's event worker, once for each property that a delta changed.</summary>
    public event PropertyChangedEventHandler? PropertyChanged;

    public SdbMeta Meta { get; }

    internal FieldValue GetFieldValueInternal(string name) => GetFieldValue(name);

    internal bool SetFieldValueInternal(string name, FieldValue value, int version)
    {
        if (!SetFieldValue(name, value, version))
        {
            return false;
        }

        if (Meta.State == SdbInstanceStates.Added)
        {
            Meta.DB.QueueEvent(SdbEventData.CreateFieldChanged(this, name));
            MoveViewsThatFollow(name);
        }

        return true;
    }

    internal void AddInetrnal()
    {
        Meta.IsInAddedHook = true;
        Guarded.Run(this, static row => row.Added());
        Meta.IsInAddedHook = false;
    }

    internal void AddOnDeserializedInetrnal() => Guarded.Run(this, static row => row.AddedOnDeserialized());

    internal void DeleteInetrnal() => Guarded.Run(this, static row => row.Deleted());

    internal void InvokePropertyChangedInternal(string name)
    {
        InvokePropertyChanged(name);
        Guarded.Run((row: this, name), static call => call.row.OnAfterPropertyChangedEventRaised(call.name));
    }

    /// <exception cref="NotSupportedException">The row has no such field.</exception>
    protected abstract FieldValue GetFieldValue(string name);

    /// <summary>
    /// Stores a value if <paramref name="version"/> is newer than the field's own, and says whether the value changed. A newer version
    /// must be stored even with an equal value, or a late older delta would overwrite the field.
    /// </summary>
    protected abstract bool SetFieldValue(string name, FieldValue value, int version);

    /// <summary>Runs when the row enters its table, in the middle of a delta. The only place to register views and references.</summary>
    protected virtual void Added()
    {
    }

    /// <summary>Runs when the whole delta that added the row has been applied, still under the database's lock.</summary>
    protected virtual void AddedOnDeserialized()
    {
    }

    /// <summary>Runs when the row has left its table, and detaches the row's views.</summary>
    protected virtual void Deleted() => _links?.Views?.ForEach(static view => Guarded.Run(view, static v => v.Delete()));

    /// <summary>Runs on the event worker after the handlers of a change that a delta made.</summary>
    protected virtual void OnAfterPropertyChangedEventRaised(string propertyName)
    {
    }

    /// <summary>Raises <see cref="PropertyChanged"/> on the calling thread, for a property that the row computes itself.</summary>
    protected void InvokePropertyChanged(string name)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(PropertyChanged))
        {
            Guarded.Run((handler, row: this, name), static call => call.handler(call.row, PropertyChangedEventArgsCache.Get(call.name)));
        }
    }
}
