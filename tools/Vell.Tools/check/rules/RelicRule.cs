/*
 * Checks the relic table's rows for their texts and pictures. The wanted ids are the table's own,
 * so the row count finds only duplicates. The lock picture belongs to no single row and is
 * required once.
 */
namespace Vell.Tools;

/// <summary>Every relic has one row, a name, a story and a picture.</summary>
public sealed class RelicRule : ContentRule
{
    protected override void Check()
    {
        var table = RelicData.GetInstance().Info;
        var ids = table.Datas.Select(relic => relic.ID).ToList();
        RequireOneRowEach(table.Path, ids.Distinct(), ids);
        RequireResource<Texture>(table.Path, RelicPictures.LockPath);
        foreach (var relic in table.Datas)
        {
            RequireText(table.Path, relic.Name_Key);
            RequireText(table.Path, relic.Explain_Key);
            RequireResource<Texture>(table.Path, RelicPictures.PathOf(relic.ID));
        }
    }
}
