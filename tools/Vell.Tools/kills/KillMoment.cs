namespace Vell.Tools;

/// <summary>When a round kills the real program: at a random moment of a stage, or just as a write after Home lands.</summary>
public enum KillMoment
{
    Title,
    Hub,
    Run,
    Retire,
    GameOver,
    Home,

    // The writes that going home makes, in their order; the kill comes as the program enters each.
    RunKeptAside,
    RecordDeleted,
    SystemSave,
    ScoreFile,
    Account,
    KeptRunDeleted,
}

public static class KillMoments
{
    public static readonly KillMoment[] Stages =
    [
        KillMoment.Title,
        KillMoment.Hub,
        KillMoment.Run,
        KillMoment.Retire,
        KillMoment.GameOver,
        KillMoment.Home,
    ];

    public static readonly KillMoment[] WritesAfterHome =
    [
        KillMoment.RunKeptAside,
        KillMoment.RecordDeleted,
        KillMoment.SystemSave,
        KillMoment.ScoreFile,
        KillMoment.Account,
        KillMoment.KeptRunDeleted,
    ];

    /// <summary>How long after a stage begins its kill may come, in seconds.</summary>
    public static float Span(this KillMoment moment) =>
        moment switch
        {
            KillMoment.Title => 4,
            KillMoment.Hub => 2.5f,
            KillMoment.Run => 9,
            KillMoment.Retire => 1.2f,
            KillMoment.GameOver => 2,
            KillMoment.Home => 0.4f,
            _ => 0,
        };

    /// <summary>
    /// The call that the program enters for a write after Home, and how many of its kind come first from the main
    /// thread. The ended run is first written to a file of its own, and its record (with its previous copy) deleted.
    /// A save replaced with its previous copy kept then removes the old copy, links the file to it and renames the new
    /// one in; the score file is renamed in alone. Last the run's own file is deleted.
    /// </summary>
    public static (string Call, int Count) Cut(this KillMoment moment) =>
        moment switch
        {
            KillMoment.RunKeptAside => ("rename", 1),
            KillMoment.RecordDeleted => ("unlink", 1),
            KillMoment.SystemSave => ("rename", 2),
            KillMoment.ScoreFile => ("rename", 3),
            KillMoment.Account => ("rename", 4),
            KillMoment.KeptRunDeleted => ("unlink", 5),
            _ => throw new ArgumentOutOfRangeException(nameof(moment)),
        };

    public static bool IsWrite(this KillMoment moment) => WritesAfterHome.Contains(moment);
}
