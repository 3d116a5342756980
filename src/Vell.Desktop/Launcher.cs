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
        if (options.ServePort is not null)
        {
            using var served = LaunchedGame.Make(options, data);
            return Serve(served.Game, served.Services!, data.Log);
        }

        HeadStart.Give();
        // The window opens on this thread while another makes the game, which takes longer; the first frame shows it.
        var making = LaunchedGame.MakeAside(options, data);
        try
        {
            WindowLoop.Run(() => Started(making.GetAwaiter().GetResult(), data));
        }
        finally
        {
            // However the window ended, the game is saved and let go before its data folder.
            ((IAsyncResult)making).AsyncWaitHandle.WaitOne();
            if (making.IsCompletedSuccessfully)
                making.Result.Dispose();
        }
        return 0;
    }

    /// <summary>The game, whose services, if they cannot start, leave it to play on offline.</summary>
    static Game Started(LaunchedGame launched, DataFolderLease data)
    {
        launched.Services?.Started.ContinueWith(
            start => data.Log(NotStarted(start)),
            TaskContinuationOptions.OnlyOnFaulted
        );
        return launched.Game;
    }

    /// <summary>The game of a launch, with its services and its answer to being told to end.</summary>
    sealed class LaunchedGame : IDisposable
    {
        readonly PosixSignalRegistration _interrupt;
        readonly PosixSignalRegistration _terminate;

        LaunchedGame(Game game, LocalServer? services)
        {
            (Game, Services) = (game, services);
            // Being told to end is the same as having the window closed: the run is saved first.
            _interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Quit);
            _terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Quit);
        }

        public Game Game { get; }
        public LocalServer? Services { get; }

        public static LaunchedGame Make(LaunchOptions options, DataFolderLease data)
        {
            var game = new Game(
                options.ServePort is null
                    ? VellGame.Definition(options.Scene ?? VellGame.StartScene)
                    : new GameDefinition(),
                HostFor(options, data)
            );
            try
            {
                data.SetAside.ForEach(SaveDamage.GetInstance().Add);
                if (options.Scene == MainScene.Name)
                    GameData.GetInstance().TowerMode = Constant.EnumTowerMode.Main;
                var services = options is { IsOffline: true, ServePort: null }
                    ? null
                    : StartServices(game, options.ServePort ?? 0, data);
                return new LaunchedGame(game, services);
            }
            catch
            {
                game.Dispose();
                throw;
            }
        }

        /// <summary>
        /// Makes the game on a thread of its own, which ends once it is made, so that no other work that the thread
        /// might go on to do finds the game current on it.
        /// </summary>
        public static Task<LaunchedGame> MakeAside(LaunchOptions options, DataFolderLease data)
        {
            var made = new TaskCompletionSource<LaunchedGame>(TaskCreationOptions.RunContinuationsAsynchronously);
            new Thread(() =>
            {
                try
                {
                    made.SetResult(Make(options, data));
                }
                catch (Exception error)
                {
                    made.SetException(error);
                }
            })
            {
                Name = "Making the game",
            }.Start();
            return made.Task;
        }

        public void Dispose()
        {
            _terminate.Dispose();
            _interrupt.Dispose();
            Services?.Dispose();
            Game.Dispose();
        }

        void Quit(PosixSignalContext signal)
        {
            signal.Cancel = true;
            Game.Quit();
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
