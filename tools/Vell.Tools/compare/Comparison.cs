using static Vell.Constant;

namespace Vell.Tools;

/// <summary>Every carried weapon and every machine, measured, with each pair in which one beats the other at everything.</summary>
public sealed record Comparison(
    IReadOnlyList<Choice> Weapons,
    IReadOnlyList<Choice> Machines,
    IReadOnlyList<(Choice Better, Choice Worse)> Beaten
)
{
    /// <summary>Weapons that harm nothing themselves: they are chosen for what they do besides, so harm cannot rank them.</summary>
    static readonly EnumItemId[] Utilities =
    [
        EnumItemId.BrickMaker,
        EnumItemId.Wormhole,
        EnumItemId.Gravitation,
        EnumItemId.ShieldField,
    ];

    public static Comparison Measure()
    {
        List<Choice> weapons;
        using (var trial = new FiringTrial(EnumMachineType.Normal))
            weapons =
            [
                .. from row in WeaponDatas.GetInstance().Info.Datas
                where row.Id != EnumItemId.None && !CommonMethods.CheckDefaultWeapon(row.Id)
                select WeaponProfile.Carried(trial, row.Id),
            ];
        List<Choice> machines =
        [
            .. from machine in Enum.GetValues<EnumMachineType>()
            where machine != EnumMachineType.Max
            select Measured(machine),
        ];
        var rivals = weapons.Where(weapon => !Utilities.Contains(Enum.Parse<EnumItemId>(weapon.Name))).ToList();
        return new Comparison(weapons, machines, [.. Choice.Dominations(rivals), .. Choice.Dominations(machines)]);

        static Choice Measured(EnumMachineType machine)
        {
            using var trial = new FiringTrial(machine);
            return MachineProfile.Measure(trial, machine);
        }
    }
}
