using System.ComponentModel;
using System.Runtime.CompilerServices;

namespace Kelvaro2.Client;

/// <summary>A model whose values arrive in the background. Its changes are announced on the thread that makes them.</summary>
public abstract class ObservableModel : INotifyPropertyChanged
{
    public event PropertyChangedEventHandler? PropertyChanged;

    private protected void Set<T>(ref T stored, T value, [CallerMemberName] string propertyName = "")
    {
        if (!EqualityComparer<T>.Default.Equals(stored, value))
        {
            stored = value;
            NotifyPropertyChanged(propertyName);
        }
    }

    private protected void NotifyPropertyChanged(string propertyName)
    {
        try
        {
            PropertyChanged?.Invoke(this, PropertyChangedEventArgsCache.Get(propertyName));
        }
        catch (Exception error)
        {
            Logger.Error(error);
        }
    }
}
