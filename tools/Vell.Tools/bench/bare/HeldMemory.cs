using System.Runtime.InteropServices;

namespace Vell.Tools;

/// <summary>
/// What a process holds, in two figures that stay the same from machine to machine, where its resident size moves with
/// the system's libraries and the collector's spare room: the runtime's heap once a full collection has taken back all
/// it can, and what the system's allocator has handed out to native code and not had back.
/// </summary>
public readonly record struct HeldMemory(double ManagedMegabytes, double NativeMegabytes)
{
    const double BytesPerMegabyte = 1e6;

    public static HeldMemory Now()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        return new(GC.GetTotalMemory(forceFullCollection: false) / BytesPerMegabyte, NativeMegabytesNow());
    }

    /// <summary>The native part alone, as it stands, without a collection first.</summary>
    public static double NativeMegabytesNow()
    {
        var native = AllocatorInfo();
        return (double)(native.InUseSmall + native.InUseMapped) / BytesPerMegabyte;
    }

    public double Megabytes => ManagedMegabytes + NativeMegabytes;

    [DllImport("libc.so.6", EntryPoint = "mallinfo2")]
    static extern MallInfo AllocatorInfo();

    /// <summary>The allocator's account, summed over all its arenas, in the order the C library lays it out.</summary>
    [StructLayout(LayoutKind.Sequential)]
    readonly struct MallInfo
    {
        readonly nuint _arena;
        readonly nuint _ordinaryBlocks;
        readonly nuint _smallBlocks;
        readonly nuint _mappedBlocks;
        public readonly nuint InUseMapped;
        readonly nuint _unused;
        readonly nuint _freedSmall;
        public readonly nuint InUseSmall;
        readonly nuint _free;
        readonly nuint _releasable;
    }
}
