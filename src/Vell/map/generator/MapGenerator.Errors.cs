/*
 * Opens the error window with a report, and composes the report for a start position that could
 * not be given. Setting HasFailed keeps a later failed start request from replacing the first
 * report.
 */
using System.Text;
using static System.FormattableString;

namespace Vell;

// Reports for the error window.
public sealed partial class MapGenerator
{
    void ShowError(string report)
    {
        HasFailed = true;
        // The window's listener skips the value present when it subscribes, so a message set
        // before that would not be shown.
        GenerateErrorWindow.Owner.SetActive(true);
        GenerateErrorWindow.ErrorMsg = report;
    }

    string StartReport(string name, int floor)
    {
        var maps = _MapObjectTable.Values;
        var report = new StringBuilder($"Function : GetStartPos\n Floor : {floor}\n Map List\n");
        foreach (var map in maps)
            report.Append($"  Name:{map.Name}\n");

        report.Append(" Water ColliderList\n");
        foreach (var map in maps)
            report.Append($"  Name:{map.Name} / Collider Count:{map.WaterColliders.Count}");

        report.Append(" Start Pos List\n");
        foreach (var map in maps)
        foreach (var start in map.StartPositions)
            report.Append(Invariant($"  Name:{map.Name} / Pos:({start.X:F1}, {start.Y:F1}, {start.Z:F1})\n"));

        report.Append(" Connected Map:\n");
        // A map whose plan was never made has a 0 by 0 grid and adds no text here.
        if (Find(name) is { } wanted)
            report.Append(GridText(wanted.Plan.Grid));
        return report.ToString();
    }
}
