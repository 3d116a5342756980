namespace Vell.Engine;

/// <summary>A file that is being written on another core, for a sequence to wait on.</summary>
public sealed class BackgroundWrite
{
    internal BackgroundWrite(Task<string?> work) => Work = work;

    public bool IsDone => Work.IsCompleted;

    /// <summary>
    /// Once done, why the file could not be written, or null when it was. A fault of the program itself is thrown here,
    /// on the game's own thread, where the engine logs it.
    /// </summary>
    public string? Error => Work.GetAwaiter().GetResult();

    internal Task<string?> Work { get; }

    /// <summary>Writes before it returns; a fault is kept for <see cref="Error"/> all the same.</summary>
    internal static BackgroundWrite Now(Func<string?> write)
    {
        var work = new Task<string?>(write);
        work.RunSynchronously();
        return new(work);
    }
}
