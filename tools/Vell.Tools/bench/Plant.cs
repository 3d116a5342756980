namespace Vell.Tools;

/// <summary>A slowdown that "dev.sh bench --plant NAME" puts into the game, and the scenarios that must fail with it.</summary>
public sealed record Plant(string Name, PlantedSlowdown Slowdown, string[] Scenarios)
{
    public static IReadOnlyList<Plant> All { get; } =
    [
        new(
            "sleep",
            PlantedSlowdown.SleepInStep,
            ["animated-crowd", "enemies", "interface", "map-build", "physics", "shots", "fight-headless"]
        ),
        new("batches", PlantedSlowdown.BatchesTwice, ["drawn-crowd", "fight-drawn"]),
        new("handlers", PlantedSlowdown.HandlersTwice, ["enemies", "shots"]),
        new("loads", PlantedSlowdown.LongerLoads, ["scene-change"]),
        new("memory", PlantedSlowdown.HeldMemory, ["memory"]),
    ];

    /// <summary>What this process's games carry: set once from the command line, before the first game is made.</summary>
    public static PlantedSlowdown Chosen { get; set; }

    /// <summary>Gives a game's host the chosen slowdown; every game that the bench stages is made through it.</summary>
    public static GameHost IntoHost(GameHost host) => host with { Planted = Chosen };
}
