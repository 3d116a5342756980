/*
 * Builds the list of merits by which machines are compared. Measure takes driving figures from the
 * trial's machine, fires its gun through WeaponProfile and reads the level 1 parameters from
 * MachineData. The trial must have been made for the same machine that is passed in, since both
 * are used side by side.
 */
using static Vell.Constant;
using static Vell.Constant.EnumParameterType;

namespace Vell.Tools;

/// <summary>Measures a machine as a new one stands, with how its HP grows, and its own gun on the range.</summary>
static class MachineProfile
{
    /// <summary>
    /// HP growth is averaged between these levels, which are 99 steps apart.
    /// </summary>
    const int First = 1;
    const int Highest = 100;

    /// <summary>The parameters whose smaller values are better: they multiply the damage taken.</summary>
    static readonly EnumParameterType[] Resistances = [ResistBeam, ResistShot, ResistMissile, ResistSp];

    static readonly EnumParameterType[] Parameters =
    [
        .. Enum.GetValues<EnumParameterType>().Where(type => type != All),
    ];

    public static Choice Measure(FiringTrial trial, EnumMachineType machine)
    {
        var (table, stats) = (MachineData.GetInstance(), trial.Machine.Stats);
        // The guns must follow AutoShot in the order of the machine types: a machine with the
        // value 2 gets the item two places after it.
        var gun = EnumItemId.AutoShot + (int)machine;
        var scale = trial.Machine.GetAttackScale(WeaponDatas.GetInstance()[gun].Type);
        var (single, crowd, aside, reach, _) = WeaponProfile.Fire(trial, gun);
        // Choices are compared merit by merit according to position, so the order and number of
        // entries must be the same for each machine. The damage figures are multiplied by the
        // machine's attack scale; reach is a distance and stays as measured.
        return new Choice(
            machine.ToString(),
            [
                new("speed", stats.Speed),
                new("accel", stats.Acceleration),
                new("fuel", stats.FuelConsumption, MoreIsBetter: false),
                new("water", stats.MoveWater ? 1 : 0),
                new("gun", single * scale),
                new("gun-crowd", crowd * scale),
                new("gun-aside", aside * scale),
                new("gun-reach", reach),
                new("hp/level", (table.GetHP(machine, Highest) - table.GetHP(machine, First)) / (Highest - First)),
                .. from parameter in Parameters
                select new Merit(
                    Abbreviated(parameter),
                    table.GetValue(machine, First, parameter),
                    MoreIsBetter: !Resistances.Contains(parameter)
                ),
            ]
        );
    }

    /// <summary>
    /// What has no arm is labelled "hp", so a new parameter needs its own arm to be told apart in
    /// the table.
    /// </summary>
    static string Abbreviated(EnumParameterType parameter) =>
        parameter switch
        {
            Capacity => "load",
            BeamAttack => "beam",
            ShotAttack => "shot",
            MissileAttack => "missile",
            SpAttack => "special",
            ResistBeam => "-beam",
            ResistShot => "-shot",
            ResistMissile => "-missile",
            ResistSp => "-special",
            _ => "hp",
        };
}
