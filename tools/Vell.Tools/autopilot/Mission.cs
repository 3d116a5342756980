using static Vell.Constant;

namespace Vell.Tools;

/// <summary>What the autopilot is asked to play.</summary>
public sealed record Mission
{
    public Tower Tower { get; init; } = Tower.Main;
    public EnumMachineType Machine { get; init; } = EnumMachineType.Normal;
    public int Seed { get; init; } = 1;
    public int FromFloor { get; init; } = TowerFloors.First;

    /// <summary>The run ends when this floor begins. The last floor is played through to the ending.</summary>
    public int ToFloor { get; init; } = TowerFloors.Last;

    /// <summary>The level of every parameter of the machine.</summary>
    public int Levels { get; init; } = 1;
    public int Continues { get; init; }
}

public enum Tower
{
    Main,
    TimeAttack,
    Test,
    Tutorial,
}

/// <summary>How a mission went. The longest stand is the most time spent on a floor without getting it done any further.</summary>
public sealed record Flight(
    bool HasArrived,
    string Ending,
    int Floor,
    int Score,
    int Silver,
    int Continues,
    int Frames,
    int LongestStandFrames
)
{
    public override string ToString() =>
        $"{Ending} on floor {Floor}, score {Score}, silver {Silver}, {Continues} continues, {Duration(Frames)} played, longest stand {Duration(LongestStandFrames)}";

    static TimeSpan Duration(int frames) => TimeSpan.FromSeconds(frames / Time.FramesPerSecond);
}
