using System.Text.RegularExpressions;

namespace Vell.Tools;

/// <summary>
/// The texts speak of keys, the mouse and the pad, never of fingers on a screen, in either language. Only where a thing in
/// the game touches another may a text say "touch".
/// </summary>
public sealed partial class TouchWordRule : ContentRule
{
    /// <summary>Texts in which an enemy, a wall or a beam touches the machine or an enemy.</summary>
    static readonly HashSet<string> Contacts =
    [
        "Txt_EnemyInfo_Phantom",
        "Txt_EnemyInfo_MimicryWall_03",
        "Txt_EnemyInfo_MaverickWheel_01",
        "Txt_EnemyInfo_ThunderProbe_01",
        "Txt_GameHelp_MoveDamageWall",
        "Txt_GameHelp_DamageWall",
    ];

    protected override void Check()
    {
        foreach (var (file, row) in TextRows())
        foreach (var text in (string[])[row.Jp, row.En])
        {
            var words = Gesture().Matches(text).AsEnumerable();
            if (!Contacts.Contains(row.Key))
                words = words.Concat(Touch().Matches(text));
            foreach (var word in words)
                Require(
                    false,
                    file,
                    row.Key,
                    $"speaks of \"{word.Value}\"; name the key, the mouse or the pad instead"
                );
        }
    }

    // "指" only as a finger, not in words such as 目指す (aim for) or 指定 (choose); "なぞ" only as tracing, not as a riddle.
    [GeneratedRegex(
        @"\b(?:tap(?:s|ped|ping)?|flick\w*|swip\w*|finger\w*)\b|タップ|フリック|スワイプ|タッチ|(?<!目)指(?:で|先|を|が|の|一本)|なぞ(?:る|っ|り)",
        RegexOptions.IgnoreCase
    )]
    private static partial Regex Gesture();

    [GeneratedRegex(@"\btouch\w*|触[れるっら]|さわ[るっらり]", RegexOptions.IgnoreCase)]
    private static partial Regex Touch();
}
