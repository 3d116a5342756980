namespace Vell.Tools;

/// <summary>Every frame leaves garbage on the game's thread, as a layout that made new lists each frame would.</summary>
public sealed class GarbagePlant : Plant
{
    public const int BytesPerFrame = 64 * 1024;

    public override string Name => "garbage";

    public override string[] Scenarios => ["interface"];

    public override void BeforeFrame(PlantedFrame frame) => GC.KeepAlive(new byte[BytesPerFrame]);
}
