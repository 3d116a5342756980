namespace Vell;

/// <summary>The saves found damaged at this launch, kept until the title has told the player of them.</summary>
public sealed class SaveDamage
{
    readonly List<Notice> _notices = [];
    readonly HashSet<Notice> _found = [];

    public static SaveDamage GetInstance() => Game.Current.Singleton(() => new SaveDamage());

    /// <summary>Damage found in one file.</summary>
    public abstract record Notice
    {
        /// <summary>What the player is told, in the language of the settings.</summary>
        public abstract string Text { get; }

        /// <summary>What the log says of it.</summary>
        public abstract string Logged { get; }
    }

    /// <summary>One save that could not be read.</summary>
    /// <param name="File">The save's name.</param>
    /// <param name="KeptAs">The name the damaged file was kept under; null when it could not be moved.</param>
    /// <param name="UsedPrevious">Whether the copy before the last write was read in its place.</param>
    public sealed record Unreadable(string File, string? KeptAs, bool UsedPrevious) : Notice
    {
        public override string Text =>
            KeptAs is null
                ? LanguageManager.GetText(
                    UsedPrevious ? "Txt_SaveDamage_NotKeptPrevious" : "Txt_SaveDamage_NotKept",
                    File
                )
            : UsedPrevious ? LanguageManager.GetText("Txt_SaveDamage_Previous", File, KeptAs)
            : LanguageManager.GetText("Txt_SaveDamage_Fresh", File, KeptAs);

        public override string Logged =>
            $"{File} could not be read; kept as {KeptAs ?? "(nowhere)"}; "
            + (UsedPrevious ? "its previous copy was used." : "no readable previous copy.");
    }

    /// <summary>A save whose file was gone while the copy before its last write was still there.</summary>
    /// <param name="UsedPrevious">Whether that copy was read in its place; when it could not be, the save starts afresh.</param>
    public sealed record Missing(string File, bool UsedPrevious) : Notice
    {
        public override string Text =>
            LanguageManager.GetText(UsedPrevious ? "Txt_SaveDamage_Missing" : "Txt_SaveDamage_MissingFresh", File);

        public override string Logged =>
            $"{File} was missing beside its previous copy; "
            + (UsedPrevious ? "that copy was used." : "that copy could not be read either.");
    }

    /// <summary>
    /// A save begun afresh, as neither it nor the copy before its last write was found, though the other books show
    /// that the game has been played: so it was lost, not yet to be made.
    /// </summary>
    public sealed record BegunAfresh(string File) : Notice
    {
        // The system save holds the language, so what tells of its loss also says where English is.
        public override string Text =>
            LanguageManager.GetText(
                File == SystemData.FileName ? "Txt_SaveDamage_AfreshSystem" : "Txt_SaveDamage_AfreshAccount",
                File
            );

        public override string Logged =>
            $"{File} was gone with its previous copy, though the other books show play; it begins afresh.";
    }

    /// <summary>A save that held a run's stamp that no run of this account can have reached.</summary>
    /// <param name="Stamp">The highest such stamp, which was set aside.</param>
    public sealed record UnreachedStamp(string File, int Stamp) : Notice
    {
        public override string Text => LanguageManager.GetText("Txt_SaveDamage_Stamp", File, Stamp);

        public override string Logged =>
            $"{File} held run {Stamp}, which no run of this account can have reached; the stamp is set aside.";
    }

    /// <summary>A save read from its copy, which lacks the rewards of achievements that the system save marks given.</summary>
    /// <param name="Count">How many rewards are offered again.</param>
    public sealed record RewardsOfferedAgain(string File, int Count) : Notice
    {
        public override string Text => LanguageManager.GetText("Txt_SaveDamage_RewardsAgain", File, Count);

        public override string Logged => $"{File} lacks {Count} achievement rewards; they are offered again.";
    }

    /// <summary>
    /// A system save lost with its copy beside an account from before it noted every reward: the rewards that the lost
    /// save may have given are not given again.
    /// </summary>
    public sealed record RewardsPresumed(string File) : Notice
    {
        public override string Text => LanguageManager.GetText("Txt_SaveDamage_RewardsPresumed", File);

        public override string Logged =>
            $"{File} was lost before the account noted its rewards; those it may have given are presumed given.";
    }

    /// <summary>A folder where the log goes that could not be moved aside, so that the log went beside it.</summary>
    public sealed record LogElsewhere(string File, string WrittenTo) : Notice
    {
        public override string Text => LanguageManager.GetText("Txt_SaveDamage_LogElsewhere", File, WrittenTo);

        public override string Logged => $"A folder stands at {File} and cannot be moved; the log is {WrittenTo}.";
    }

    /// <summary>Keeps a notice for the title, unless the same was found before in this launch.</summary>
    public void Add(Notice notice)
    {
        // A file set aside as damaged earlier in this launch is missing now, which says nothing new.
        if (notice is Missing missing && _found.OfType<Unreadable>().Any(found => found.File == missing.File))
            return;
        if (!_found.Add(notice))
            return;
        _notices.Add(notice);
        Log.Warning(notice.Logged);
    }

    /// <summary>The notices not yet told, which are told only once.</summary>
    public List<Notice> Take()
    {
        var untold = _notices.ToList();
        _notices.Clear();
        return untold;
    }
}
