using System.Buffers;
using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Kelvaro2.LocalServer;

/// <summary>The named JSON services. A service that is added here is routed, and announced by the resolver.</summary>
public sealed class HttpServices
{
    internal const string Path = "/api/services/";
    internal const int MaxBodyBytes = 256 * 1024;

    private readonly Dictionary<string, Func<HttpCall, JsonClass>> _services = [];
    private readonly CredentialStore _credentials;

    internal HttpServices(CredentialStore credentials) => _credentials = credentials;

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
        try
        {
            using var body = Parse(await ReadBodyAsync(http.Request));
            var origin = $"http://{http.Connection.LocalIpAddress}:{http.Connection.LocalPort}";
            reply = service(new HttpCall(body.RootElement, origin, () => _credentials.Verify(name => http.Request.Headers[name])));
        }
        catch (HttpRefusalException refusal)
        {
            reply = Error(refusal.Code, refusal.Message);
        }
        catch (Exception error) when (!http.RequestAborted.IsCancellationRequested)
        {
            Logger.Error(error, http.Request.Path);
            reply = Error(HttpErrorCodes.ServerFailure, "The local server could not process the request.");
        }

        http.Response.ContentType = "application/json; charset=utf-8";
        await http.Response.WriteAsync(reply.ToString());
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
