using System.Net;
using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;

namespace Kelmoria.Server;

/// <summary>Starts the HTTPS half of the server, on its own threads, with no say over the process's signals.</summary>
static class HttpsSite
{
    /// <exception cref="IOException">The port cannot be had.</exception>
    public static WebApplication Start(IPAddress address, int port, X509Certificate2 certificate)
    {
        // Empty: it reads no settings file of whatever program it runs in, watches no folder and logs nothing.
        var builder = WebApplication.CreateEmptyBuilder(
            new WebApplicationOptions { ApplicationName = typeof(HttpsSite).Assembly.GetName().Name });
        builder.Services.AddSingleton<IHostLifetime, NoLifetime>();
        builder.Services.AddRoutingCore();
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Listen(address, port, listen => listen.UseHttps(certificate));
        });

        var site = builder.Build();
        HelpSite.Map(site, TimeProvider.System);
        site.StartAsync().GetAwaiter().GetResult();
        return site;
    }

    public static int PortOf(WebApplication site) =>
        new Uri(site.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First()).Port;
}
