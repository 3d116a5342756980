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
    /// Each scene of the tour, with how many times the bare load it may take: its worst plain reading plus one. The title,
    /// the hub and the run start music and pictures on other cores; once the machine's cores are all taken, that work
    /// shares the game's, so a scene is judged against the bare load beside it too.
    /// </summary>
    static readonly (string Scene, double TimesTheBareLoad)[] Tour =
    [
        (MenuScenes.Title, Limit.From(worst: 2.32, margin: SceneMargin)),
        (MenuScenes.Hub, Limit.From(worst: 3.01, margin: SceneMargin)),
        ("MachineEnhancement", Limit.From(worst: 3.43, margin: SceneMargin)),
        ("Storage", Limit.From(worst: 1.93, margin: SceneMargin)),
        ("Archive", Limit.From(worst: 1.53, margin: SceneMargin)),
        ("EnemyArchive", Limit.From(worst: 2.72, margin: SceneMargin)),
        ("RelicArchive", Limit.From(worst: 1.27, margin: SceneMargin)),
        ("Record", Limit.From(worst: 1.5, margin: SceneMargin)),
        ("PlayRecord", Limit.From(worst: 1.88, margin: SceneMargin)),
        ("Ranking", Limit.From(worst: 1.52, margin: SceneMargin)),
        ("FriendManager", Limit.From(worst: 1.16, margin: SceneMargin)),
        (MenuScenes.Settings, Limit.From(worst: 1.25, margin: SceneMargin)),
        ("KeyConfig", Limit.From(worst: 1.21, margin: SceneMargin)),
        ("SoundTrack", Limit.From(worst: 1.41, margin: SceneMargin)),
        ("DungeonSelect", Limit.From(worst: 2.54, margin: SceneMargin)),
        ("Preparation", Limit.From(worst: 2.06, margin: SceneMargin)),
        (MainScene.Name, Limit.From(worst: 3.22, margin: SceneMargin)),
        ("Ending", Limit.From(worst: 2.7, margin: SceneMargin)),
    ];

    /// <summary>400 ms more in a light scene's request takes it to five times its bare load or more.</summary>
    const double SceneMargin = 1;

    /// <summary>Plain x1.57 to x1.89.</summary>
    static readonly double TourTimesTheBareLoads = Limit.From(worst: 1.89, margin: 0.3);

    /// <summary>Plain +1.33 to +2.26 s; 150 ms more in each change adds 2.7 s.</summary>
    static readonly double TourSecondsBeyondTheBareLoads = Limit.From(worst: 2.26, margin: 0.5);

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
