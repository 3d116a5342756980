/*
 * Turns a NetworkFault into behaviour of the test services by setting their two hooks, Intercept
 * and CutsOff. Fail breaks the calls whose path contains a given text, and Recover resets both
 * hooks, so it must run before a different kind of fault is set. All calls to other paths go
 * through as usual.
 */
using System.Net;

namespace Vell.Tests;

public enum NetworkFault
{
    Refused,
    Silent,
    Unauthorized,
    ServerError,
    CutOff,
    Garbage,
    WrongShape,
}

/// <summary>Makes the calls to one path of the services go wrong.</summary>
static class NetworkFaults
{
    public static void Fail(this TestServices services, string path, NetworkFault fault)
    {
        // A cut-off reply needs a hook of its own because the request must still reach the
        // services. The other faults are answered in their place, and a null from Intercept lets
        // the request through.
        if (fault == NetworkFault.CutOff)
            services.CutsOff = IsHit;
        else
            services.Intercept = request => IsHit(request) ? Answer(fault) : null;

        bool IsHit(HttpRequestMessage request) => request.RequestUri!.AbsolutePath.Contains(path);
    }

    public static void Recover(this TestServices services) =>
        (services.Intercept, services.CutsOff) = (_ => null, _ => false);

    /// <summary>
    /// Refused and Silent throw, as a failed connection gives no reply at all. The last arm serves
    /// WrongShape: valid JSON that holds nothing a caller can use.
    /// </summary>
    static HttpResponseMessage Answer(NetworkFault fault) =>
        fault switch
        {
            NetworkFault.Refused => throw new HttpRequestException("Connection refused"),
            // How a silent server ends, without the wait for the time-out.
            NetworkFault.Silent => throw new OperationCanceledException(),
            NetworkFault.Unauthorized => new(HttpStatusCode.Unauthorized),
            NetworkFault.ServerError => new(HttpStatusCode.InternalServerError),
            NetworkFault.Garbage => new() { Content = new StringContent("<html>") },
            _ => new() { Content = new StringContent("[null]") },
        };
}
