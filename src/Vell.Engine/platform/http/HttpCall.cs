namespace Vell.Engine;

/// <summary>A request under way. A sequence waits with <c>yield return call.Done</c>, and so never outlives its owner.</summary>
public sealed class HttpCall
{
    HttpReply? _reply;

    internal HttpCall(Task<HttpReply> exchange) => Exchange = exchange;

    public bool IsDone => _reply is not null;

    public Wait Done => Wait.Until(() => IsDone);

    public HttpReply Reply => _reply ?? throw new InvalidOperationException("The reply has not arrived yet.");

    internal Task<HttpReply> Exchange { get; }

    internal void Finish() => _reply = Exchange.GetAwaiter().GetResult();
}
