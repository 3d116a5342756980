/*
 * Judges a break from the two characters around it; the prohibitions are tested first and win over
 * spaces and ideographs.
 */
namespace Vell.Engine;

/// <summary>Where a line may end: after spaces in English, and almost anywhere in Japanese.</summary>
static class LineBreaking
{
    const int FirstIdeographic = 0x2E80;
    const string NeverStartALine = "、。，．・：；？！ー〜…）」』〉々ぁぃぅぇぉっゃゅょァィゥェォッャュョ％,.:;?!)]%";
    const string NeverEndALine = "（「『〈([";

    public static bool IsSpace(int code) => code is ' ' or '\t' or '\u3000';

    public static bool AllowsBreak(int before, int after)
    {
        // Refusing a break before a space leaves a run of spaces at the line's end.
        if (IsSpace(after) || Lists(NeverStartALine, after) || Lists(NeverEndALine, before))
            return false;
        return IsSpace(before) || before >= FirstIdeographic || after >= FirstIdeographic;
    }

    static bool Lists(string characters, int code) => code <= char.MaxValue && characters.Contains((char)code);
}
