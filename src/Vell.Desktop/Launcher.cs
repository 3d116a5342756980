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
    public static int Run(LaunchOptions options)
    {
        try
        {
            return Launch(options);
        }
        catch (LaunchException stop)
        {
            // The data folder is known by now, and its settings may name the player's language.
            throw stop.At(DataFolderLease.FolderFor(options.DataFolder));
        }
    }

    static int Launch(LaunchOptions options)
    {
        CheckScene(options);
        if (options.ServePort is null && !GameWindow.HasDisplay)
            throw new LaunchException("Txt_Stop_NoDisplay");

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
            : StartServices(game, options.ServePort ?? 0, data);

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
                "Txt_Stop_NoScene",
                scene,
                string.Join(", ", VellContent.Catalog.SceneNames.Order())
            );
        if (options is { Scene: { } risky, DataFolder: null } && DebugContent.OverwritesAccount(risky))
            throw new LaunchException("Txt_Stop_SceneNeedsFolder", risky);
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

    static LocalServer StartServices(Game game, int port, DataFolderLease data)
    {
        var options = LocalServicesSetup.For(game);
        // Got on the game's thread, and told on the services' own.
        var told = BuiltInServices.GetInstance();
        try
        {
            var server = new LocalServer(
                options with
                {
                    Port = port,
                    Report = message => data.Log(new(LogType.Warning, message)),
                    Failed = error => told.Tell(ServicesStop.Judge(error, data.Folder)),
                }
            );
            game.Settings.Override(ServiceHosts.LocalSetting, server.Address);
            return server;
        }
        catch (SocketException error) when (error.SocketErrorCode == SocketError.AddressAlreadyInUse)
        {
            throw new LaunchException("Txt_Stop_PortTaken", port);
        }
        catch (SocketException error)
        {
            throw new LaunchException("Txt_Stop_PortRefused", port, error.Message.ReplaceLineEndings(" "));
        }
    }

    /// <summary>Serves until told to end; services that cannot start stop the launch, with their cause.</summary>
    static int Serve(Game game, LocalServer services, Action<LogEntry> log)
    {
        Console.WriteLine($"Serving at {services.Address}. Stop with Ctrl+C.");
        SpinWait.SpinUntil(() => game.IsQuitRequested || services.Started.IsFaulted);
        if (!services.Started.IsFaulted)
            return 0;
        // The terminal hears of it once, from the stop; the log keeps the whole cause.
        log(NotStarted(services.Started) with { Type = LogType.Log });
        game.MakeCurrent();
        var stop = BuiltInServices.GetInstance().Stopped!;
        throw new LaunchException(stop.TextKey, stop.Named);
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
