using System.Collections.Immutable;

namespace Kelvaro2.Net;

/// <summary>The services of one owner in the order of joining, at most one of each class. It may be read while it is filled.</summary>
internal sealed class ChannelServiceSet
{
    private readonly SemaphoreSlim _deinitializeRequestedSS = new(1, 1);
    private bool _deinitializeRequestedCalled;

    public ImmutableArray<IChannelService> All { get; private set; } = [];

    public void Add(IChannelService service)
    {
        if (Find(service.GetType()) is not null)
        {
            throw new ArgumentException($"An item with the same key has already been added. Key: {service.GetType()}");
        }

        All = All.Add(service);
    }

    public IChannelService? Find(Type type) => All.FirstOrDefault(service => service.GetType() == type);

    /// <summary>Takes every service through a shutdown step. One that fails is logged and does not keep the others from it.</summary>
    public async Task NotifyAllAsync(Func<IChannelService, Task> step)
    {
        foreach (var service in All)
        {
            try
            {
                await step(service).ConfigureAwait(false);
            }
            catch (Exception exception)
            {
                Logger.Error(exception);
            }
        }
    }

    /// <summary>Tells the services once; a second caller waits until the first has finished.</summary>
    public async Task DeinitializeRequestedAsync()
    {
        using var scope = await SemaphoreSlimW.WrapAndWaitAsync(_deinitializeRequestedSS).ConfigureAwait(false);
        if (!_deinitializeRequestedCalled)
        {
            _deinitializeRequestedCalled = true;
            await NotifyAllAsync(service => service.DeinitializeRequestedAsync()).ConfigureAwait(false);
        }
    }
}
