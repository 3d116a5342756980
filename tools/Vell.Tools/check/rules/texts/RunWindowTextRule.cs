using static Vell.Constant;

namespace Vell.Tools;

/// <summary>The texts whose keys the windows of a run put together all exist, and those that are typed out have no tags.</summary>
public sealed class RunWindowTextRule : ContentRule
{
    const string File = "Parameters/Language/LanguageData";

    protected override void Check()
    {
        foreach (var type in ParameterLooks.Listed)
        {
            RequireText(File, ParameterLooks.NameKey(type));
            RequireText(File, $"Txt_TowerLevelUp_{type}");
        }
        for (var boss = EnumEnemyId.FlameLizard_01; boss <= EnumEnemyId.Wyvern_02; boss++)
            RequireText(File, $"Txt_BossInfo_{boss}");
        foreach (string key in Enumerable.Range(1, RestAdvice.Tips).Select(RestAdvice.TipKey))
        {
            RequireText(File, key);
            Require(!LanguageManager.GetText(key).Contains('<'), File, key, "is typed out, so it cannot hold tags");
        }
    }
}
