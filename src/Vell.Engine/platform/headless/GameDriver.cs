using System.Runtime.CompilerServices;

namespace Vell.Engine;

/// <summary>Plays a game without a window, as a player would. Any logged exception fails the frame it happened in.</summary>
public partial class GameDriver : IDisposable
{
    const float DefaultPatienceSeconds = 30f;

    readonly GameDefinition _definition;
    readonly ScratchFolder _scratch = new();
    readonly List<LogEntry> _log = [];
    readonly List<string> _opened = [];
    readonly WriteLedger _ledger = new();
    readonly DataFolderWatch _watch;
    bool _isDisposed;
    GameHost _host;
    int _checkedEntries;

    /// <param name="definition">The game to play; with none, an empty one.</param>
    /// <param name="adjustHost">Changes to the default host: seed 1, a scratch data folder, no network.</param>
    /// <param name="letGo">
    /// The writes of the data folder that the game makes around its kept writes on purpose. Any other change there
    /// while the game runs, that no kept write noted, fails the frame.
    /// </param>
    public GameDriver(
        GameDefinition? definition = null,
        Func<GameHost, GameHost>? adjustHost = null,
        IReadOnlyList<LetGoWrite>? letGo = null
    )
    {
        _definition = definition ?? new GameDefinition();
        var host = new GameHost
        {
            DataFolder = _scratch.Path,
            Log = _log.Add,
            Open = RecordOpening,
        };
        _host = (adjustHost?.Invoke(host) ?? host) with { Ledger = _ledger };
        _watch = new DataFolderWatch(_host.DataFolder, _ledger, letGo ?? []);
        _watch.Begin();
        Game = new Game(_definition, _host);
        FailOnStrayWrites(isInPlay: false);
    }

    public Game Game { get; private set; }
    public InputState Input => Game.Input;
    public ManualClock Clock => (ManualClock)_host.Clock;
    public string DataFolder => _host.DataFolder;
    public string SceneName => Game.Scenes.Active.Name;
    public IReadOnlyList<LogEntry> LogEntries => _log;

    /// <summary>The addresses and files that the game handed to the system.</summary>
    public IReadOnlyList<string> Opened => _opened;

    /// <summary>Raised before every frame, for whatever times it.</summary>
    public event Action? Stepping;

    /// <summary>Raised after every frame, for whatever watches or plays along.</summary>
    public event Action? Stepped;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Stepping?.Invoke();
            _watch.Begin();
            Game.Step();
            FailOnLoggedFault();
            FailOnStrayWrites(isInPlay: true);
            Stepped?.Invoke();
        }
    }

    /// <summary>Lets real time pass, whatever world time does.</summary>
    public void Wait(float seconds) => Step(FramesIn(seconds));

    /// <summary>Steps until a condition holds, and fails when it takes longer than the patience.</summary>
    public void WaitUntil(
        Func<bool> condition,
        float seconds = DefaultPatienceSeconds,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        Game.MakeCurrent();
        for (var framesLeft = FramesIn(seconds); !condition(); framesLeft--)
        {
            if (framesLeft == 0)
                throw Failure($"Waited {seconds} s in vain for {what}");
            Step();
        }
    }

    /// <summary>Steps until a scene has taken over and had its first frame.</summary>
    public void WaitForScene(string name) => WaitUntil(() => SceneName == name, what: $"scene \"{name}\"");

    /// <summary>
    /// A short press, a frame after what the last frame showed: a key takes only what was in reach before it went
    /// down, as a player sees a button before pressing it.
    /// </summary>
    public void Tap(Key key)
    {
        Step();
        Input.Press(key);
        WaitUntil(() => Input.IsHeld(key));
        Input.Release(key);
        Step();
    }

    public void Hold(Key key, float seconds) => Hold([key], seconds);

    public void Hold(Key[] keys, float seconds)
    {
        Array.ForEach(keys, Input.Press);
        Wait(seconds);
        Array.ForEach(keys, Input.Release);
        Step();
    }

    /// <summary>Puts a draft at the top of the active scene.</summary>
    public SceneObject Add(SceneObject draft)
    {
        Game.MakeCurrent();
        _watch.Begin();
        draft.Spawn();
        FailOnStrayWrites(isInPlay: true);
        FailOnLoggedFault();
        return draft;
    }

    /// <summary>The first component of a type, active or not, which must exist.</summary>
    public T Find<T>()
        where T : class => Game.Scenes.Find<T>() ?? throw Failure($"There is no {typeof(T).Name}");

    public List<T> FindAll<T>(bool includeInactive = false)
        where T : class => Game.Scenes.FindAll<T>(includeInactive);

    /// <summary>Closes the game as its window would, and launches it again on the same data folder and clock.</summary>
    public void Restart()
    {
        Game.SetPaused(true);
        Relaunch();
    }

    /// <summary>Launches the game again without having told it that it ends, as after a crash.</summary>
    public void Relaunch()
    {
        _watch.Begin();
        Game.Dispose();
        _host = _host with { Seed = _host.Seed + 1 };
        Game = new Game(_definition, _host);
        FailOnStrayWrites(isInPlay: false);
        FailOnLoggedFault();
    }

    /// <summary>The faults logged since the last frame, which then fail nothing. For tests that provoke one.</summary>
    public List<LogEntry> TakeFaults()
    {
        var faults = _log.Skip(_checkedEntries).Where(entry => entry.Type == LogType.Exception).ToList();
        _checkedEntries = _log.Count;
        return faults;
    }

    public PlayFailedException Failure(string message) =>
        new($"{message} (scene \"{SceneName}\", frame {Game.Clocks.FrameCount}, seed {_host.Seed})");

    public virtual void Dispose()
    {
        // A second call finds the game, the watch and the scratch folder gone, and has nothing left to end.
        if (_isDisposed)
            return;
        _isDisposed = true;
        try
        {
            _watch.Begin();
            Game.Dispose();
            FailOnStrayWrites(isInPlay: false);
        }
        finally
        {
            _watch.Dispose();
            _scratch.Dispose();
        }
    }

    static int FramesIn(float seconds) => (int)MathF.Round(seconds * Time.FramesPerSecond);

    void FailOnLoggedFault()
    {
        if (_checkedEntries < _log.Count && TakeFaults() is [var first, ..])
            throw Failure($"{first}\n");
    }

    /// <summary>
    /// Fails when the game changed its data folder around its kept writes since the watch began, whatever call did it.
    /// </summary>
    /// <param name="isInPlay">Whether the game runs on, so that a failure can say where it was.</param>
    void FailOnStrayWrites(bool isInPlay)
    {
        if (_watch.Strays() is not { } strays)
            return;
        var message =
            $"The game changed its data folder around the writes that retry and tell:\n{string.Join('\n', strays)}\n";
        throw isInPlay ? Failure(message) : new PlayFailedException($"{message}(seed {_host.Seed})");
    }

    bool RecordOpening(string target)
    {
        _opened.Add(target);
        return true;
    }
}
