using System.Net.Http.Headers;
using System.Text;
using System.Text.Json;
using Kelvaro2.ClientServices;
using Kelvaro2.Tests.Support;

namespace Kelvaro2.LocalServer.Tests;

/// <summary>HTTP calls made by hand, naming whatever language a test needs: the game's client names the one of the whole process.</summary>
internal static class RawCall
{
    public static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    /// <summary>Posts to a named service as the game would, and gives the reply's members as texts.</summary>
    public static async Task<Dictionary<string, string>> PostAsync(
        TestServer server, string service, Language? language, IClientQM? caller = null, string body = "{}")
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, new Uri(server.Host.Address, HttpServices.Path + service));
        request.Content = new StringContent(body, Encoding.UTF8, new MediaTypeHeaderValue("application/json"));
        foreach (var (name, value) in caller?.Credential.GetHttpAuthorizationHeaders() ?? [])
        {
            request.Headers.Add(name, value);
        }

        if (language is not null)
        {
            request.Headers.Add(HttpServices.LanguageHeader, $"{language.Id}");
        }

        using var response = await Http.SendAsync(request);
        response.EnsureSuccessStatusCode();
        return JsonSerializer.Deserialize<Dictionary<string, string>>(await response.Content.ReadAsStringAsync())!;
    }
}
