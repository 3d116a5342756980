/*
 * Checks the content rules from both sides: the shipped content passes them all, and content with
 * one planted fault is reported by the rule meant to catch it. Each fault is made by taking the
 * shipped folder with one text replaced or one resource left out. Report then runs a single rule
 * on the result, and the test looks for the expected words in its answer.
 */
namespace Vell.Tests;

public sealed class ContentCheckTests
{
    const string Items = "Parameters/EquipData/ItemData";
    const string ItemTexts = "Parameters/Language/LanguageData/items";
    const string EnemyTexts = "Parameters/Language/LanguageData/enemies";
    const string Help = "Parameters/Help/GameHelp";
    const string Records = "Parameters/Archive/RecordData";
    const string TankLevels = "Parameters/MachineData/LevelTableTank";
    const string Enemies = "Parameters/Enemy/EnemyData";
    const string Seabed = "Parameters/Enemy/EnemyData/seabed";

    [Fact]
    public void The_shipped_content_has_no_problem()
    {
        var problems = ContentRule.CheckAll(ContentFolder.Shipped);

        // The problems are joined into the failure message, so a failing run names each of them.
        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    /// <summary>
    /// Each row gives the rule, the file, the text to replace, its replacement and a part of the
    /// expected report. The closing "&lt;" in most patterns ends the match at the end of a value,
    /// so "&lt;ID&gt;5&lt;" does not touch an ID of 50.
    /// </summary>
    [Theory]
    [InlineData(typeof(ItemRule), ItemTexts, "Txt_ItemName_Sonar<", "Gone<", $"{Items}: Txt_ItemName_Sonar")]
    [InlineData(typeof(ItemRule), Items, "<ID>Sonar<", "<ID>Mine<", $"{Items}: Sonar: has no row")]
    [InlineData(typeof(ItemRule), Items, "<ID>Sonar<", "<ID>sonar<", Items)]
    [InlineData(typeof(TextRule), ItemTexts, "<En>Sonar<", "<En><", $"{ItemTexts}: Txt_ItemName_Sonar")]
    [InlineData(typeof(TextRule), ItemTexts, "<En>Sonar<", "<En>{0}<", $"{ItemTexts}: Txt_ItemName_Sonar")]
    [InlineData(typeof(TextRule), ItemTexts, "Name_Sonar<", "Name_Mine<", $"{ItemTexts}: Txt_ItemName_Mine")]
    [InlineData(typeof(TouchWordRule), ItemTexts, "<En>Sonar<", "<En>Tap to ping<", $"{ItemTexts}: Txt_ItemName_Sonar")]
    [InlineData(typeof(TouchWordRule), ItemTexts, "<Jp>ソナー<", "<Jp>指でタップ<", $"{ItemTexts}: Txt_ItemName_Sonar")]
    [InlineData(typeof(TouchWordRule), ItemTexts, "<En>Sonar<", "<En>Touch here<", $"{ItemTexts}: Txt_ItemName_Sonar")]
    [InlineData(
        typeof(TouchWordRule),
        EnemyTexts,
        "Do not touch.",
        "Do not tap.",
        "ThunderProbe_01: speaks of \"tap\""
    )]
    [InlineData(typeof(HelpRule), Help, ">MoveFloor<", ">RoughFloor<", $"{Help}: MoveFloor")]
    [InlineData(typeof(MachineRule), TankLevels, "Hp</Type><Level>7<", "Hp</Type><Level>6<", $"{TankLevels}: Hp 7")]
    [InlineData(typeof(RecordRule), Records, ">Snake<", ">Beam<", $"{Records}: Snake: is locked")]
    [InlineData(typeof(RecordRule), Records, ">Subdue<", ">DestroyBoss<", $"{Records}: WayBeam: is locked")]
    [InlineData(typeof(RecordRule), Records, ">OnOff<", ">Count<", $"{Records}: MIRV: is locked")]
    [InlineData(typeof(RecordRule), Records, "<ID>5<", "<ID>11<", $"{Records}: 11: would show another")]
    [InlineData(typeof(BestiaryRule), Seabed, "Id>12<", "Id>13<", $"{Enemies}: attack action 12: is used by no enemy")]
    public void A_damaged_file_is_reported_with_its_key(Type rule, string file, string was, string now, string report)
    {
        // Replace changes each occurrence, and nothing at all when the text is not found. A row
        // that no longer fits the shipped file therefore fails for want of its report, as long as
        // the shipped content has no problem.
        var content = ContentFolder.Shipped.With(file, ContentFolder.Shipped.Text(file)!.Replace(was, now));

        // Only a part has to match, so a fault may bring further reports along without failing the
        // row.
        Assert.Contains(report, Report(rule, content));
    }

    /// <summary>
    /// Here the resource is gone altogether, and the report must name it by its path or by the
    /// entry that needs it.
    /// </summary>
    [Theory]
    [InlineData(typeof(ItemIconRule), "Texture/ItemIcons", "Texture/ItemIcons: Sonar: has no icon")]
    [InlineData(typeof(SoundReferenceRule), "Audio/SE/Shot01", "Audio/SE: Shot01: has no clip")]
    [InlineData(typeof(HelpRule), Help, $"{Help} is missing")]
    [InlineData(typeof(RelicRule), "Texture/RelicImage/007", "Texture/RelicImage/007: is no Texture")]
    public void A_missing_resource_is_reported(Type rule, string path, string report) =>
        Assert.Contains(report, Report(rule, ContentFolder.Shipped.Without(path)));

    /// <summary>
    /// The rule is made from its type, so a rule listed above needs a public constructor without
    /// parameters. With no problems the answer is empty and the caller's search fails.
    /// </summary>
    static string Report(Type rule, ContentFolder content) =>
        string.Join('\n', ((ContentRule)Activator.CreateInstance(rule)!).Apply(content));
}
