using System.Globalization;

namespace Vell.Engine;

/// <summary>One running game. Tests, tools and the window all drive it through <see cref="Step"/>.</summary>
public sealed partial class Game : IDisposable
{
    [ThreadStatic]
    static Game? _current;

    readonly Dictionary<Type, object> _singletons = [];

    static Game() => StreamDefaults.Install();

    public Game(GameDefinition definition, GameHost host)
    {
        Host = host;
        Catalog = definition.Catalog;
        Random = new Random(host.Seed);
        MakeCurrent();

        Files = new DataFiles(host.DataFolder, host.SyncsWrites, host.WritesAtOnce) { Ledger = host.Ledger };
        // The host holds the folder for this game alone, so what a stop left half written can go.
        Files.ClearUnfinishedWrites();
        Settings = GameSettings.Load(host, Files);
        Writes = definition.KeptWrites?.Invoke() ?? new LoggedWrites(Files);
        Preferences = new Preferences(Files, Writes);
        Http = new HttpGateway(host);
        Scenes = new SceneStack(this);

        definition.Configure?.Invoke(this);
        Scenes.Lasting.Populate([.. definition.LastingObjects()], null);
        if (definition.FirstScene is { } first)
            Scenes.Replace(first);
    }

    /// <summary>The game that last ran on this thread. The static helpers all resolve to it.</summary>
    public static Game Current => _current ?? throw new InvalidOperationException("No game runs on this thread.");

    public GameHost Host { get; }
    public ResourceCatalog Catalog { get; }
    public SceneStack Scenes { get; }
    public FrameLoop Loop { get; } = new();
    public SequenceRunner Sequences { get; } = new();
    public InputState Input { get; } = new();
    public DataFiles Files { get; }
    public GameSettings Settings { get; }
    public Preferences Preferences { get; }

    /// <summary>What hears of the engine's writes of the data folder.</summary>
    public IKeptWrites Writes { get; }
    public HttpGateway Http { get; }

    // The systems are made at their first use, when the game is current and may be asked for its other parts.
    public PhysicsWorld Physics => field ??= new();

    public UiSystem Ui => field ??= new();

    public AnimationSystem Animation => field ??= new();

    public ParticleWorld Particles => field ??= new();

    public AudioSystem Audio => field ??= new();

    public LeaverWork Leavers { get; } = new();

    internal static Game? CurrentOrNone => _current;
    internal Random Random { get; }
    internal FrameClocks Clocks { get; } = new();
    internal Lifecycle Lifecycle { get; } = new();

    /// <summary>This game's one instance of a type, made at the first request.</summary>
    public T Singleton<T>(Func<T> make)
        where T : class
    {
        if (!_singletons.TryGetValue(typeof(T), out var instance))
            _singletons[typeof(T)] = instance = make();
        return (T)instance;
    }

    /// <summary>Makes this the game of the calling thread, which then formats numbers alike on every system.</summary>
    public void MakeCurrent()
    {
        _current = this;
        if (!ReferenceEquals(CultureInfo.CurrentCulture, CultureInfo.InvariantCulture))
            CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
    }

    /// <summary>Runs one frame of a sixtieth of a second.</summary>
    public void Step()
    {
        MakeCurrent();
        Host.Clock.BeginFrame();
        var physicsSteps = Clocks.Advance();
        Input.BeginFrame();
        Http.CollectReplies();
        Scenes.AdvanceLoads();

        for (var i = 0; i < physicsSteps; i++)
            StepPhysics();

        Lifecycle.RunStarts();
        Ui.DispatchPointers();

        Lifecycle.RunStarts();
        Loop.Frame.Run();
        Clocks.World.FireTimers();
        Clocks.Unscaled.FireTimers();
        Sequences.Resume(WaitKind.Frames);

        Animation.Step();

        Lifecycle.RunStarts();
        Loop.AfterFrame.Run();

        Particles.Step();

        Audio.Step();

        Lifecycle.RunDestructions();
        Ui.Layout();

        Sequences.Resume(WaitKind.EndOfFrame);
    }

    public void Dispose()
    {
        if (!Scenes.Lasting.IsLoaded)
            return;
        MakeCurrent();
        Scenes.UnloadAll();
        Scenes.Lasting.Unload();
        Http.Dispose();
        _current = null;
    }

    void StepPhysics()
    {
        // The second step of a fast frame must not meet what the first one destroyed.
        Lifecycle.RunDestructions();
        Lifecycle.RunStarts();
        Clocks.IsInPhysicsStep = true;
        Loop.PhysicsStep.Run();
        Lifecycle.RunStarts();
        Physics.Step();
        Sequences.Resume(WaitKind.PhysicsStep);
        Clocks.IsInPhysicsStep = false;
    }
}
