using System.Collections.Concurrent;
using Vell.Desktop;
using Vell.LocalServices;

namespace Vell.Tools;

/// <summary>The real local services on loopback, with a scratch database, for headless games to share.</summary>
public sealed class TestServices : IDisposable
{
    readonly GameDriver _owner = new();
    readonly LocalServer _server;
    readonly ConcurrentQueue<string> _reports = [];
    readonly bool _keepsWallTime;
    HostClock _clock = new ManualClock();

    /// <param name="databasePath">The services' file; by default a new one in a scratch folder.</param>
    /// <param name="keepsWallTime">
    /// The services keep the computer's time rather than that of the last game connected, so that the real program
    /// can be served beside headless games, whose clocks must then begin at the computer's time too.
    /// </param>
    public TestServices(string? databasePath = null, bool keepsWallTime = false)
    {
        _keepsWallTime = keepsWallTime;
        var options = LocalServicesSetup.For(_owner.Game);
        _server = new LocalServer(
            options with
            {
                DatabasePath = databasePath ?? options.DatabasePath,
                Now = () => _keepsWallTime ? DateTimeOffset.Now : _clock.Now,
                Report = _reports.Enqueue,
            }
        );
        _server.Started.Wait();
    }

    public string Address => _server.Address;

    /// <summary>What the services mended by themselves, or could not do, and told of.</summary>
    public IReadOnlyCollection<string> Reports => _reports;

    /// <summary>Answers a request in the services' place, or leaves it to them by giving none. For injecting faults.</summary>
    public Func<HttpRequestMessage, HttpResponseMessage?> Intercept { get; set; } = _ => null;

    /// <summary>Picks the requests that the services carry out, but whose reply breaks off half-way.</summary>
    public Func<HttpRequestMessage, bool> CutsOff { get; set; } = _ => false;

    /// <summary>Puts a game online: <c>new TestGame("Title", services.Connect)</c>. The services keep that game's time.</summary>
    public GameHost Connect(GameHost host)
    {
        if (!_keepsWallTime)
            _clock = host.Clock;
        return ConnectTo(Address, host) with { Network = () => new Interceptor(this) };
    }

    /// <summary>Puts a game online against services that run elsewhere, such as in a program of their own.</summary>
    public static GameHost ConnectTo(string address, GameHost host) =>
        host with
        {
            Network = () => new SocketsHttpHandler { UseProxy = false },
            Settings = new Dictionary<string, string>(host.Settings)
            {
                [ServiceHosts.LocalSetting] = address,
                [HttpGateway.TimeoutSetting] = "60",
            },
        };

    public void Dispose()
    {
        _server.Dispose();
        _owner.Dispose();
    }

    sealed class Interceptor(TestServices services) : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
    {
        protected override async Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request,
            CancellationToken cancel
        )
        {
            var reply = services.Intercept(request) ?? await base.SendAsync(request, cancel);
            if (services.CutsOff(request))
            {
                using var whole = reply.Content;
                var body = await whole.ReadAsByteArrayAsync(cancel);
                reply.Content = new ByteArrayContent(body, 0, body.Length / 2);
            }
            return reply;
        }
    }
}
