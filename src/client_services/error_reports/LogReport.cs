namespace Kelvaro2.ClientServices;

/// <summary>One entry as the error report service takes it.</summary>
internal sealed record LogReport(LogEntryType Type, string Message, DateTime CreatedAt, string? Context, string? ListenerContext)
{
    public Task PostAsync(IServiceResolverService resolver, CredentialQM? credential)
    {
        var report = new JsonClass { ["Type"] = (int)Type, ["Message"] = Message, ["CreatedAt"] = CreatedAt.Ticks };
        if (Context is not null)
        {
            report["Context"] = Context;
        }

        if (ListenerContext is not null)
        {
            report["ListenerContext"] = ListenerContext;
        }

        return resolver.PostAsync("Logger.Add", credential, report);
    }
}
