namespace Vell;

/// <summary>Copies the log into a text, which only grows.</summary>
public sealed class DebugLog : DisposeBase
{
    public required UiText message { get; init; }

    protected override void OnCreate() => Listen(Game.Current.Logged, HandleLog);

    void HandleLog(LogEntry entry) =>
        message.Text += $"\n{entry.Message}\n{(entry.Type == LogType.Exception ? entry.Trace : "")}";
}
