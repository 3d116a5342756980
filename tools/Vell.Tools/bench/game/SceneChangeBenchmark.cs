using Vell.Desktop;

namespace Vell.Tools;

/// <summary>
/// The first visit to each scene, drawn: from the end of the fade out until the new scene is on the screen. It is judged
/// in frames, which a load takes as many of on any machine, and by the time its frames took beside a bare load of fixed
/// work taken after each change and lasting as many frames (<see cref="BareSceneLoad"/>): each scene under a ceiling,
/// since some do ten times the work of others, and the whole tour tightly, both as a ratio and in the seconds it takes
/// beyond the bare loads. What a player waits, with each frame shown for at least a sixtieth of a second, is shown too.
/// </summary>
public sealed class SceneChangeBenchmark : Benchmark
{
    /// <summary>
    /// The title, the hub and the run start music and pictures on other cores; once the machine's cores are all taken,
    /// that work shares the game's. Beside a busy machine the title has taken x4.1 of the middle bare load, which had met
    /// quiet moments, so a scene is judged against the bare load beside it too, and the ceiling leaves room above x3.
    /// </summary>
    const double SceneTimesTheBareLoad = 4;
    const double TourTimesTheBareLoads = 1.4;
    const double TourSecondsBeyondTheBareLoads = 1.5;
    const int MostFrames = 12;

    /// <summary>Lists fill and models appear in a scene's first frames.</summary>
    const int FramesToSettle = 3;

    static readonly string[] Tour =
    [
        MenuScenes.Title,
        MenuScenes.Hub,
        "MachineEnhancement",
        "Storage",
        "Archive",
        "EnemyArchive",
        "RelicArchive",
        "Record",
        "PlayRecord",
        "Ranking",
        "FriendManager",
        "Settings",
        "KeyConfig",
        "SoundTrack",
        "DungeonSelect",
        "Preparation",
        MainScene.Name,
        "Ending",
    ];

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
        foreach (var scene in Tour)
        {
            if (scene == MainScene.Name)
                game.PrepareRun(new RunSetup());
            changes.Add(TimeChange(game, window, scene));
            bare.Add(BareSceneLoad.Time(window, changes[^1].Count).Seconds);
        }

        // A change that meets a busy moment of the machine is judged against the bare load that met the same moment, the one
        // straight after it; one that met a quiet moment, against the middle one, which no single stall of the bare loads moves.
        var middleBareLoad = Figure.MiddleOf(bare);
        foreach (var (scene, change, besideIt) in Tour.Zip(changes, bare))
        {
            yield return Figure.Against(
                scene,
                change.Seconds,
                Math.Max(besideIt, middleBareLoad),
                "s",
                SceneTimesTheBareLoad
            );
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
