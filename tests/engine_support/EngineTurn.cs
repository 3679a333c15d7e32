namespace Kelvaro2.Engine.Support;

/// <summary>Only one engine runs in a process at a time, so tests take turns: hold one for as long as your runtime lives.</summary>
public sealed class EngineTurn : IDisposable
{
    private static readonly SemaphoreSlim Free = new(1);

    private EngineTurn()
    {
    }

    public static EngineTurn Take()
    {
        Free.Wait();
        return new EngineTurn();
    }

    public void Dispose() => Free.Release();
}
