using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Vornik.Service;

/// <summary>The web service that the game talks to: contracts, the ranking and shared pictures.</summary>
public sealed class WebService : IAsyncDisposable
{
    public const string DatabaseName = "service.db";

    private const string FreeLoopbackPort = "http://127.0.0.1:0";

    private readonly WebApplication app;

    private WebService(WebApplication app) => this.app = app;

    /// <summary>The base address that it listens at.</summary>
    public string Url => app.Urls.First();

    /// <summary>Starts on another thread, so that a game need not wait for it.</summary>
    public static Task<WebService> Start(string databaseFile, string url = FreeLoopbackPort) => Task.Run(async () =>
    {
        // The empty builder reads no settings from files or the environment, and logs nothing.
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().UseUrls(url);
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, GuestLifetime>();

        var app = builder.Build();
        var database = new Database(databaseFile);
        app.Use(Envelope.AroundFailures);
        new ContractRoutes(ContractFolder.BuiltIn).AddTo(app);
        new RankingRoutes(database).AddTo(app);
        new PostRoutes(database).AddTo(app);
        await app.StartAsync();
        return new WebService(app);
    });

    public async ValueTask DisposeAsync()
    {
        await app.StopAsync();
        await app.DisposeAsync();
    }

    /// <summary>Leaves the process's signals alone; the usual lifetime would swallow the game's Ctrl+C.</summary>
    private sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
