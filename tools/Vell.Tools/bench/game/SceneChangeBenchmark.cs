using Vell.Desktop;

namespace Vell.Tools;

/// <summary>
/// The first visit to each scene, drawn: from the frame that asks for it until the new scene is on the screen. It is
/// judged in frames, which a load takes as many of on any machine, and by the time its frames took beside a bare load of
/// fixed work taken after each change and lasting as many frames (<see cref="BareSceneLoad"/>): each scene under a limit
/// of its own, since some do ten times the work of others, and the whole tour, both as a ratio and in the seconds it
/// takes beyond the bare loads. What a player waits, with each frame shown for at least a sixtieth of a second, is shown too.
/// </summary>
public sealed class SceneChangeBenchmark : Benchmark
{
    const int MostFrames = 12;

    /// <summary>Lists fill and models appear in a scene's first frames.</summary>
    const int FramesToSettle = 3;

    /// <summary>
    /// Each scene of the tour, with how many times the bare load it may take: between its worst plain reading, quiet and
    /// beside a loop of the tests, and that reading with 400 ms more in its request. The title, the hub and the run start
    /// music and pictures on other cores; once the machine's cores are all taken, that work shares the game's, so a scene
    /// is judged against the bare load beside it too. In five quiet rounds after a fresh build every scene read under its
    /// plain worst, from x0.45 (the friends) to x2.55 (a run's first floor); with 400 ms more in each request, quiet,
    /// the settings read x3.57 right after a build.
    /// </summary>
    static readonly (string Scene, double TimesTheBareLoad)[] Tour =
    [
        (MenuScenes.Title, Limit.Between(plain: 2.32, planted: 2.32 + RequestInBareLoads)),
        (MenuScenes.Hub, Limit.Between(plain: 3.01, planted: 3.01 + RequestInBareLoads)),
        ("MachineEnhancement", Limit.Between(plain: 3.43, planted: 3.43 + RequestInBareLoads)),
        ("Storage", Limit.Between(plain: 1.93, planted: 1.93 + RequestInBareLoads)),
        ("Archive", Limit.Between(plain: 1.53, planted: 1.53 + RequestInBareLoads)),
        ("EnemyArchive", Limit.Between(plain: 2.72, planted: 2.72 + RequestInBareLoads)),
        ("RelicArchive", Limit.Between(plain: 1.27, planted: 1.27 + RequestInBareLoads)),
        ("Record", Limit.Between(plain: 1.5, planted: 1.5 + RequestInBareLoads)),
        ("PlayRecord", Limit.Between(plain: 1.88, planted: 1.88 + RequestInBareLoads)),
        ("Ranking", Limit.Between(plain: 1.52, planted: 1.52 + RequestInBareLoads)),
        ("FriendManager", Limit.Between(plain: 1.16, planted: 1.16 + RequestInBareLoads)),
        (MenuScenes.Settings, Limit.Between(plain: 1.25, planted: 1.25 + RequestInBareLoads)),
        ("KeyConfig", Limit.Between(plain: 1.21, planted: 1.21 + RequestInBareLoads)),
        ("SoundTrack", Limit.Between(plain: 1.41, planted: 1.41 + RequestInBareLoads)),
        ("DungeonSelect", Limit.Between(plain: 2.54, planted: 2.54 + RequestInBareLoads)),
        ("Preparation", Limit.Between(plain: 2.06, planted: 2.06 + RequestInBareLoads)),
        (MainScene.Name, Limit.Between(plain: 3.22, planted: 3.22 + RequestInBareLoads)),
        ("Ending", Limit.Between(plain: 2.7, planted: 2.7 + RequestInBareLoads)),
    ];

    /// <summary>
    /// 400 ms more in a request adds as many bare loads on a quiet machine, where a bare load takes about a tenth of a
    /// second: the settings read x5 with it. At a load of 50 a bare load took 0.54 s, and it read x1.43, on a machine too
    /// busy to judge.
    /// </summary>
    const double RequestInBareLoads = 3.75;

