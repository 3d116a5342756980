using System.Runtime.InteropServices;

namespace Vell.Tools;

/// <summary>The game holds fifty megabytes more of memory asked of the system's allocator, as a library would.</summary>
public sealed class NativeMemoryPlant : Plant
{
    public override string Name => "native-memory";

    public override string[] Scenarios => ["memory"];

    public override object? Hold() => new Ballast();

    /// <summary>Written once, so that every page is resident; given back when nothing holds it any more.</summary>
    public sealed unsafe class Ballast
    {
        readonly void* _memory = NativeMemory.Alloc(MemoryPlant.HeldBytes);

        public Ballast() => NativeMemory.Fill(_memory, MemoryPlant.HeldBytes, byte.MaxValue);

        ~Ballast() => NativeMemory.Free(_memory);
    }
}
