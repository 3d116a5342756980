namespace Vell;

/// <summary>
/// A run's stamp, written into each book that takes the run in: the account, the system save and the score file. A
/// run that is ended again after a crash is so booked only where its stamp is missing.
/// </summary>
public static class RunStamps
{
    /// <summary>The stamp of a run that is never booked for the account, such as a try-out.</summary>
    public const int None = 0;

    /// <summary>Whether a book whose last stamp is <paramref name="booked"/> has the run already.</summary>
    public static bool Holds(int booked, CaptureTowerSaveData run) => run.Stamp != None && run.Stamp == booked;
}
