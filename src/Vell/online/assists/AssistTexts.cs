/*
 * Turns a drop kind or a floor reward into localized text; an item reward is named as a boost core
 * with its value, and in DropName every kind but DropHp reads as a spawn drop.
 */
namespace Vell;

/// <summary>What the kinds of assist are called.</summary>
static class AssistTexts
{
    public static string DropName(EnumReliefSuppliesType kind) =>
        LanguageManager.GetText(
            kind == EnumReliefSuppliesType.DropHp ? "Txt_Twitter_Send_DropHp" : "Txt_Twitter_Send_DropSpawn"
        );

    public static string RewardName(RewardClear reward) =>
        reward.Type == EnumReliefSuppliesType.Item
            ? LanguageManager.GetText("Txt_Twitter_Send_BoostCore", reward.Value)
            : DropName(reward.Type);
}
