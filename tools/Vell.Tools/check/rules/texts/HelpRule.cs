namespace Vell.Tools;

/// <summary>Every help topic has a row and a text.</summary>
public sealed class HelpRule : ContentRule
{
    protected override void Check()
    {
        var help = new InGameHelpTable();
        RequireOneRowEach(help.Path, Enum.GetValues<EnumInGameHelpType>(), help.Rows.Select(row => row.Type));
        foreach (var row in help.Rows)
            RequireText(help.Path, row.Label);
    }
}
