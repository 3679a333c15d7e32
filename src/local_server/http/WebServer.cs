/*
 * Owns the Kestrel host from bind to shutdown and sends each request to its handler. StartAsync
 * builds and starts the app, and only then wraps it in a WebServer, whose DisposeAsync stops and
 * releases it. RouteAsync checks the host name first, then tries the information pages for a GET,
 * and last the resolver's two calls and the named services for a POST. Both kinds of service run
 * through HttpServices.AnswerAsync, so they share its parsing and error replies.
 */
using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Kelvaro2.LocalServer;

/// <summary>Kestrel on 127.0.0.1, with no configuration files, no environment settings and no request logging.</summary>
internal sealed class WebServer(WebApplication app) : IAsyncDisposable
{
    /// <summary>
    /// Read after the start, when Kestrel has replaced the configured address by the bound one, so
    /// port 0 shows up here as the real port. Single throws unless exactly one address is bound.
    /// </summary>
    public Uri Address { get; } = new(app.Urls.Single());

    public static async Task<WebServer> StartAsync(int port, ServiceResolver resolver, HttpServices services)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, port));
        builder.Services.AddSingleton<IHostLifetime, OwnedLifetime>();
        var app = builder.Build();
        app.Run(http => RouteAsync(http, resolver, services));
        try
        {
            await app.StartAsync().ConfigureAwait(false);
            return new WebServer(app);
        }
        catch (Exception error) when (error is IOException or SocketException)
        {
            // No WebServer exists yet to own the app, so a failed start must release it here.
            await app.DisposeAsync().ConfigureAwait(false);
            throw new ServerStartException($"Port {port} is busy or barred: close what uses it, or choose another with --port.", error);
        }
    }

    public async ValueTask DisposeAsync()
    {
        await app.StopAsync().ConfigureAwait(false);
        await app.DisposeAsync().ConfigureAwait(false);
    }

    private static Task RouteAsync(HttpContext http, ServiceResolver resolver, HttpServices services)
    {
        // Any other host name is a web page whose DNS entry was pointed at this machine.
        if (http.Request.Host.Host is not ("127.0.0.1" or "localhost"))
        {
            return Fail(http, HttpStatusCode.MisdirectedRequest);
        }

        var path = http.Request.Path.Value ?? "";
        if (HttpMethods.IsGet(http.Request.Method) && InfoPages.Find(path, http.Request.GetTypedHeaders().AcceptLanguage) is { } page)
        {
            http.Response.ContentType = "text/html; charset=utf-8";
            http.Response.Headers.ContentLanguage = page.Language.Code;
            if (page.IsNegotiated)
            {
                http.Response.Headers.Vary = "Accept-Language";
            }

            return http.Response.WriteAsync(page.Html);
        }

        // Paths match by exact case, and what follows the prefix is the whole service name:
        // "/api/services/Logger.Add" looks up "Logger.Add". An unknown name gives null.
        var service = path switch
        {
            ServiceResolver.Path + "/getlandscape" => resolver.GetLandscape,
            ServiceResolver.Path + "/getservices" => resolver.GetServices,
            _ when path.StartsWith(HttpServices.Path, StringComparison.Ordinal) => services.Find(path[HttpServices.Path.Length..]),
            _ => null,
        };
        // A known service called with anything but POST gets the same 404 as an unknown path.
        return HttpMethods.IsPost(http.Request.Method) && service is not null
            ? services.AnswerAsync(http, service)
            : Fail(http, HttpStatusCode.NotFound);
    }

    private static Task Fail(HttpContext http, HttpStatusCode status)
    {
        http.Response.StatusCode = (int)status;
        return Task.CompletedTask;
    }

    /// <summary>The default lifetime would take Ctrl+C and SIGTERM away from the process that the server runs in.</summary>
    private sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
