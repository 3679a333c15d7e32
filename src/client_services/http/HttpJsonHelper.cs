using System.Globalization;
using System.Net.Http.Headers;
using System.Text;

namespace Kelvaro2.ClientServices;

/// <summary>Posts one JSON object and returns the reply, turning the platform's error replies into exceptions.</summary>
public static class HttpJsonHelper
{
    private const string EmptyBody = "{ }";
    private const int NotAuthorizedCode = 1;

    private static readonly HttpClient RemoteClient = CreateClient(useProxy: true);

    // A system proxy could not reach our loopback, and would see the credential in the clear.
    private static readonly HttpClient LoopbackClient = CreateClient(useProxy: false);

    public static async Task<JsonNode> PostAsync(string url, IEnumerable<(string Name, string Value)>? headers, JsonNode? data)
    {
        var text = await PostCoreAsync(url, headers, data?.ToString()).ConfigureAwait(false);
        var reply = JsonNode.Parse(text) ?? throw new FormatException("The server's reply is not a JSON document.");
        return reply.Int("ErrorCode") switch
        {
            0 => reply,
            NotAuthorizedCode => throw new NotAuthorizedException("Not authorized."),
            var code => throw new PostException(code, reply.Text("ErrorText")),
        };
    }

    /// <summary>The raw exchange: the reply body as text, uninterpreted.</summary>
    public static async Task<string> PostCoreAsync(string url, IEnumerable<(string Name, string Value)>? headers, string? data)
    {
        var address = new Uri(url);
        if (address.Scheme != Uri.UriSchemeHttps && !address.IsLoopback)
        {
            throw new ArgumentException($"Plain HTTP is accepted for loopback addresses only, not for '{address.Host}'.");
        }

        using var request = new HttpRequestMessage(HttpMethod.Post, address);
        request.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(string.IsNullOrEmpty(data) ? EmptyBody : data));
        request.Content.Headers.ContentType = new MediaTypeHeaderValue("application/json");
        var language = ("LanguageId", CommonTypesSettings.Language.Id.ToString(CultureInfo.InvariantCulture));
        foreach (var (name, value) in (headers ?? []).Append(language))
        {
            request.Headers.Remove(name);
            request.Headers.Add(name, value);
        }

        using var response = await (address.IsLoopback ? LoopbackClient : RemoteClient).SendAsync(request).ConfigureAwait(false);
        response.EnsureSuccessStatusCode();
        return await response.Content.ReadAsStringAsync().ConfigureAwait(false);
    }

    private static HttpClient CreateClient(bool useProxy) => new(new SocketsHttpHandler
    {
        // A redirect would carry the credential headers to another host.
        AllowAutoRedirect = false,
        UseCookies = false,
        UseProxy = useProxy,
        RequestHeaderEncodingSelector = (_, _) => Encoding.UTF8,
    });
}
