using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Vell.Tools;

/// <summary>The real program in its real window, on an Xvfb of its own, driven by real key and mouse events.</summary>
public sealed class RealGame : IDisposable
{
    /// <summary>The program's log, within its data folder.</summary>
    public const string LogFile = "vell.log";

    const int Width = 1280;
    const int Height = 720;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);
    static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(10);

    readonly ScratchFolder _screen = new();
    readonly Process _server;
    readonly string _display;
    readonly ConcurrentQueue<string> _complaints = [];
    readonly IReadOnlyDictionary<string, string> _environment;
    Process? _program;

    /// <param name="environment">What the game's environment adds to this one's, such as the bench's start-up hook.</param>
    public RealGame(string dataFolder, IReadOnlyDictionary<string, string>? environment = null)
    {
        (DataFolder, _environment) = (dataFolder, environment ?? new Dictionary<string, string>());
        _server = Start(
            "Xvfb",
            null,
            "-displayfd",
            "1",
            "-noreset",
            "-nolisten",
            "tcp",
            "-fbdir",
            _screen.Path,
            "-screen",
            "0",
            $"{Width}x{Height}x24"
        );
        _display = ":" + _server.StandardOutput.ReadLine();
    }

    /// <summary>The size of the screen that the program's window fills.</summary>
    public static Int2 ScreenSize => new(Width, Height);

    public string DataFolder { get; }
    public Process Program => _program ?? throw new InvalidOperationException("The game has not been launched.");

    /// <summary>The lines that the present launch has printed as errors.</summary>
    public IReadOnlyCollection<string> Complaints => _complaints;

    /// <summary>The log of the present launch.</summary>
    public string Log => LogNamed(LogFile);

    /// <summary>The log of the present launch, where it went under another name.</summary>
    public string LogNamed(string name)
    {
        var path = Path.Combine(DataFolder, name);
        if (!File.Exists(path))
            return "";
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }

    /// <summary>Runs the program to its end without a display. Returns its exit code and what it printed.</summary>
    public static (int ExitCode, string Errors) RunWithoutDisplay(params string[] arguments)
    {
        using var program = StartProgram(null, arguments);
        var errors = program.StandardError.ReadToEnd();
        program.WaitForExit();
        return (program.ExitCode, errors);
    }

    public void Launch(params string[] arguments)
    {
        Kill();
        if (Log != "")
            File.Delete(Path.Combine(DataFolder, LogFile));
        Restart(arguments);
    }

    /// <summary>Starts the program again on all that the last launch left, its log too, as a player would after a crash.</summary>
    /// <remarks>Until the new launch has begun a log of its own, <see cref="Log"/> still reads the last one.</remarks>
    public void Restart(params string[] arguments)
    {
        Kill();
        _complaints.Clear();
        _program = StartProgram(_display, ["--data", DataFolder, .. arguments], _environment);
        _program.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is not null)
                _complaints.Enqueue(line.Data);
        };
        _program.BeginErrorReadLine();
    }

    /// <summary>Launches, in place of the game, a program that only opens a window as the game does and lights it.</summary>
    public void LaunchBareWindow()
    {
        Kill();
        _program = Start("dotnet", _display, typeof(RealGame).Assembly.Location, StartUpBenchmark.BareWindow);
    }

    /// <summary>Asks the program to end, as closing its window does.</summary>
    public void Close()
    {
        Terminate(Program);
        if (!Program.WaitForExit(Patience))
            throw new PlayFailedException($"The game did not end. The log:\n{Log}");
        // Only the wait without a limit also waits for the last printed lines.
        Program.WaitForExit();
        if (Program.ExitCode != 0)
            throw new PlayFailedException($"The game ended with {Program.ExitCode}: {string.Join('\n', Complaints)}");
    }

    public void Kill()
    {
        _program?.Kill();
        _program?.WaitForExit();
    }

    /// <summary>
    /// Has the program killed as it enters a system call for the given time, counted on each of its threads alone.
    /// Disposing the tracer before then lets the program go on untouched.
    /// </summary>
    public IDisposable KillOnEntering(string call, int time)
    {
        var tracer = Start(
            "strace",
            null,
            "-f",
            "-o",
            "/dev/null",
            "-p",
            $"{Program.Id}",
            "-e",
            $"trace={call}",
            "-e",
            $"inject={call}:signal=KILL:when={time}"
        );
        // It says so once it holds every thread.
        if (tracer.StandardError.ReadLine() is not { } line || !line.Contains("attached"))
            throw new PlayFailedException($"strace could not hold the program: {tracer.StandardError.ReadToEnd()}");
        return new Tracer(tracer, this);
    }

    /// <summary>How many times the log of the present launch says that a scene began to load.</summary>
    public int LoadsOf(string scene) => Log.Split('\n').Count(line => line.Contains($"Start Scene Load : {scene}"));

    /// <summary>Waits, doing something meanwhile if need be, until a condition holds.</summary>
    /// <param name="every">How often to look, by default every hundredth of a second.</param>
    public void WaitUntil(
        Func<bool> condition,
        Action? meanwhile = null,
        TimeSpan? every = null,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(every ?? PollInterval))
        {
            if (waited.Elapsed > Patience || Program.HasExited)
                throw new PlayFailedException($"Waited in vain for {what}. The log:\n{Log}");
            meanwhile?.Invoke();
        }
    }

    /// <summary>Clicks a point of the canvas, whose y is up. Like a tap on a touch pad, the click takes no time.</summary>
    public void Click(Vector2 point) =>
        Run("xdotool", "mousemove", $"{(int)point.X}", $"{Height - (int)point.Y}", "click", "1", "sleep", "0.3");

    /// <summary>Holds keys, by their X names such as "w" or "space", for some real time.</summary>
    public void Hold(float seconds, params string[] keys)
    {
        Run("xdotool", ["keydown", .. keys]);
        Thread.Sleep(TimeSpan.FromSeconds(seconds));
        Run("xdotool", ["keyup", .. keys]);
    }

    /// <summary>What the screen shows now.</summary>
    public Texture Picture()
    {
        var dump = File.ReadAllBytes(FrameBuffer);
        var pixels = dump.AsSpan(dump.Length - Width * Height * Texture.BytesPerPixel);
        for (var i = 0; i < pixels.Length; i += Texture.BytesPerPixel)
            BinaryPrimitives.WriteUInt32BigEndian(
                pixels[i..],
                BinaryPrimitives.ReadUInt32LittleEndian(pixels[i..]) << 8 | byte.MaxValue
            );
        return Texture.FromTopDown(Width, Height, pixels);
    }

    /// <summary>
    /// One point of what the screen shows now, whose y is up as in <see cref="Picture"/>, read alone from the frame
    /// buffer: quick enough to watch every millisecond.
    /// </summary>
    public Color PixelAt(int x, int y)
    {
        using var file = File.OpenRead(FrameBuffer);
        var fromTop = (Height - 1 - y) * Width + x;
        file.Position = file.Length - (Width * Height - fromTop) * Texture.BytesPerPixel;
        Span<byte> pixel = stackalloc byte[Texture.BytesPerPixel];
        file.ReadExactly(pixel);
        return new Color(pixel[2] / 255f, pixel[1] / 255f, pixel[0] / 255f);
    }

    // The server's frame buffer is a file: a header, a table of colours, then rows of blue, green, red and a spare byte.
    string FrameBuffer => Path.Combine(_screen.Path, "Xvfb_screen0");

    public void Dispose()
    {
        Kill();
        Terminate(_server);
        _server.WaitForExit();
        _screen.Dispose();
    }

    /// <summary>The command that runs the program with the given arguments.</summary>
    public static string[] Command(params string[] arguments)
    {
        // The program's own output folder lies beside that of whichever tool or test is running.
        var here = new DirectoryInfo(AppContext.BaseDirectory);
        var program = Path.Combine(here.Parent!.Parent!.FullName, "Vell.Desktop", here.Name, "Vell.Desktop.dll");
        return ["dotnet", program, .. arguments];
    }

    static Process StartProgram(
        string? display,
        string[] arguments,
        IReadOnlyDictionary<string, string>? environment = null
    ) =>
        Command(arguments) is [var dotnet, .. var rest]
            ? Start(dotnet, display, rest, environment)
            : throw new UnreachableException();

    static Process Start(string command, string? display, params string[] arguments) =>
        Start(command, display, arguments, environment: null);

    static Process Start(
        string command,
        string? display,
        string[] arguments,
        IReadOnlyDictionary<string, string>? environment
    )
    {
        var start = new ProcessStartInfo(command, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            // No sound system can be reached, so every machine behaves alike and stays quiet.
            Environment =
            {
                ["DISPLAY"] = display,
                ["PULSE_SERVER"] = "/dev/null",
                ["ALSA_CONFIG_PATH"] = "/dev/null",
            },
        };
        foreach (var (name, value) in environment ?? new Dictionary<string, string>())
            start.Environment[name] = value;
        return Process.Start(start)!;
    }

    void Terminate(Process process) => Run("sh", "-c", $"kill -TERM {process.Id}");

    sealed class Tracer(Process tracer, RealGame game) : IDisposable
    {
        public void Dispose()
        {
            if (!tracer.HasExited)
                game.Terminate(tracer);
            tracer.WaitForExit();
            tracer.Dispose();
        }
    }

    void Run(string command, params string[] arguments)
    {
        using var process = Start(command, _display, arguments);
        process.WaitForExit();
    }
}
