namespace Vell.Tools;

/// <summary>The game holds fifty megabytes more of the runtime's memory, every page of it written.</summary>
public sealed class MemoryPlant : Plant
{
    public const int HeldBytes = 50_000_000;

    public override string Name => "memory";

    public override string[] Scenarios => ["memory"];

    public override object? Hold()
    {
        var ballast = GC.AllocateUninitializedArray<byte>(HeldBytes);
        Array.Fill(ballast, byte.MaxValue);
        return ballast;
    }
}
