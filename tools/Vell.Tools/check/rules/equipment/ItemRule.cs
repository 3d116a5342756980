/*
 * Checks the item table against the item enum, None included, then each row for its two texts and
 * its price. It also holds the table to a single level-up row.
 */
namespace Vell.Tools;

/// <summary>Every item has a row and texts, and nothing is on sale for free.</summary>
public sealed class ItemRule : ContentRule
{
    protected override void Check()
    {
        var table = ItemDatas.GetInstance().Info;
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
            // With no gold price, an item must be outside the tower shop and cost no silver
            // either: gold 0 with silver 5 is a problem.
            Require(
                item.Gold > 0 || (!item.TowerShop && item.Silver == 0),
                table.Path,
                item.Id,
                "is on sale for no gold"
            );
        }
    }
}
