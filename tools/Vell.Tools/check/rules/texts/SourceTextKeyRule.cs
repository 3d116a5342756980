using System.Text.RegularExpressions;

namespace Vell.Tools;

/// <summary>Every text key that the game's source spells out in full has a row.</summary>
public sealed partial class SourceTextKeyRule : ContentRule
{
    protected override void Check()
    {
        var repository = Path.GetDirectoryName(Resources.Content.Root)!;
        foreach (
            var file in Directory
                .EnumerateFiles(Path.Combine(repository, "src", "Vell"), "*.cs", SearchOption.AllDirectories)
                .Order()
        )
        foreach (
            var key in WholeKey().Matches(File.ReadAllText(file)).Select(match => match.Groups[1].Value).Distinct()
        )
            RequireText(Path.GetRelativePath(repository, file), key);
    }

    // A literal that ends in an underscore, or has something added to it, is only the start of a key.
    [GeneratedRegex(
        """
            "((?:Txt|Btn|Lbl)_\w*[^\W_])"(?!\s*\+)
            """
    )]
    private static partial Regex WholeKey();
}
