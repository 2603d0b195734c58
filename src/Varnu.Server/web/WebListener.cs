using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Varnu.Server;

/// <summary>The web service on a TCP port, with as little of a web host around it as will do.</summary>
internal sealed class WebListener : IDisposable
{
    private const int MostConnections = 2000;
    private static readonly TimeSpan TimeToFinish = TimeSpan.FromSeconds(2);

    private readonly WebApplication application;

    public WebListener(WebService service, ServerOptions options)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.Services.AddSingleton<IHostLifetime, GuestLifetime>();
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.Listen(options.Address, options.Port);
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = WebService.LargestBody;
            kestrel.Limits.MaxConcurrentConnections = MostConnections;
        });

        application = builder.Build();
        application.Run(service.Serve);
        try
        {
            application.Start();
        }
        catch
        {
            ((IDisposable)application).Dispose();
            throw;
        }

        Port = new Uri(application.Urls.Single()).Port;
    }

    public int Port { get; }

    /// <summary>Lets the requests that are being answered finish, then frees the port.</summary>
    public void Dispose()
    {
        application.StopAsync(TimeToFinish).GetAwaiter().GetResult();
        ((IDisposable)application).Dispose();
    }

    /// <summary>Leaves Ctrl+C and SIGTERM to the program that hosts the server, which may be the game.</summary>
    private sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
