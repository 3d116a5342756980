namespace Vell.Tools;

/// <summary>Which process started this one: once that one ends, another adopts it, and the number changes.</summary>
public static class ParentProcess
{
    /// <summary>Where this process's stat line gives its parent, after its name in brackets and its state.</summary>
    const int ParentField = 1;

    public static int Id()
    {
        var stat = File.ReadAllText("/proc/self/stat");
        var afterName = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        return int.Parse(afterName[ParentField], System.Globalization.CultureInfo.InvariantCulture);
    }
}
