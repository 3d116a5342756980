namespace Vell.Engine;

public enum LogType
{
    Error,
    Assert,
    Warning,
    Log,
    Exception,
}

public readonly record struct LogEntry(LogType Type, string Message, string Trace = "")
{
    public override string ToString() => $"[{Type}] {Message}\n{Trace}".TrimEnd();
}

/// <summary>The current game's log.</summary>
public static class Log
{
    public static void Info(string message) => Write(new(LogType.Log, message));

    public static void Warning(string message) => Write(new(LogType.Warning, message));

    /// <summary>A failure that the game expects and survives, such as a damaged file.</summary>
    public static void Error(string message) => Write(new(LogType.Error, message));

    /// <summary>A fault in the program itself. It fails any test or tool that meets it.</summary>
    public static void Exception(Exception fault) =>
        Write(
            new(
                LogType.Exception,
                $"{fault.GetType().Name}: {fault.Message}",
                $"{fault.InnerException}{fault.StackTrace}"
            )
        );

    static void Write(LogEntry entry)
    {
        if (Game.CurrentOrNone is { } game)
            game.Write(entry);
        else
            Console.Error.WriteLine(entry);
    }
}
