using System.Globalization;

namespace Kelvaro2.LocalServer;

/// <summary>Writes clients' error reports to a file in the data folder. One older file is kept, so the two stay small.</summary>
internal sealed class ErrorReportLog
{
    private const long MaxFileBytes = 4 * 1024 * 1024;

    private readonly Lock _lock = new();
    private readonly TimeProvider _time;
    private readonly string _path;

    public ErrorReportLog(ServerContext context)
    {
        _time = context.Time;
        _path = Path.Combine(context.Options.DataDirectory, "client-errors.log");
        context.Http.AddAnonymous("Logger.Add", Add);
    }

    private JsonClass Add(HttpCall call)
    {
        var time = _time.GetUtcNow().ToString("u", CultureInfo.InvariantCulture);
        var type = call.Text("Type") == "0" ? "Info" : "Error";
        var sender = call.Caller is { } user ? $"user {user.Id}" : "not signed in";
        string?[] lines =
            [$"{time} {type}, {sender}", call.OptionalText("Context"), call.OptionalText("ListenerContext"), call.Text("Message")];

        // Only an entry's first line starts at the margin, so a report cannot pose as another.
        Append(string.Join('\n', lines.Where(line => !string.IsNullOrEmpty(line))).ReplaceLineEndings("\n    ") + "\n");
        return [];
    }

    private void Append(string entry)
    {
        lock (_lock)
        {
            if (new FileInfo(_path) is { Exists: true, Length: > MaxFileBytes })
            {
                File.Move(_path, Path.ChangeExtension(_path, ".old.log"), overwrite: true);
            }

            File.AppendAllText(_path, entry);
        }
    }
}
