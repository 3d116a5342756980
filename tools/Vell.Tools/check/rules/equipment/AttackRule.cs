/*
 * Checks the weapon table from two sides. Each key of the shared enemy attacks must have one row,
 * and each row with an item id must have a template in the player's folder. RequireType then
 * compares the attack type in the row with that of the template.
 */
using static Vell.Constant;

namespace Vell.Tools;

/// <summary>Every weapon of the player and every shared enemy attack has a row and a template that agree.</summary>
public sealed class AttackRule : ContentRule
{
    const string File = "Parameters/EquipData/WeaponParameter";

    protected override void Check()
    {
        var weapons = WeaponDatas.GetInstance();
        RequireOneRowEach(File, EnemyAttacks.Keys, weapons.Info.Datas.Select(row => row.Key));
        foreach (var key in EnemyAttacks.Keys)
            RequireType(weapons[key], EnemyAttacks.Of(key));

        HashSet<EnumSeType> sounds = [];
        // Rows without an item id are no weapons of the player and are left out.
        foreach (var row in weapons.Info.Datas.Where(row => row.Id != EnumItemId.None))
        {
            var path = PlayerAttacks.Folder + row.Key;
            RequireResource<Template>(File, path);

            // A wormhole is placed rather than fired.
            if (row.Id == EnumItemId.Wormhole || Resources.Load<Template>(path) is not { } template)
                continue;
            RequireType(row, template);
            // Add returns false for a sound already in the set, so of two weapons that share a
            // sound the later row is reported.
            Require(
                sounds.Add(template.Sample.Require<AttackEffect>().SeType),
                File,
                row.Key,
                "has another weapon's sound"
            );
        }
    }

    void RequireType(WeaponDataInfo row, Template template) =>
        Require(
            AttackBase.Of(template.Sample).Type == row.Type,
            File,
            template.Name,
            "differs in type from its template"
        );
}
