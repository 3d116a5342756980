namespace Vell;

/// <summary>The time service's reply.</summary>
public sealed class NetworkTimeResponce : ICheckedReply
{
    const long LatestSeconds = 250_000_000_000;

    public string? id;
    public long it;

    /// <summary>Whole seconds since 1970 in UTC.</summary>
    public required long st;

    public int leap;
    public long next;
    public int step;

    bool ICheckedReply.IsSound => st is >= 0 and <= LatestSeconds;
}

/// <summary>Asks the time service, so that the age of posts does not depend on the device's clock.</summary>
public static class NetworkTime
{
    static readonly TimeSpan ServiceZone = TimeSpan.FromHours(9);

    public delegate void NetworkTimeCallback(bool success, string response);

    public static string Url => ServiceHosts.Time + "/cgi-bin/json";

    /// <summary>Calls back exactly once. A reply that cannot be read is a failure.</summary>
    public static Steps GetJson(NetworkTimeCallback callback)
    {
        var call = Game.Current.Http.Get(Url);
        yield return call.Done;
        var response = call.Reply.Describe();
        callback(call.Reply.IsSuccess && WebReply.TryRead<NetworkTimeResponce>(response, out _), response);
    }

    /// <summary>The moment that a successful reply names, in the service's time zone.</summary>
    public static DateTimeOffset Read(string response) =>
        DateTimeOffset
            .FromUnixTimeSeconds(WebReply.TryRead<NetworkTimeResponce>(response, out var reply) ? reply.st : 0)
            .ToOffset(ServiceZone);
}
