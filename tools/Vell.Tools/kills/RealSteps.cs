using System.Diagnostics;

namespace Vell.Tools;

/// <summary>
/// The ways through the real program's window that the tools take by mouse and keys: past the title, into the main
/// tower, home from the game-over window. Each step is done again until it has worked, as a loaded machine may miss a
/// click while a window still opens.
/// </summary>
public sealed class RealSteps(RealGame real, KillScreens screens)
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(40);
    public static readonly TimeSpan Moment = TimeSpan.FromMilliseconds(300);
    const string FailurePicture = "vell-kills-stuck.png";
    const int Tries = 6;
    static readonly TimeSpan TryTime = TimeSpan.FromSeconds(3);
    static readonly TimeSpan SlowWindow = TimeSpan.FromSeconds(12);
    const float NearColours = 0.1f;

    string Folder => real.DataFolder;

    /// <summary>Waits for the title to be online, and taps; takes a run offered for resuming, or declines it.</summary>
    /// <param name="closeNotices">Closes any notice that is up over the title, such as that of a failed write.</param>
    /// <returns>Whether a run was resumed; otherwise the hub has begun to load.</returns>
    public bool PassTitle(bool resumes, Action? closeNotices = null)
    {
        // The games service is asked once the time has come from the services, as the title begins to take taps.
        WaitUntil(() => real.Log.Contains("Google Play Login"), "the title to be online");
        Thread.Sleep(Moment * 4);
        closeNotices?.Invoke();

        var offered = IsResumable(Books.Read(Folder));
        var (hub, run) = (real.LoadsOf(MenuScenes.Hub), real.LoadsOf(MainScene.Name));
        Retry(
            () =>
            {
                real.Hold(0.1f, "Return");
                if (!offered)
                    return;
                Thread.Sleep(Moment * 2);
                real.Click(resumes ? screens.ResumeYes : screens.ResumeNo);
            },
            () => real.LoadsOf(MenuScenes.Hub) > hub || real.LoadsOf(MainScene.Name) > run,
            "the title to be left"
        );
        return real.LoadsOf(MainScene.Name) > run;
    }

    /// <summary>From the hub into the main tower, past the departure.</summary>
    public void EnterTower()
    {
        Thread.Sleep(Moment * 3);
        var loads = real.LoadsOf(MenuScenes.TowerSelect);
        Retry(
            () => real.Click(screens.TowerSelect),
            () => real.LoadsOf(MenuScenes.TowerSelect) > loads,
            "the tower select"
        );
        Thread.Sleep(Moment * 3);
        real.Click(screens.MainTower);
        Thread.Sleep(Moment);
        real.Click(screens.Go);
        Thread.Sleep(Moment * 2);
        loads = real.LoadsOf(MainScene.Name);
        Retry(() => real.Click(screens.Skip), () => real.LoadsOf(MainScene.Name) > loads, "the tower");
    }

    /// <summary>From the hub into the storage, where one <see cref="KillScreens.PackedItem"/> is packed, and back.</summary>
    public void Pack()
    {
        var storage = screens.Storage;
        Thread.Sleep(Moment * 3);
        var loads = real.LoadsOf(MenuScenes.Storage);
        Retry(() => real.Click(storage.Open), () => real.LoadsOf(MenuScenes.Storage) > loads, "the storage");
        Thread.Sleep(Moment * 3);
        real.Click(storage.ClickView);
        Thread.Sleep(Moment);
        var stored = Pixel(storage.Move);
        Retry(() => real.Click(storage.Stored), () => !IsNear(Pixel(storage.Move), stored), "the packing window");
        // Only once: the packed item's cell may come up where the window was, and a click there would unpack it.
        real.Click(storage.Move);
        Thread.Sleep(Moment);
        loads = real.LoadsOf(MenuScenes.Hub);
        Retry(() => real.Click(storage.Leave), () => real.LoadsOf(MenuScenes.Hub) > loads, "the hub");
    }

    /// <summary>Pulls the assist drawer of the run out, takes the newest of the friend's posts, and pushes it back.</summary>
    /// <param name="closeNotices">Closes a notice that taking the assist may bring up, such as that of a failed write.</param>
    /// <param name="killOnTaking">Has the program killed at one of the writes that taking the assist makes.</param>
    public void TakeAssist(Action? closeNotices = null, Func<IDisposable>? killOnTaking = null)
    {
        var drawer = screens.Drawer;
        var (shut, field) = (Pixel(drawer.Reload), Pixel(drawer.Take));
        // A floor that begins pushes the drawer back in, so it is pulled out again until the post can be tapped.
        Retry(
            () =>
            {
                if (IsNear(Pixel(drawer.Reload), shut))
                {
                    real.Click(drawer.Handle);
                    Thread.Sleep(Moment * 2);
                    real.Click(drawer.Reload);
                    Thread.Sleep(Moment * 2);
                }
                real.Click(drawer.Post);
            },
            () => !IsNear(Pixel(drawer.Take), field),
            "the assist's window"
        );
        // What lies under the window may change as the assist is taken, so only the window going is looked for.
        Thread.Sleep(Moment);
        if (killOnTaking is not null)
        {
            // Only the program's end tells that the kill has come, and it must be seen to end before its tracer lets go.
            using (killOnTaking())
                Retry(() => real.Click(drawer.Take), () => real.Program.HasExited, "the kill as the assist is taken");
            throw new PlayFailedException("The program was killed as the assist was taken.");
        }
        var window = Pixel(drawer.Take);
        Retry(() => real.Click(drawer.Take), () => !IsNear(Pixel(drawer.Take), window), "the assist to be taken");
        closeNotices?.Invoke();
        // The handle goes out with the drawer; Escape pushes the drawer back, before it would ask to retire.
        Retry(() => real.Hold(0.1f, "Escape"), () => IsNear(Pixel(drawer.Reload), shut), "the drawer to close");
    }

    /// <summary>Gives the run up until the game-over window stands where the field was.</summary>
    /// <remarks>
    /// Time stands still while nobody steers, so only the window changes what is shown under its buttons, but for a
    /// pickup that bobs. Each try is given long to show, as Escape on the game-over window would go home.
    /// </remarks>
    /// <returns>Whether the game-over window is up; otherwise an Escape that came late has taken the run home.</returns>
    public bool Retire()
    {
        // Both buttons, as a pickup that bobs on the field may lie under one of them.
        Vector2[] buttons = [screens.Home, screens.Continue];
        var field = buttons.Select(Pixel).ToList();
        var hub = real.LoadsOf(MenuScenes.Hub);
        bool IsHome() => real.LoadsOf(MenuScenes.Hub) > hub;
        Retry(
            () =>
            {
                if (IsHome())
                    return;
                real.Hold(0.1f, "Escape");
                Thread.Sleep(Moment * 2);
                real.Click(screens.RetireOk);
            },
            () => IsHome() || buttons.Zip(field).All(button => !IsNear(Pixel(button.First), button.Second)),
            "the game-over window",
            tryTime: SlowWindow
        );
        return !IsHome();
    }

    /// <summary>Buys a continue on the game-over window with gold, until the record shows the run under way again.</summary>
    public void Continue() =>
        Retry(() => real.Click(screens.Continue), () => Books.ReadRun(Folder) is { IsEnded: false }, "the continue");

    /// <summary>Presses Home on the game-over window until the hub loads.</summary>
    public void GoHome()
    {
        var hubLoads = real.LoadsOf(MenuScenes.Hub);
        Retry(() => real.Click(screens.Home), () => real.LoadsOf(MenuScenes.Hub) > hubLoads, "the hub");
    }

    /// <summary>Does something until it has worked.</summary>
    /// <param name="tryTime">How long each try is given to show that it worked; <see cref="TryTime"/> if not said.</param>
    public void Retry(Action act, Func<bool> done, string what, TimeSpan? tryTime = null)
    {
        for (var tries = 0; tries < Tries; tries++)
        {
            act();
            for (var waited = Stopwatch.StartNew(); waited.Elapsed < (tryTime ?? TryTime); Thread.Sleep(10))
            {
                if (done())
                    return;
                if (real.Program.HasExited)
                    throw new PlayFailedException($"The program ended while waiting for {what}.");
            }
        }
        WaitUntil(done, what);
    }

    public void WaitUntil(Func<bool> condition, string what)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(10))
        {
            if (real.Program.HasExited)
                throw new PlayFailedException($"The program ended while waiting for {what}.");
            if (waited.Elapsed > Patience)
            {
                real.Picture().SavePng(new DataFiles(Path.GetTempPath(), syncsWrites: false), FailurePicture);
                throw new PlayFailedException(
                    $"Waited in vain for {what}; the screen is in {Path.Combine(Path.GetTempPath(), FailurePicture)}. The log:\n{real.Log}"
                );
            }
        }
    }

    /// <summary>The title offers a run back when it was broken off in play, as the game decides it.</summary>
    public static bool IsResumable(Books books) =>
        books.Run is { Hp: > 0, IsEjected: false, IsEnded: false } run
        && books.System?.BookedRuns.Holds(run) != true
        && books.Account?.BankedRuns.Holds(run) != true
        && !books.Waiting.Any(waiting => waiting.Stamp == run.Stamp);

    Color Pixel(Vector2 point) => real.Picture().GetPixel((int)point.X, (int)point.Y);

    static bool IsNear(Color one, Color other) =>
        MathF.Abs(one.R - other.R) + MathF.Abs(one.G - other.G) + MathF.Abs(one.B - other.B) < NearColours;
}
