using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Vornik.Service;

/// <summary>The web service that the game talks to: contracts, the ranking and shared pictures.</summary>
public sealed class WebService : IAsyncDisposable
{
    public const string DatabaseName = "service.db";

    /// <summary>What the shared pictures may take in all before the oldest go.</summary>
    public const long KeptPictureBytes = 1L << 30;

    private const string FreeLoopbackPort = "http://127.0.0.1:0";

    private readonly WebApplication app;

    private readonly Lazy<string> address;

    private WebService(WebApplication app, string? address)
    {
        this.app = app;
        this.address = new(() => address?.TrimEnd('/') ?? PublicAddress.For(Url));
    }

    /// <summary>The base address that it listens at.</summary>
    public string Url => app.Urls.First();

    /// <summary>The base address that players reach it at, and that its replies name.</summary>
    public string Address => address.Value;

    /// <summary>Starts on another thread, so that a game need not wait for it.</summary>
    /// <param name="address">Where players reach it, when that is not <paramref name="url"/>.</param>
    public static Task<WebService> Start(
        string databaseFile,
        string url = FreeLoopbackPort,
        string? address = null,
        long keptPictureBytes = KeptPictureBytes) => Task.Run(async () =>
    {
        // The empty builder reads no settings from files or the environment, and logs nothing.
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => Bounds.Apply(kestrel.Limits)).UseUrls(url);
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, GuestLifetime>();

        var app = builder.Build();
        WebService? service = null;
        string Origin() => service!.Address;

        var database = new Database(databaseFile, keptPictureBytes);
        app.Use(Envelope.AroundFailures);
        app.Use(new WriteGuard(Origin).Around);
        new ContractRoutes(ContractFolder.BuiltIn, Origin).AddTo(app);
        new RankingRoutes(database, TimeProvider.System).AddTo(app);
        new PostRoutes(database, Origin).AddTo(app);
        service = new WebService(app, address);
        await app.StartAsync();
        return service;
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