    /// <summary>
    /// Plain x1.57 to x1.89 quiet and beside a loop of the tests, x1.11 to x1.27 at loads of 50 to 75, where the bare
    /// loads take three times as long, and x1.17 to x1.30 in five quiet rounds after a fresh build. 150 ms more in each
    /// change adds 2.7 s to a bare tour of about 2.4 s quiet, which read x2.7 or more in earlier rounds and x2.42 quiet
    /// right after a build; at a load of 50 it read x1.63, on a machine too busy to judge.
    /// </summary>
    static readonly double TourTimesTheBareLoads = Limit.Between(plain: 1.89, planted: 2.42);

    /// <summary>
    /// Plain +1.33 to +2.26 s quiet and beside a loop of the tests, +1.08 to +1.40 s at loads of 50 to 75, and +0.41 to
    /// +0.72 s in five quiet rounds after a fresh build; 150 ms more in each change adds 2.7 s, which read +4.03 s or more
    /// quiet in earlier rounds and +3.49 s right after a build, and +4.30 s at a load of 50.
    /// </summary>
    static readonly double TourSecondsBeyondTheBareLoads = Limit.Between(plain: 2.26, planted: 3.49);

    public override string Name => "scene-change";

    public override IEnumerable<Figure> Measure()
    {
        using var window = new BenchWindow();
        using var game = new TestGame(VellGame.StartScene);
        game.Step();
        window.Draw(game.Game);

        // In the real program this is over before the opening words have faded.
        ModelPreloader.Start().Wait();
        game.MakeWellPlayed();
        var (changes, bare) = (new List<FrameCosts>(), new List<double>());
        foreach (var (scene, _) in Tour)
        {
            if (scene == MainScene.Name)
                game.PrepareRun(new RunSetup());
            changes.Add(TimeChange(game, window, scene));
            bare.Add(BareSceneLoad.Time(window, changes[^1].Count).Seconds);
        }

        // A change that meets a busy moment of the machine is judged against the bare load that met the same moment, the one
        // straight after it; one that met a quiet moment, against the middle one, which no single stall of the bare loads moves.
        var middleBareLoad = Figure.MiddleOf(bare);
        foreach (var ((scene, limit), change, besideIt) in Tour.Zip(changes, bare))
        {
            yield return Figure.Against(scene, change.Seconds, Math.Max(besideIt, middleBareLoad), "s", limit);
            yield return new Figure($"{scene}: shown after", change.SecondsShown, "s");
            yield return new Figure($"{scene}: frames", change.Count, "", MostFrames);
        }
        var (tour, bareTour) = (changes.Sum(change => change.Seconds), bare.Sum());
        yield return Figure.Against("whole tour", tour, bareTour, "s", TourTimesTheBareLoads);
        yield return Figure.Past(
            "whole tour, beyond the bare loads",
            tour,
            bareTour,
            "s",
            TourSecondsBeyondTheBareLoads
        );
    }

    /// <summary>
    /// The frames of a change, from the one that asks for the scene on. The bench asks as that frame begins, where a
    /// button's handler would ask within it, so that whatever the request does is waited through too.
    /// </summary>
    static FrameCosts TimeChange(TestGame game, BenchWindow window, string scene)
    {
        var frames = new FrameCosts();
        frames.BeginFrame();
        Plant.Chosen?.AsSceneIsAsked(scene);
        game.Game.Sequences.Start(SceneLoader.LoadScene(scene), owner: null);
        Show();
        for (var shown = 0; shown < FramesToSettle; shown += game.SceneName == scene ? 1 : 0)
        {
            frames.BeginFrame();
            Show();
        }
        return frames;

        void Show()
        {
            game.Step();
            window.Draw(game.Game);
            frames.EndFrame();
        }
    }
}
