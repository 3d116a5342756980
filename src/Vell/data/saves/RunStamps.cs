using System.Globalization;

namespace Vell;

/// <summary>
/// The runs that one book holds, by the stamps that number them: every run through <see cref="Through"/>, and each
/// one listed past it. A run goes into a book only where its stamp is missing, so it is there once whatever order
/// its bookings come in. Runs are booked mostly in the order they were begun, so the list stays short.
/// </summary>
public sealed class RunStamps
{
    /// <summary>The stamp of a run that is never booked for the account, such as a try-out.</summary>
    public const int None = 0;

    /// <summary>Every run up to this stamp is held. A book from before the list held only this one number.</summary>
    public int Through { get; set; }

    /// <summary>The runs held past <see cref="Through"/>, in order.</summary>
    public List<int> Past { get; set; } = [];

    /// <summary>The newest run held; <see cref="None"/> for no run.</summary>
    public int Newest => Past.Count > 0 ? Math.Max(Through, Past[^1]) : Through;

    /// <summary>
    /// Whether the book has the run. A run without a stamp cannot be told apart, so it never has; nor one below the
    /// first stamp, which only numbering that ran out gave.
    /// </summary>
    public bool Holds(CaptureTowerSaveData run) => Holds(run.Stamp);

    public bool Holds(int stamp) => stamp > None && (stamp <= Through || Past.Contains(stamp));

    /// <summary>Notes that the book holds the run; a run without a stamp, or below the first, leaves no mark.</summary>
    public void Add(CaptureTowerSaveData run) => Add(run.Stamp);

    public void Add(int stamp)
    {
        if (Holds(stamp) || stamp <= None)
            return;
        Past.Add(stamp);
        CloseUp();
    }

    /// <summary>
    /// Notes that the book holds every run that another book holds, but those that may still come to it. The stretch
    /// that the other holds is taken whole up to the first of those, so the list grows only by the runs after it.
    /// </summary>
    /// <param name="stillToCome">The runs that may still come to this book, as their files wait on disk.</param>
    /// <returns>Whether the book holds a run that it did not before.</returns>
    public bool TakeFrom(RunStamps other, IReadOnlySet<int> stillToCome)
    {
        var before = Text;
        var firstToCome = stillToCome.Where(stamp => stamp > Through).DefaultIfEmpty(int.MaxValue).Min();
        var stretch = Math.Max(Through, Math.Min(other.Through, firstToCome - 1));
        var listed = Enumerable
            .Range(stretch + 1, Math.Max(0, other.Through - stretch))
            .Concat(other.Past)
            .Where(stamp => stamp > stretch && !stillToCome.Contains(stamp));
        Past = [.. Past.Union(listed)];
        Through = stretch;
        CloseUp();
        return Text != before;
    }

    /// <summary>Keeps the list in order, and folds into the stretch the stamps that follow on from it.</summary>
    void CloseUp()
    {
        Past.Sort();
        while (Past.Count > 0 && Past[0] <= Through + 1)
        {
            Through = Math.Max(Through, Past[0]);
            Past.RemoveAt(0);
        }
    }

    /// <summary>Lets go of every stamp past the reach, as no run can have had it.</summary>
    /// <param name="heldThrough">Where a stretch held past the reach is cut back to: every run through it is booked.</param>
    /// <returns>The highest stamp let go of; <see cref="None"/> for none.</returns>
    public int SetAsideBeyond(int reach, int heldThrough)
    {
        var beyond = Newest > reach ? Newest : None;
        if (Through > reach)
            Through = heldThrough;
        Past.RemoveAll(stamp => stamp > reach || stamp <= Through);
        return beyond;
    }

    public RunStamps Copy() => new() { Through = Through, Past = [.. Past] };

    /// <summary>The form a file keeps: the stamp through which every run is held, then each one past it.</summary>
    /// <remarks>A file from before the list holds the first number alone, which then meant the last run booked.</remarks>
    public string Text =>
        string.Join(' ', Past.Prepend(Through).Select(stamp => stamp.ToString(CultureInfo.InvariantCulture)));

    /// <exception cref="FormatException">The text is no list of stamps, so the file that holds it is damaged.</exception>
    public static RunStamps Parse(string text)
    {
        var stamps = text.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(stamp => int.Parse(stamp, NumberStyles.None, CultureInfo.InvariantCulture))
            .ToList();
        return stamps.Count == 0 ? new() : new() { Through = stamps[0], Past = [.. stamps.Skip(1).Order()] };
    }
}
