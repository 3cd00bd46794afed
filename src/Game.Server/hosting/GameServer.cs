using Game.Server.Routes;
using Game.Server.Storage;
using Game.Server.Trust;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;

namespace Game.Server.Hosting;

/// <summary>
/// One running game server: its store migrated, its writer started, its routes listening. Disposing it stops
/// taking requests, lets those in flight finish and commits every write they queued.
/// </summary>
public sealed class GameServer : IAsyncDisposable
{
    private static readonly TimeSpan _pruneEvery = TimeSpan.FromHours(1);
    private readonly WebApplication _app;
    private readonly Database _database;
    private readonly WriteQueue _writes;
    private readonly IDisposable? _ownership;
    private readonly CancellationTokenSource _stopping = new();
    private readonly Task _pruning;
    private int _writesClosed;

    private GameServer(WebApplication app, Database database, WriteQueue writes, IDisposable? ownership, string baseAddress)
    {
        _app = app;
        _database = database;
        _writes = writes;
        _ownership = ownership;
        BaseAddress = baseAddress;
        _pruning = PruneAsync(app.Services, _stopping.Token);
    }

    /// <summary>"http://127.0.0.1:port", no trailing slash: routes join it as they stand.</summary>
    public string BaseAddress { get; }

    public static async Task<GameServer> StartAsync(ServerOptions options, CancellationToken cancellation)
    {
        ArgumentNullException.ThrowIfNull(options);
        options.Settings.MaskSecrets();
        if (options.Settings.writeDeadlineSeconds < 1)
        {
            throw new InvalidOperationException("The server settings' writeDeadlineSeconds is below 1: a write needs time to run at all.");
        }
        var ownership = SqliteOwnership.Take(options.Store);
        Database database;
        try
        {
            database = await Database.OpenAsync(options.Store, options.Settings.postgresConnections, cancellation);
        }
        catch
        {
            ownership?.Dispose();
            throw;
        }
        WriteQueue? writes = null;
        WebApplication? app = null;
        try
        {
            await Migrations.RunAsync(database, options.Clock.GetUtcNow(), cancellation);
            var operatorValues = await OperatorValues.LoadAsync(database, options.Settings, cancellation);
            writes = WriteQueue.Start(database, TimeSpan.FromSeconds(options.Settings.writeDeadlineSeconds));
            app = Build(options, database, writes, operatorValues);
            await app.StartAsync(cancellation);
            await PruneOnceAsync(app.Services);
            var address = app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()?.Addresses.FirstOrDefault()
                ?? throw new InvalidOperationException("The server started without an address.");
            return new GameServer(app, database, writes, ownership, address.TrimEnd('/'));
        }
        catch
        {
            if (app is not null)
            {
                await app.DisposeAsync();
            }
            if (writes is not null)
            {
                await writes.DisposeAsync();
            }
            await database.DisposeAsync();
            ownership?.Dispose();
            throw;
        }
    }

    /// <summary>
    /// For a process about to end: takes no more writes and commits those already queued, and leaves the listener
    /// to the process's end (a request still in flight has a caller that is ending too).
    /// </summary>
    public ValueTask CommitQueuedAsync() => CloseWritesAsync();

    public async ValueTask DisposeAsync()
    {
        await _stopping.CancelAsync();
        await _pruning;
        await _app.StopAsync();
        await _app.DisposeAsync();
        await CloseWritesAsync();
        await _database.DisposeAsync();
        _ownership?.Dispose();
        _stopping.Dispose();
    }

    private ValueTask CloseWritesAsync() =>
        Interlocked.Exchange(ref _writesClosed, 1) == 0 ? _writes.DisposeAsync() : ValueTask.CompletedTask;

    private static WebApplication Build(ServerOptions options, Database database, WriteQueue writes, OperatorValues operatorValues)
    {
        var builder = WebApplication.CreateSlimBuilder(new WebApplicationOptions
        {
            ContentRootPath = AppContext.BaseDirectory,
            // No file watchers: many servers start in one test run, and the settings are read once anyway.
            Args = ["--hostBuilder:reloadConfigOnChange=false"],
        });
        builder.WebHost.UseUrls(options.Urls);
        builder.WebHost.ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            // The largest cap; each route lowers it to its own before the body is read.
            kestrel.Limits.MaxRequestBodySize = Math.Max(options.Settings.caps.backupBytes, Math.Max(options.Settings.caps.logBytes, options.Settings.caps.otherBytes));
        });
        builder.Logging.ClearProviders();
        builder.Logging.AddProvider(new EngineLogProvider());
        builder.Logging.SetMinimumLevel(LogLevel.Warning);
        builder.Services.AddSingleton<IHostLifetime, QuietLifetime>();
        // The tester's shift moves every rule's clock together, so the game's server time and the event windows agree.
        var clock = ShiftedClock.Of(options.Clock, options.Settings.eventClockShiftHours);
        builder.Services.AddSingleton(clock);
        builder.Services.AddSingleton(options.Settings);
        builder.Services.AddSingleton(database);
        builder.Services.AddSingleton(writes);
        builder.Services.AddSingleton(new TokenStore(database));
        builder.Services.AddSingleton(new RequestIdGuard(writes, clock));
        builder.Services.AddSingleton(operatorValues);
        builder.Services.AddSingleton(new OperatorGuesses(options.Settings, clock));
        RequestLimits.Add(builder.Services, options.Settings.limits);
        // Read here, so that a proxy named wrongly stops the start; the framework's own forwarding, when switched on
        // from outside, trusts the same proxies.
        var forwarded = new ForwardedHeadersOptions();
        ForwardedAddresses.Configure(forwarded, options.Settings.knownProxies);
        builder.Services.Configure<ForwardedHeadersOptions>(kept => ForwardedAddresses.Configure(kept, options.Settings.knownProxies));

        var app = builder.Build();
        // First, so that every limit and rule after it sees the caller behind a named proxy.
        if (forwarded.ForwardedHeaders != Microsoft.AspNetCore.HttpOverrides.ForwardedHeaders.None)
        {
            app.UseForwardedHeaders(forwarded);
        }
        app.Use(BusyAnswers.AnswerAsync);
        app.UseRouting();
        app.UseRateLimiter();
        app.Use(BodyCaps.CapAsync);
        app.Use(ServerLock.GateAsync);
        app.Use(FirstAnswers.KeepAsync);
        ServerRoutes.MapAll(app);
        options.ExtraRoutes?.Invoke(app);
        return app;
    }

    /// <summary>Every hour after the start's own, forgets what <see cref="PruneOnceAsync"/> does.</summary>
    private static async Task PruneAsync(IServiceProvider services, CancellationToken stopping)
    {
        using var timer = new PeriodicTimer(_pruneEvery);
        try
        {
            while (await timer.WaitForNextTickAsync(stopping))
            {
                await PruneOnceAsync(services);
            }
        }
        catch (OperationCanceledException) when (stopping.IsCancellationRequested)
        {
            // Stopping: the next start prunes again.
        }
    }

    /// <summary>Forgets the Request-Ids past their window and the exception reports past their days.</summary>
    private static async Task PruneOnceAsync(IServiceProvider services)
    {
        var clock = services.GetRequiredService<TimeProvider>();
        var reportDays = services.GetRequiredService<ServerSettings>().limits.exceptionReportDays;
        await services.GetRequiredService<RequestIdGuard>().PruneAsync();
        var cutoff = clock.GetUtcNow() - TimeSpan.FromDays(reportDays);
        await services.GetRequiredService<WriteQueue>().EnqueueAsync(session => ReportStore.PruneExceptionsAsync(session, cutoff));
    }
}
