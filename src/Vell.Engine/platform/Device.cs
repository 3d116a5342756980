using System.Runtime.InteropServices;

namespace Vell.Engine;

/// <summary>What the game may say about the computer it runs on.</summary>
public static class Device
{
    public static string Model => $"Desktop {RuntimeInformation.OSArchitecture}";

    public static string SystemName => RuntimeInformation.OSDescription;

    public static long UsedMemoryBytes => Environment.WorkingSet;

    public static long ManagedMemoryBytes => GC.GetTotalMemory(forceFullCollection: false);

    public static long TotalMemoryBytes => GC.GetGCMemoryInfo().TotalAvailableMemoryBytes;
}
