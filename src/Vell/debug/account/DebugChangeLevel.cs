/*
 * Shows a machine's levels in a panel of rows and writes each click straight into the account data
 * in memory. A row reports up or down, Step works out the new level of one parameter or of all of
 * them, and ShowLevels then refreshes the rows from the account.
 */
using static Vell.DebugKit;
using static Vell.Kit;

namespace Vell;

/// <summary>Edits the account's levels of one machine. They reach the disk with the account's next save.</summary>
public sealed class DebugChangeLevel : DisposeBase
{
    readonly SaveData _SaveData = SaveData.GetInstance();

    public required EnumMachineType _Machine { get; init; }

    /// <summary>One row for each parameter, in the order of their enumeration, and then the row for all.</summary>
    public required IReadOnlyList<DebugChangeLevelItem> _Items { get; init; }

    /// <summary>
    /// Searched anew on each use, so it follows changes to the list; it is -1 when the account
    /// lacks the machine.
    /// </summary>
    int MachineIndex => _SaveData.Data.MachineDatas.FindIndex(machine => machine.Type == _Machine);

    public static UiColumn Build(EnumMachineType machine)
    {
        DebugChangeLevelItem[] rows = [.. Enum.GetValues<EnumParameterType>().Select(DebugChangeLevelItem.Build)];
        return Panel([Heading($"{machine}"), .. rows])
            .Named($"{machine}Levels")
            .Padded(12)
            .With(new DebugChangeLevel { _Machine = machine, _Items = rows });
    }

    /// <summary>
    /// Gives 0 for a missing machine and for the row for all, which has no level of its own.
    /// </summary>
    public int GetLevel(EnumParameterType type) =>
        MachineIndex >= 0 && type is >= 0 and < EnumParameterType.All
            ? _SaveData.Data.MachineDatas[MachineIndex].GetLevel(type)
            : 0;

    public void SetLevel(EnumParameterType type, int level)
    {
        // WithLevel returns the changed machine, which must be put back into the list for the
        // change to count.
        var (machines, index) = (_SaveData.Data.MachineDatas, MachineIndex);
        if (index < 0)
            Log.Error($"The account has no machine {_Machine}, so no level was changed.");
        else
            machines[index] = machines[index].WithLevel(type, level);
    }

    public int GetMaxLevel(EnumParameterType type) => MachineData.GetInstance().GetMaxLevel(_Machine, type);

    protected override void OnCreate()
    {
        ShowLevels();
        foreach (var row in _Items)
            Listen(row.Click, isUp => Step(row.Parameter, isUp));
    }

    void Step(EnumParameterType chosen, bool isUp)
    {
        // Levels stay between 1 and the parameter's maximum: with a maximum of 5, up from 5 stays
        // at 5, and down from 1 stays at 1. For the row for all, each parameter meets its own
        // limit separately.
        foreach (var type in chosen == EnumParameterType.All ? Parameters : [chosen])
            SetLevel(type, isUp ? Math.Min(GetLevel(type) + 1, GetMaxLevel(type)) : Math.Max(GetLevel(type) - 1, 1));
        ShowLevels();
    }

    void ShowLevels()
    {
        foreach (var row in _Items.Where(row => row.Parameter != EnumParameterType.All))
            row.SetLevel(GetLevel(row.Parameter));
    }
}
