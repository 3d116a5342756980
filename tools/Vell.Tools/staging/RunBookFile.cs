namespace Vell.Tools;

/// <summary>The saves that an ended run goes into or leaves, which the tools keep from the disk one at a time.</summary>
public enum RunBookFile
{
    SystemSave,
    ScoreFile,
    Account,
    RunRecord,
}

public static class RunBookFiles
{
    /// <summary>The file's path within the data folder.</summary>
    public static string Name(this RunBookFile book) =>
        book switch
        {
            RunBookFile.SystemSave => SystemData.FileName,
            RunBookFile.ScoreFile => MainTowerScore.Name,
            RunBookFile.Account => SaveData.FileName,
            _ => CaptureTowerData.FileName,
        };
}
