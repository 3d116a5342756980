/*
 * Tests the machine list first and the level tables behind it second. Check walks the machine
 * types in enum order and hands each level table, one parameter at a time, to CheckLevels. The
 * order of the enum members matters throughout: it gives the index into the list, the bounds of
 * the loops and the line between values that rise and values that fall.
 */
namespace Vell.Tools;

/// <summary>The four machines are listed in order, and every level can be bought and is an improvement.</summary>
public sealed class MachineRule : ContentRule
{
    protected override void Check()
    {
        var machines = MachineData.GetInstance();
        var file = machines.Info.Path;
        Require(machines.Count == (int)EnumMachineType.Max, file, "List", "must hold exactly the four machines");
        for (var kind = EnumMachineType.Normal; kind < EnumMachineType.Max; kind++)
        {
            // A list that is too short yields Zero here, so the checks below still have a row to
            // read.
            var machine = machines.Info.Datas.ElementAtOrDefault((int)kind) ?? MachineDataInfo.Zero;
            Require(machine.Key == $"{kind}", file, kind, "is missing or out of order");
            Require(
                machine is { Speed: > 0, Acceleration: > 0, ShootRange: > 0, BurstSpeed: > 0 },
                file,
                kind,
                "cannot move or fire"
            );
            RequireText(file, machine.NameKey);
            RequireText(file, machine.TypeKey);
            for (var type = EnumParameterType.Hp; type < EnumParameterType.All; type++)
                CheckLevels(machines.LevelTableOf(kind)!, type);
        }
    }

    void CheckLevels(MachinesLevelTableInfo table, EnumParameterType type)
    {
        var top = table.GetMaxLevel(type);
        Require(top > 1, table.Path, type, "has no levels to buy");
        // With a top level of 3, levels 1 and 2 need a price and a better successor, while level 3
        // needs a value and a NextSilver of 0.
        for (var level = 1; level <= top; level++)
        {
            var (row, key) = (table[type, level], $"{type} {level}");
            Require(row.Value > 0, table.Path, key, "has no row or no value");
            if (level == top)
            {
                Require(row.NextSilver == 0, table.Path, key, "is the last level but has a price");
                continue;
            }

            // Resistances multiply the damage taken, so they improve by falling.
            var next = table[type, level + 1].Value;
            // Equal values fail as well. A resistance going from 0.9 to 0.8 passes, and so does HP
            // going from 100 to 120. The comparison needs the resistances to stand together from
            // ResistBeam onwards in the enum.
            Require(
                type >= EnumParameterType.ResistBeam ? next < row.Value : next > row.Value,
                table.Path,
                key,
                "is no worse than the next level"
            );
            Require(row is { NextSilver: > 0, Gold: > 0 }, table.Path, key, "gives the next level away");
        }
    }
}
