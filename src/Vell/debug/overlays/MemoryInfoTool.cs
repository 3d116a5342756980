using System.Text.Json;

namespace Vell;

/// <summary>The computer's memory and what the game uses of it, in mebibytes.</summary>
public sealed record DeviceMemory(bool lowMemory, int deviceRam, int usageMemory);

/// <summary>Reads the memory figures of the process.</summary>
public static class MemoryInfoTool
{
    const long Mebibyte = 1 << 20;
    const double LowShare = 0.9;

    /// <summary>The figures as JSON in the shape of <see cref="DeviceMemory"/>.</summary>
    public static string _Get()
    {
        var (total, used) = (Device.TotalMemoryBytes, Device.UsedMemoryBytes);
        return JsonSerializer.Serialize(
            new DeviceMemory(used > total * LowShare, (int)(total / Mebibyte), (int)(used / Mebibyte))
        );
    }
}
