/*
 * Goes once through the text rows, remembering the file in which each key first appeared, and
 * compares the two languages of each row. Arguments and IsFormat look at the placeholders from two
 * sides: which numbers are used, and whether the string parses as a format.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Vell.Tools;

/// <summary>Every text exists once, in both languages, and both take the same arguments.</summary>
public sealed partial class TextRule : ContentRule
{
    protected override void Check()
    {
        var firstFiles = new Dictionary<string, string>();
        foreach (var (file, row) in TextRows())
        {
            // TryAdd must run before the message is built: by then the key is present either way,
            // so the lookup cannot fail.
            Require(firstFiles.TryAdd(row.Key, file), file, row.Key, $"is already in {firstFiles[row.Key]}");
            Require(row.Key != "", file, row.En, "has no key");
            Require(row.Jp != "", file, row.Key, "has no Japanese text");
            Require(row.En != "", file, row.Key, "has no English text");
            Require(IsFormat(row.Jp) && IsFormat(row.En), file, row.Key, "has an unbalanced brace");
            Require(
                Arguments(row.Jp).SetEquals(Arguments(row.En)),
                file,
                row.Key,
                "has different placeholders in the two languages"
            );
        }
    }

    /// <summary>
    /// Being sets, "{0} of {1}" and "{1}: {0}, {0}" count as equal; order and repeats do not
    /// matter.
    /// </summary>
    static HashSet<string> Arguments(string text) =>
        [.. Placeholder().Matches(text).Select(match => match.Groups[1].Value)];

    static bool IsFormat(string text)
    {
        try
        {
            CompositeFormat.Parse(text);
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }

    [GeneratedRegex(@"\{(\d+)")]
    private static partial Regex Placeholder();
}
