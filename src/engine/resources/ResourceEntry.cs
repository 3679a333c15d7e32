namespace Kelvaro2.Engine;

/// <summary>A resource's path and type, and how to make it. All but templates are made once per process, on first use.</summary>
public sealed class ResourceEntry
{
    private readonly Lazy<object> _value;

    internal ResourceEntry(string path, Type type, Func<object> make)
    {
        Path = ResourceStore.Normalize(path);
        Type = type;
        Make = make;
        _value = new Lazy<object>(make);
    }

    public string Path { get; }

    public Type Type { get; }

    internal Func<object> Make { get; }

    internal object Value => _value.Value;

    public static ResourceEntry Of<T>(string path, Func<T> make)
        where T : class => new(path, typeof(T), make);
}
