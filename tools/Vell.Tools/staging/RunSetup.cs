using static Vell.Constant;

namespace Vell.Tools;

/// <summary>How a staged run begins.</summary>
public sealed record RunSetup
{
    public EnumTowerMode Mode { get; init; } = EnumTowerMode.Main;
    public EnumMachineType Machine { get; init; } = EnumMachineType.Normal;
    public int Floor { get; init; } = TowerFloors.First;

    /// <summary>On the boss map of the floor.</summary>
    public bool IsBoss { get; init; }

    /// <summary>The level of every parameter.</summary>
    public int Levels { get; init; } = 1;

    /// <summary>What the machine carries. The weapon with the lowest id is equipped in the second slot.</summary>
    public IReadOnlyList<ItemPossessionData> Items { get; init; } = [];

    /// <summary>Help windows stop the world, so they are switched off unless asked for.</summary>
    public bool ShowsHelp { get; init; }
}
