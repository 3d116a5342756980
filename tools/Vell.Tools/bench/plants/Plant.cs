namespace Vell.Tools;

/// <summary>
/// A slowdown that "dev.sh bench --plant NAME" puts into the games it stages, and the scenarios that must fail with it.
/// It comes in from outside the game, as the desktop program's own parts do: through the host's clock, which begins
/// every frame; through the bench's window, which draws every picture; through the bench's own request for a scene,
/// which stands in for a button's; and through the runtime's start-up hook, which runs in the launched program before
/// its first line.
/// </summary>
public abstract class Plant
{
    public abstract string Name { get; }

    /// <summary>The scenarios that measure what it slows.</summary>
    public abstract string[] Scenarios { get; }

    /// <summary>How many times the bench's window draws each picture of a planted game.</summary>
    public virtual int DrawsPerPicture => 1;

    public static IReadOnlyList<Plant> All { get; } =
    [
        new SleepPlant(),
        new StallPlant(),
        new PicturesPlant(),
        new HandlersPlant(),
        new LoadsPlant(),
        new BossPlant(),
        new MemoryPlant(),
        new NativeMemoryPlant(),
        new CrowdingPlant(),
        new HitchesPlant(),
        new RequestPlant(),
        new StartUpPlant(),
        new GarbagePlant(),
        new AllEnemiesPlant(),
    ];

    /// <summary>The slowdown of this name, as the command line gives it; none if there is no such slowdown.</summary>
    public static Plant? Named(string name) => All.FirstOrDefault(plant => plant.Name == name);

    /// <summary>What this process's games carry: set once from the command line, before the first game is made.</summary>
    public static Plant? Chosen { get; set; }

    /// <summary>Hands a game the chosen slowdown; every game that the bench stages is made through this.</summary>
    public static GameHost IntoHost(GameHost host) =>
        Chosen is { } plant ? host with { Clock = new PlantingClock(plant) } : host;

    /// <summary>Runs at the start of every frame of a planted game, which is then the current one.</summary>
    public virtual void BeforeFrame(PlantedFrame frame) { }

    /// <summary>What a planted game holds for as long as it lives.</summary>
    public virtual object? Hold() => null;

    /// <summary>Runs before the bench's window draws a picture of the game, counted from 1.</summary>
    public virtual void BeforePicture(long number) { }

    /// <summary>Runs where the bench asks for a scene, in the frame of the request, as a button's handler would.</summary>
    public virtual void AsSceneIsAsked(string scene) { }

    /// <summary>What the launched program's environment must add for the plant to run in it.</summary>
    public virtual IReadOnlyDictionary<string, string> ProgramEnvironment => new Dictionary<string, string>();

    public override string ToString() => Name;
}

/// <summary>A frame of a planted game, as it begins.</summary>
/// <param name="Number">Counted from 1.</param>
/// <param name="IsNewScene">Whether a scene has arrived since the last frame began.</param>
public readonly record struct PlantedFrame(Game Game, long Number, bool IsNewScene);
