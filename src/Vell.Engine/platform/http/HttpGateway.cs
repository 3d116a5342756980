/*
 * Runs HTTP exchanges on pool threads and hands their outcomes back on the thread that calls
 * CollectReplies. Send starts an exchange and lists its call; Exchange turns the answer, a timeout
 * or a network error into an HttpReply; CollectReplies finishes the completed calls and drops
 * them. Until that pass a call is not done, even if its task has ended.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Vell.Engine;

/// <summary>Sends requests in the background. Each ends exactly once, at the start of a later frame, and never throws.</summary>
public sealed class HttpGateway(GameHost host) : IDisposable
{
    public const string TimeoutSetting = "Network:TimeoutSeconds";

    const double DefaultTimeoutSeconds = 5;
    const double LongestTimeoutSeconds = 600;
    const int LargestReplyBytes = 8 << 20;

    readonly List<HttpCall> _calls = [];

    /// <summary>
    /// Made at the first real exchange, so an offline host never has its null Network invoked. The
    /// client's own timeout is off because each exchange carries its own.
    /// </summary>
    readonly Lazy<HttpClient> _client = new(() =>
        new HttpClient(host.Network!())
        {
            MaxResponseContentBufferSize = LargestReplyBytes,
            Timeout = Timeout.InfiniteTimeSpan,
        }
    );

    /// <summary>
    /// Missing, unreadable or out-of-range settings give 5 seconds: "600" and "2.5" are kept, "0"
    /// and "601" are not.
    /// </summary>
    static TimeSpan Patience =>
        TimeSpan.FromSeconds(
            double.TryParse(Game.Current.Settings.Find(TimeoutSetting), CultureInfo.InvariantCulture, out var seconds)
            && seconds is > 0 and <= LongestTimeoutSeconds
                ? seconds
                : DefaultTimeoutSeconds
        );

    public static bool IsWebAddress(string? address, [NotNullWhen(true)] out Uri? uri) =>
        Uri.TryCreate(address, UriKind.Absolute, out uri) && uri.Scheme is "http" or "https";

    public HttpCall Get(string address) => Send(HttpMethod.Get, address);

    public HttpCall Send(
        HttpMethod method,
        string address,
        HttpContent? body = null,
        params (string Name, string Value)[] headers
    )
    {
        // Read here, before Task.Run, because the current game belongs to the calling thread.
        var patience = Patience;
        // Refusals become completed tasks, so they too wait for CollectReplies.
        var call = new HttpCall(
            host.Network is null ? Task.FromResult(HttpReply.Failed("The game is offline."))
            : !IsWebAddress(address, out var uri) ? Task.FromResult(HttpReply.Failed("Not a web address."))
            : Task.Run(() => Exchange(new HttpRequestMessage(method, uri) { Content = body }, headers, patience))
        );
        _calls.Add(call);
        return call;
    }

    public void Dispose()
    {
        if (_client.IsValueCreated)
            _client.Value.Dispose();
    }

    internal void CollectReplies()
    {
        // When the host waits for the network, Finish blocks until each exchange ends.
        foreach (var call in _calls)
            if (host.WaitsForNetwork || call.Exchange.IsCompleted)
                call.Finish();
        _calls.RemoveAll(static call => call.IsDone);
    }

    async Task<HttpReply> Exchange(HttpRequestMessage request, (string Name, string Value)[] headers, TimeSpan patience)
    {
        using var timeout = new CancellationTokenSource(patience);
        try
        {
            foreach (var (name, value) in headers)
                request.Headers.TryAddWithoutValidation(name, value);
            using var response = await _client.Value.SendAsync(request, timeout.Token);
            return new HttpReply((int)response.StatusCode, await response.Content.ReadAsByteArrayAsync(timeout.Token));
        }
        catch (OperationCanceledException)
        {
            return HttpReply.Failed("No answer came in time.");
        }
        catch (Exception error) when (error is HttpRequestException or IOException or InvalidOperationException)
        {
            return HttpReply.Failed(error.Message);
        }
        finally
        {
            // This disposes the body as well, so a caller cannot send the same content twice.
            request.Dispose();
        }
    }
}
