namespace Vell;

/// <summary>The saves found damaged at this launch, kept until the title has told the player of them.</summary>
public sealed class SaveDamage
{
    readonly List<Notice> _notices = [];

    public static SaveDamage GetInstance() => Game.Current.Singleton(() => new SaveDamage());

    /// <summary>One save that could not be read.</summary>
    /// <param name="File">The save's name.</param>
    /// <param name="KeptAs">The name the damaged file was kept under; null when it could not be moved.</param>
    /// <param name="UsedPrevious">Whether the copy before the last write was read in its place.</param>
    public readonly record struct Notice(string File, string? KeptAs, bool UsedPrevious)
    {
        /// <summary>What the player is told, in the language of the settings.</summary>
        public string Text =>
            KeptAs is null ? LanguageManager.GetText("Txt_SaveDamage_NotKept", File)
            : UsedPrevious ? LanguageManager.GetText("Txt_SaveDamage_Previous", File, KeptAs)
            : LanguageManager.GetText("Txt_SaveDamage_Fresh", File, KeptAs);
    }

    public void Add(Notice notice)
    {
        _notices.Add(notice);
        Log.Warning(
            $"{notice.File} could not be read; kept as {notice.KeptAs ?? "(nowhere)"}; "
                + (notice.UsedPrevious ? "its previous copy was used." : "no readable previous copy.")
        );
    }

    /// <summary>The notices not yet told, which are told only once.</summary>
    public List<Notice> Take()
    {
        var untold = _notices.ToList();
        _notices.Clear();
        return untold;
    }
}
