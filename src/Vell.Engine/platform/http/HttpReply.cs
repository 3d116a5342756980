using System.Text;

namespace Vell.Engine;

/// <summary>How a request ended. Without an answer the status is 0 and the error says why.</summary>
public sealed record HttpReply(int Status, byte[] Body, string? Error = null)
{
    public bool IsSuccess => Status is 200 or 201;

    /// <summary>The body as UTF-8, with its byte-order mark if it has one.</summary>
    public string Text => Encoding.UTF8.GetString(Body);

    internal static HttpReply Failed(string error) => new(0, [], error);
}
