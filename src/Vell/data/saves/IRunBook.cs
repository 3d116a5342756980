namespace Vell;

/// <summary>A save that an ended run goes into: the system save, the score file or the account.</summary>
public interface IRunBook
{
    /// <summary>Whether the book holds the run, in memory at least.</summary>
    bool Holds(CaptureTowerSaveData run);

    /// <summary>Puts the run in unless the book has it already, and writes the book again if its disk lacks it.</summary>
    /// <returns>Whether the book on disk holds the run.</returns>
    bool Take(CaptureTowerSaveData run);
}
