using System.ComponentModel;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Runtime.InteropServices;
using Vell.LocalServices;

namespace Vell.Desktop;

/// <summary>Puts the game together with its data folder, its services and its window.</summary>
static class Launcher
{
    const int ServicesFailed = 1;

    public static int Run(LaunchOptions options)
    {
        CheckScene(options);
        if (options.ServePort is null && !GameWindow.HasDisplay)
            throw new LaunchException("No display was found. Vell needs a desktop to open its window.");

        using var data = new DataFolderLease(options.DataFolder);
        using var game = new Game(
            options.ServePort is null
                ? VellGame.Definition(options.Scene ?? VellGame.StartScene)
                : new GameDefinition(),
            HostFor(options, data)
        );
        data.SetAside.ForEach(SaveDamage.GetInstance().Add);
        if (options.Scene == MainScene.Name)
            GameData.GetInstance().TowerMode = Constant.EnumTowerMode.Main;
        using var services = options is { IsOffline: true, ServePort: null }
            ? null
            : StartServices(game, options.ServePort ?? 0, data.Log);

        // Being told to end is the same as having the window closed: the run is saved first.
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Quit);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Quit);
        if (options.ServePort is not null)
            return Serve(game, services!, data.Log);
        // The window opens while the services start, and plays on offline if they cannot.
        services?.Started.ContinueWith(start => data.Log(NotStarted(start)), TaskContinuationOptions.OnlyOnFaulted);
        WindowLoop.Run(game);
        return 0;

        void Quit(PosixSignalContext signal)
        {
            signal.Cancel = true;
            game.Quit();
        }
    }

    static void CheckScene(LaunchOptions options)
    {
        if (options.Scene is { } scene && !VellContent.Catalog.HasScene(scene))
            throw new LaunchException(
                $"There is no scene \"{scene}\". The scenes are: {string.Join(", ", VellContent.Catalog.SceneNames.Order())}."
            );
        if (options is { Scene: { } risky, DataFolder: null } && DebugContent.OverwritesAccount(risky))
            throw new LaunchException(
                $"The scene \"{risky}\" overwrites the account. Give it a spare folder with --data DIR."
            );
    }

    static GameHost HostFor(LaunchOptions options, DataFolderLease data) =>
        new()
        {
            DataFolder = data.Folder,
            Seed = options.Seed ?? Random.Shared.Next(),
            Clock = new SystemClock(),
            Settings = options.IsDebug
                ? new Dictionary<string, string> { [VellGame.DebugSetting] = bool.TrueString }
                : [],
            Network = options.IsOffline ? null : () => new SocketsHttpHandler { Proxy = new ExceptLoopback() },
            WaitsForNetwork = false,
            WritesAtOnce = false,
            SyncsWrites = true,
            Open = OpenWithSystem,
            Log = data.Log,
        };

    static LocalServer StartServices(Game game, int port, Action<LogEntry> log)
    {
        try
        {
            var server = new LocalServer(
                LocalServicesSetup.For(game) with
                {
                    Port = port,
                    Report = message => log(new(LogType.Warning, message)),
                }
            );
            game.Settings.Override(ServiceHosts.LocalSetting, server.Address);
            return server;
        }
        catch (Exception error) when (error is SocketException or ArgumentOutOfRangeException)
        {
            throw new LaunchException($"Cannot listen on port {port}: {error.Message.ReplaceLineEndings(" ")}");
        }
    }

    static int Serve(Game game, LocalServer services, Action<LogEntry> log)
    {
        Console.WriteLine($"Serving at {services.Address}. Stop with Ctrl+C.");
        SpinWait.SpinUntil(() => game.IsQuitRequested || services.Started.IsFaulted);
        if (!services.Started.IsFaulted)
            return 0;
        log(NotStarted(services.Started));
        return ServicesFailed;
    }

    static LogEntry NotStarted(Task start) =>
        new(LogType.Warning, $"The local services did not start: {start.Exception?.InnerException?.Message}");

    static bool OpenWithSystem(string target)
    {
        try
        {
            using var viewer = Process.Start(new ProcessStartInfo(target) { UseShellExecute = true });
            return true;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }

    /// <summary>The system's proxy, which the local services must never be reached through.</summary>
    sealed class ExceptLoopback : IWebProxy
    {
        public ICredentials? Credentials { get; set; } = HttpClient.DefaultProxy.Credentials;

        public Uri? GetProxy(Uri destination) => HttpClient.DefaultProxy.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || HttpClient.DefaultProxy.IsBypassed(host);
    }
}
