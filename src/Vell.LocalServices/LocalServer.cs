using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Vell.LocalServices;

/// <summary>
/// The outside services, answered on loopback. The port is taken at once and the server starts behind it, so the
/// game need not wait: its first requests queue until the server is up.
/// </summary>
public sealed class LocalServer : IDisposable
{
    const int LargestRequestBytes = 5 << 20;

    readonly Socket _listener = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    readonly Task<WebApplication> _app;
    Database? _database;

    /// <exception cref="SocketException">The port is taken.</exception>
    public LocalServer(ServiceOptions options)
    {
        _listener.Bind(new IPEndPoint(IPAddress.Loopback, options.Port));
        _listener.Listen();
        Address = $"http://{_listener.LocalEndPoint}";
        _app = Task.Run(() => StartAsync(options));
    }

    public string Address { get; }

    /// <summary>Ends when the server answers; fails, with the port closed, when it cannot start.</summary>
    public Task Started => _app;

    public void Dispose()
    {
        Task.WaitAny(_app);
        if (_app.IsCompletedSuccessfully)
            Task.Run(() => _app.Result.DisposeAsync().AsTask()).Wait();
        _listener.Dispose();
        _database?.Dispose();
    }

    async Task<WebApplication> StartAsync(ServiceOptions options)
    {
        try
        {
            _database = Database.Open(options.DatabasePath, options.Report);
            var app = BuildHost();
            MapServices(app, options, _database);
            await app.StartAsync();
            return app;
        }
        catch (Exception error)
        {
            options.Failed(error);
            _listener.Dispose();
            throw;
        }
    }

    // The empty builder reads no configuration and writes no log, so no token can reach one.
    WebApplication BuildHost()
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.Services.AddRoutingCore();
        builder.Services.AddSingleton<IHostLifetime, OwnedLifetime>();
        builder.Services.Configure<SocketTransportOptions>(sockets => sockets.CreateBoundListenSocket = _ => _listener);
        builder
            .WebHost.UseKestrelCore()
            .ConfigureKestrel(kestrel =>
            {
                kestrel.Limits.MaxRequestBodySize = LargestRequestBytes;
                kestrel.Listen(_listener.LocalEndPoint!);
            });
        return builder.Build();
    }

    static void MapServices(WebApplication app, ServiceOptions options, Database database)
    {
        var routes = new Routes(app, database, options.Report);
        var accounts = new Accounts(database, options);
        var posts = new Posts(database, options);
        var signatures = new SignatureCheck(database, accounts, options);

        routes.Get("/cgi-bin/json", _ => Results.Json(new { id = "local", st = options.Now().ToUnixTimeSeconds() }));
        new SignInEndpoints(database, accounts, posts, signatures, options).Map(routes);
        new TimelineEndpoints(accounts, posts, signatures, options).Map(routes);
        new ScoreEndpoints(database, options).Map(routes);
        new BackendUserEndpoints(database, accounts, posts, options).Map(routes);
        new GamesEndpoints(database).Map(routes);
        new GuideEndpoints(options).Map(routes);
    }

    /// <summary>Leaves Ctrl+C and the termination signal to the program that owns the server.</summary>
    sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
