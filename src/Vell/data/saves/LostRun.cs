namespace Vell;

/// <summary>
/// A run that the account had handed its packing or gold to, of which no file is left, nor the copy before its last
/// write, and no book holds: what it took from the account is back there.
/// </summary>
/// <param name="Stamp">The run's number.</param>
/// <param name="Items">How many packed items went back to the storage.</param>
/// <param name="Gold">How much gold went back to the account.</param>
public sealed record LostRun(int Stamp, int Items, int Gold) : SaveDamage.Notice
{
    public override string Text =>
        (Items, Gold) switch
        {
            (0, 0) => LanguageManager.GetText("Txt_SaveDamage_LostRunBare", Stamp),
            (_, 0) => LanguageManager.GetText("Txt_SaveDamage_LostRunItems", Stamp, Items),
            (0, _) => LanguageManager.GetText("Txt_SaveDamage_LostRunGold", Stamp, Gold),
            _ => LanguageManager.GetText("Txt_SaveDamage_LostRun", Stamp, Items, Gold),
        };

    public override string Logged =>
        $"Run {Stamp} was gone with its previous copy, from {CaptureTowerData.FileName} and {WaitingRuns.Folder}; "
        + $"{Items} packed items and {Gold} gold went back to the account.";
}
