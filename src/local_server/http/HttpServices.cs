using System.Buffers;
using System.Globalization;
using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Kelvaro2.LocalServer;

/// <summary>The named JSON services. A service that is added here is routed, and announced by the resolver.</summary>
public sealed class HttpServices
{
    internal const string Path = "/api/services/";
    internal const int MaxBodyBytes = 256 * 1024;

    /// <summary>The header in which every call of the game names its language, by the language's id.</summary>
    internal const string LanguageHeader = "LanguageId";

    private readonly Dictionary<string, Func<HttpCall, JsonClass>> _services = [];
    private readonly CredentialStore _credentials;
    private readonly PlayerLanguages _languages;

    internal HttpServices(CredentialStore credentials, PlayerLanguages languages) => (_credentials, _languages) = (credentials, languages);

    /// <summary>Adds a service that anybody may call. It refuses by throwing an <see cref="HttpRefusalException"/>.</summary>
    public void AddAnonymous(string name, Func<HttpCall, JsonClass> service) => _services.Add(name, service);

    /// <summary>Adds a service for signed-in users.</summary>
    public void Add(string name, Func<PlatformUser, HttpCall, JsonClass> service) =>
        AddAnonymous(name, call => service(call.RequireCaller(), call));

    internal Func<HttpCall, JsonClass>? Find(string name) => _services.GetValueOrDefault(name);

    /// <summary>Runs a service. Whatever happens, the reply is a JSON object with status 200.</summary>
    internal async Task AnswerAsync(HttpContext http, Func<HttpCall, JsonClass> service)
    {
        JsonClass reply;
        var language = LanguageOf(http.Request);
        try
        {
            using var body = Parse(await ReadBodyAsync(http.Request));
            var origin = $"http://{http.Connection.LocalIpAddress}:{http.Connection.LocalPort}";
            reply = service(new HttpCall(body.RootElement, origin, () => Authenticate(http.Request, language)));
        }
        catch (HttpRefusalException refusal)
        {
            reply = Error(refusal.Code, refusal.MessageIn(language));
        }
        catch (Exception error) when (!http.RequestAborted.IsCancellationRequested)
        {
            Logger.Error(error, http.Request.Path);
            reply = Error(HttpErrorCodes.ServerFailure, "The local server could not process the request.");
        }

        http.Response.ContentType = "application/json; charset=utf-8";
        await http.Response.WriteAsync(reply.ToString());
    }

    private static Language LanguageOf(HttpRequest request) =>
        int.TryParse(request.Headers[LanguageHeader].ToString(), NumberStyles.None, CultureInfo.InvariantCulture, out var id)
            ? Language.GetById(id) ?? Language.English
            : Language.English;

    // Noted as the call is taken, so that what a player's game said last is what the server heard last.
    private PlatformUser? Authenticate(HttpRequest request, Language language)
    {
        var user = _credentials.Verify(name => request.Headers[name]);
        if (user is not null)
        {
            _languages.Note(user.Id, language);
        }

        return user;
    }

    private static async Task<byte[]> ReadBodyAsync(HttpRequest request)
    {
        // A web page can make a browser post a form to this port unasked, but not JSON.
        if (!request.HasJsonContentType())
        {
            throw new HttpRefusalException("The request is not JSON.", HttpErrorCodes.BadRequest);
        }

        try
        {
            var read = await request.BodyReader.ReadAtLeastAsync(MaxBodyBytes + 1);
            var body = read.Buffer.Length <= MaxBodyBytes ? read.Buffer.ToArray() : null;
            request.BodyReader.AdvanceTo(read.Buffer.End);
            return body ?? throw new HttpRefusalException("The request is too large.", HttpErrorCodes.BadRequest);
        }
        catch (IOException)
        {
            throw new HttpRefusalException("The request is too large or was cut off.", HttpErrorCodes.BadRequest);
        }
    }

    private static JsonDocument Parse(byte[] body)
    {
        // The client leaves rare control characters unescaped, which strict JSON forbids. As blanks they are harmless anywhere.
        var cleaned = Array.ConvertAll(body, value => Math.Max(value, (byte)' '));
        try
        {
            var document = JsonDocument.Parse(cleaned);
            if (document.RootElement.ValueKind == JsonValueKind.Object)
            {
                return document;
            }

            document.Dispose();
            throw new JsonException();
        }
        catch (JsonException)
        {
            throw new HttpRefusalException("The request is not a JSON object.", HttpErrorCodes.BadRequest);
        }
    }

    private static JsonClass Error(HttpErrorCodes code, string text) => new() { ["ErrorCode"] = (int)code, ["ErrorText"] = text };
}
