using static Vell.Constant;

namespace Vell.Tools;

/// <summary>
/// Every carried weapon and every machine, measured, with each pair in which one beats the other at everything, and each
/// pair of weapons in which one beats the other at everything but weight: a lighter pack alone is no reason to pay for one.
/// </summary>
public sealed record Comparison(
    IReadOnlyList<Choice> Weapons,
    IReadOnlyList<Choice> Machines,
    IReadOnlyList<(Choice Better, Choice Worse)> Beaten,
    IReadOnlyList<(Choice Better, Choice Worse)> BeatenButForWeight
)
{
    /// <summary>The name of the merit that tells what a weapon's pack weighs.</summary>
    public const string Weight = "weight";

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
        List<(Choice, Choice)> beaten = [.. Choice.Dominations(rivals), .. Choice.Dominations(machines)];
        return new Comparison(
            weapons,
            machines,
            beaten,
            [.. Choice.Dominations(rivals, setAside: Weight).Except(beaten)]
        );

        static Choice Measured(EnumMachineType machine)
        {
            using var trial = new FiringTrial(machine);
            return MachineProfile.Measure(trial, machine);
        }
    }
}
