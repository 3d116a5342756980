using System.IO.MemoryMappedFiles;

namespace Vell.Tools;

/// <summary>
/// A few words in a small file that the growth scenario and a crowd's process both map, through which the scenario
/// hands the crowd its turn and the crowd hands it back. Each side waits by spinning, not sleeping: a process that
/// sleeps between its turns gives its core back to the host, and wakes to a cache that others have filled, which cost
/// a crowd of 50 shots more than its own frame.
/// </summary>
public sealed class TurnSignal : IDisposable
{
    public const long WarmUpFrame = 1;
    public const long CountedFrame = 2;
    public const long EndPass = 3;

    const long AskedAt = 0;
    const long WhatAt = sizeof(long);
    const long DoneAt = 2 * sizeof(long);
    const long Size = 3 * sizeof(long);

    /// <summary>How many times a side looks for the other's word between looks at whether the other still lives.</summary>
    const int LooksBetweenChecks = 1 << 20;

    readonly MemoryMappedFile _file;
    readonly MemoryMappedViewAccessor _words;
    long _turn;

    TurnSignal(string path, FileMode mode)
    {
        _file = MemoryMappedFile.CreateFromFile(path, mode, mapName: null, Size);
        _words = _file.CreateViewAccessor(0, Size);
        _turn = _words.ReadInt64(AskedAt);
    }

    /// <summary>The scenario's side, which makes the file.</summary>
    public static TurnSignal Create(string path) => new(path, FileMode.CreateNew);

    /// <summary>The crowd's side, which opens the file that the scenario made.</summary>
    public static TurnSignal Open(string path) => new(path, FileMode.Open);

    /// <summary>Hands the crowd its turn, to do what is asked, and waits until it hands the turn back.</summary>
    public void Take(long what, Func<bool> isAlive)
    {
        _words.Write(WhatAt, what);
        Thread.MemoryBarrier();
        _words.Write(AskedAt, ++_turn);
        SpinUntil(DoneAt, _turn, isAlive, "a crowd's process ended in the middle of its turn");
    }

    /// <summary>Waits for the scenario to hand over the next turn, and says what it asks.</summary>
    public long Await(Func<bool> isAlive)
    {
        SpinUntil(AskedAt, _turn + 1, isAlive, "the growth scenario ended while a crowd awaited its turn");
        _turn++;
        Thread.MemoryBarrier();
        return _words.ReadInt64(WhatAt);
    }

    /// <summary>Hands the turn back.</summary>
    public void Done()
    {
        Thread.MemoryBarrier();
        _words.Write(DoneAt, _turn);
    }

    /// <summary>Looks at the word here until it reads the turn, and now and then whether the other side still lives.</summary>
    void SpinUntil(long at, long turn, Func<bool> isAlive, string failure)
    {
        for (var looks = 1; _words.ReadInt64(at) != turn; looks++)
            if (looks % LooksBetweenChecks == 0 && !isAlive())
                throw new PlayFailedException(failure);
    }

    public void Dispose()
    {
        _words.Dispose();
        _file.Dispose();
    }
}
