using System.Runtime.InteropServices;

namespace Vell.Engine;

/// <summary>
/// The system's notices of changes to folders, read without waiting. The system queues each notice as the change is
/// made, so a read after a call has returned holds every change that the call made, whichever thread or program made it.
/// </summary>
sealed partial class Inotify : IDisposable
{
    const int NonBlocking = 0x800;
    const int CloseOnExec = 0x80000;
    const int NothingToRead = 11;
    const int HeaderBytes = 16;
    const int BufferBytes = 64 * 1024;

    public const uint Modified = 0x2;
    public const uint AttributesChanged = 0x4;
    public const uint MovedFrom = 0x40;
    public const uint MovedTo = 0x80;
    public const uint Created = 0x100;
    public const uint Deleted = 0x200;
    public const uint Overflowed = 0x4000;
    public const uint Ignored = 0x8000;
    public const uint IsFolder = 0x40000000;
    const uint OnlyFolders = 0x01000000;
    const uint NotThroughLinks = 0x02000000;

    /// <summary>
    /// Every change but a file's closing after a write, which the system tells only when the last copy of its handle
    /// closes: a program that another test starts meanwhile holds one until it begins, so that notice can come frames
    /// later. Each write is told as it is made, as a modification.
    /// </summary>
    const uint Changes = Modified | AttributesChanged | MovedFrom | MovedTo | Created | Deleted;

    readonly int _handle;
    readonly byte[] _buffer = new byte[BufferBytes];

    public Inotify()
    {
        _handle = Init(NonBlocking | CloseOnExec);
        if (_handle < 0)
            throw new IOException($"Cannot watch folders: error {Marshal.GetLastPInvokeError()}.");
    }

    /// <returns>The number of the watch, which the notices of changes within the folder carry; -1 when it is gone.</returns>
    public int Watch(string folder) => AddWatch(_handle, folder, Changes | OnlyFolders | NotThroughLinks);

    /// <summary>Adds the notices queued since the last read: the watch, what happened, and the name within its folder.</summary>
    public void ReadInto(List<(int Watch, uint What, string Name)> notices)
    {
        while (true)
        {
            var count = (int)ReadFrom(_handle, _buffer, _buffer.Length);
            if (count < 0)
            {
                var error = Marshal.GetLastPInvokeError();
                if (error == NothingToRead)
                    return;
                throw new IOException($"Cannot read the notices of changes: error {error}.");
            }
            for (var at = 0; at < count; )
            {
                var watch = BitConverter.ToInt32(_buffer, at);
                var what = BitConverter.ToUInt32(_buffer, at + 4);
                var length = BitConverter.ToInt32(_buffer, at + 12);
                var name = System.Text.Encoding.UTF8.GetString(_buffer, at + HeaderBytes, length).TrimEnd('\0');
                notices.Add((watch, what, name));
                at += HeaderBytes + length;
            }
        }
    }

    public void Dispose() => Close(_handle);

    [LibraryImport("libc", EntryPoint = "inotify_init1", SetLastError = true)]
    private static partial int Init(int flags);

    [LibraryImport(
        "libc",
        EntryPoint = "inotify_add_watch",
        SetLastError = true,
        StringMarshalling = StringMarshalling.Utf8
    )]
    private static partial int AddWatch(int handle, string path, uint mask);

    [LibraryImport("libc", EntryPoint = "read", SetLastError = true)]
    private static partial nint ReadFrom(int handle, byte[] buffer, nint count);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int handle);
}
