namespace Vell.Tools;

/// <summary>
/// When a round kills the real program: at a random moment of a stage, or just as a write after Home, of a continue
/// bought with gold or of a friend's assist taken lands.
/// </summary>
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

    // The writes of a continue: the run's record takes it and the gold it owes, then the account pays.
    ContinueRecord,
    ContinueAccount,

    // The writes of an assist taken: the run's record takes its mark, then the account, then the table of taken posts.
    AssistAccount,
    AssistTable,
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

    public static readonly KillMoment[] WritesOfContinue = [KillMoment.ContinueRecord, KillMoment.ContinueAccount];

    public static readonly KillMoment[] WritesOfAssist = [KillMoment.AssistAccount, KillMoment.AssistTable];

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
    /// The call that the program enters for a write after Home, of a continue or of an assist, and how many of its kind
    /// come first from the main thread. Going home first writes the ended run to a file of its own and deletes its record's previous
    /// copy, then the record, whose deletion is the kill's moment. A save replaced with its previous copy kept then
    /// removes the old copy, links the file to it and renames the new one in; the score file is renamed in alone. Last
    /// the run's own file is deleted. A continue renames the run's record in, and then the account; an assist taken the
    /// record, the account and the table of taken posts.
    /// </summary>
    public static (string Call, int Count) Cut(this KillMoment moment) =>
        moment switch
        {
            KillMoment.RunKeptAside => ("rename", 1),
            KillMoment.RecordDeleted => ("unlink", 2),
            KillMoment.SystemSave => ("rename", 2),
            KillMoment.ScoreFile => ("rename", 3),
            KillMoment.Account => ("rename", 4),
            KillMoment.KeptRunDeleted => ("unlink", 5),
            KillMoment.ContinueRecord => ("rename", 1),
            KillMoment.ContinueAccount => ("rename", 2),
            KillMoment.AssistAccount => ("rename", 2),
            KillMoment.AssistTable => ("rename", 3),
            _ => throw new ArgumentOutOfRangeException(nameof(moment)),
        };

    public static bool IsWrite(this KillMoment moment) =>
        WritesAfterHome.Contains(moment) || moment.IsContinue() || moment.IsAssist();

    public static bool IsContinue(this KillMoment moment) => WritesOfContinue.Contains(moment);

    public static bool IsAssist(this KillMoment moment) => WritesOfAssist.Contains(moment);
}
