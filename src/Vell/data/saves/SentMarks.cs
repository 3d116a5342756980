namespace Vell;

/// <summary>
/// The rows of the score file marked as sent whose mark the file does not hold yet. The file is read anew for each
/// use, so every read puts the marks back on their rows: a write of the file made meanwhile, such as a booking's,
/// then holds them too, and a write that lands with them lets them go.
/// </summary>
public sealed class SentMarks
{
    readonly HashSet<long> _ids = [];

    public static SentMarks GetInstance() => Game.Current.Singleton(() => new SentMarks());

    public void Add(long id) => _ids.Add(id);

    /// <summary>Marks the rows of a table just read as sent where the mark is still to be written.</summary>
    public void PutOn(MainTowerScoreTable table)
    {
        foreach (var row in table.Rows.Where(row => _ids.Contains(row.Id)))
            row.Status = EnumScoreStatus.Sent;
    }

    /// <summary>Lets go of the marks that a table which has landed on disk holds, or whose rows it no longer keeps.</summary>
    public void Written(MainTowerScoreTable table) =>
        _ids.RemoveWhere(id => table.Rows.Find(row => row.Id == id) is not { Status: not EnumScoreStatus.Sent });
}
