namespace Vell;

/// <summary>
/// A book that held the run of the record as booked, though the record says the run has not ended and no file of
/// its own waits with it: a run is booked only once it has ended, so the mark is damage.
/// </summary>
/// <param name="File">The book's file name.</param>
/// <param name="Stamp">The stamp of the run under way, which the book held; every mark from it on was set aside.</param>
public sealed record BookedUnendedRun(string File, int Stamp) : SaveDamage.Notice
{
    public override string Text => LanguageManager.GetText("Txt_SaveDamage_Unended", File, Stamp);

    public override string Logged =>
        $"{File} held run {Stamp} as booked, though its record says it is under way; the marks from it on are set aside.";
}
