namespace Vell;

/// <summary>
/// The score file begun afresh, as neither it nor the copy before its last write was found, though the other books
/// hold runs that it had taken: their rows are lost.
/// </summary>
public sealed record ScoresBegunAfresh(string File) : SaveDamage.Notice
{
    public override string Text => LanguageManager.GetText("Txt_SaveDamage_AfreshScores", File);

    public override string Logged =>
        $"{File} was gone with its previous copy, though the other books hold runs that it had taken; it begins afresh.";
}
