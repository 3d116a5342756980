using Vell.Desktop;
using Vell.LocalServices;

namespace Vell.Tools;

/// <summary>The real local services on loopback, with a scratch database, for headless games to share.</summary>
public sealed class TestServices : IDisposable
{
    readonly GameDriver _owner = new();
    readonly LocalServer _server;
    HostClock _clock = new ManualClock();

    public TestServices()
    {
        _server = new LocalServer(LocalServicesSetup.For(_owner.Game) with { Now = () => _clock.Now });
        _server.Started.Wait();
    }

    public string Address => _server.Address;

    /// <summary>Answers a request in the services' place, or leaves it to them by giving none. For injecting faults.</summary>
    public Func<HttpRequestMessage, HttpResponseMessage?> Intercept { get; set; } = _ => null;

    /// <summary>Picks the requests that the services carry out, but whose reply breaks off half-way.</summary>
    public Func<HttpRequestMessage, bool> CutsOff { get; set; } = _ => false;

    /// <summary>Puts a game online: <c>new TestGame("Title", services.Connect)</c>. The services keep that game's time.</summary>
    public GameHost Connect(GameHost host)
    {
        _clock = host.Clock;
        return host with
        {
            Network = () => new Interceptor(this),
            Settings = new Dictionary<string, string>(host.Settings)
            {
                [ServiceHosts.LocalSetting] = Address,
                [HttpGateway.TimeoutSetting] = "60",
            },
        };
    }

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
