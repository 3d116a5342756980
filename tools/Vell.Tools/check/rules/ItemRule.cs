/*
 * Checks the item table against the item enum, then each row for its texts, icon and price. The
 * icons are loaded once, before the loop.
 */
namespace Vell.Tools;

/// <summary>Every item has a row, texts and an icon, and nothing is on sale for free.</summary>
public sealed class ItemRule : ContentRule
{
    protected override void Check()
    {
        var table = ItemDatas.GetInstance().Info;
        var icons = Resources.Load<SpriteAtlas>(ItemIconSpritePath);
        RequireOneRowEach(table.Path, Enum.GetValues<EnumItemId>(), table.Datas.Select(item => item.Id));
        Require(
            table.Datas.Count(item => item.Type == EnumItemType.LevelUp) == 1,
            table.Path,
            EnumItemType.LevelUp,
            "must be the type of exactly one row"
        );

        foreach (var item in table.Datas)
        {
            RequireText(table.Path, item.LanguageKey);
            RequireText(table.Path, item.InfomationKey);
            // The None item needs no icon. If the atlas itself is missing, every other row is
            // reported.
            Require(
                item.Id == EnumItemId.None || icons?.GetSprite($"{item.Id}") is not null,
                ItemIconSpritePath,
                item.Id,
                "has no icon"
            );
            // A row without gold passes only if it is outside the tower shop and costs no silver:
            // gold 0 with silver 5 is a problem.
            Require(
                item.Gold > 0 || (!item.TowerShop && item.Silver == 0),
                table.Path,
                item.Id,
                "is on sale for no gold"
            );
        }
    }
}
