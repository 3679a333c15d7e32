using System.Globalization;
using System.Text.Json;

namespace Kelvaro2.LocalServer;

/// <summary>One call to an HTTP service. Asking for something that the request lacks refuses the call.</summary>
public sealed class HttpCall
{
    private readonly JsonElement _body;
    private readonly Lazy<PlatformUser?> _caller;

    internal HttpCall(JsonElement body, string origin, Func<PlatformUser?> authenticate)
    {
        _body = body;
        _caller = new Lazy<PlatformUser?>(authenticate);
        Origin = origin;
    }

    /// <summary>The user whose credential came with the call, if it is a valid one.</summary>
    public PlatformUser? Caller => _caller.Value;

    /// <summary>"http://127.0.0.1:port", as the call reached it.</summary>
    internal string Origin { get; }

    public PlatformUser RequireCaller() => Caller ?? throw new HttpRefusalException("Not authorized.", HttpErrorCodes.NotAuthorized);

    public string Text(string member) => OptionalText(member) ?? throw Malformed(member);

    public string? OptionalText(string member) =>
        _body.TryGetProperty(member, out var value) && value.ValueKind != JsonValueKind.Null ? TextOf(value, member) : null;

    public List<string> Texts(string member) =>
        _body.TryGetProperty(member, out var value) && value.ValueKind == JsonValueKind.Array
            ? [.. value.EnumerateArray().Select(element => TextOf(element, member))]
            : throw Malformed(member);

    public List<long> Longs(string member) => Texts(member).ConvertAll(text =>
        long.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : throw Malformed(member));

    private static string TextOf(JsonElement value, string member)
    {
        try
        {
            return value.GetString() ?? throw Malformed(member);
        }
        catch (InvalidOperationException)
        {
            // Not a JSON string, or not valid Unicode.
            throw Malformed(member);
        }
    }

    private static HttpRefusalException Malformed(string member) =>
        new($"The request's \"{member}\" is missing or malformed.", HttpErrorCodes.BadRequest);
}
