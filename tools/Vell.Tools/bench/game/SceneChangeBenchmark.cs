using Vell.Desktop;

namespace Vell.Tools;

/// <summary>
/// The first visit to each scene, drawn: from the end of the fade out until the new scene is on the screen. The baseline
/// is the bare load: the window drawing the same pictures again with nothing built for them, frame by frame.
/// </summary>
public sealed class SceneChangeBenchmark : Benchmark
{
    const double TimesTheBareLoad = 3.5;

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
        foreach (var scene in Tour)
        {
            if (scene == MainScene.Name)
                game.PrepareRun(new RunSetup());
            var change = TimeChange(game, window, scene);
            yield return Figure.Against(
                scene,
                change.Game.SecondsShown,
                change.Bare.SecondsShown,
                "s",
                TimesTheBareLoad
            );
        }
    }

    static Paired TimeChange(TestGame game, BenchWindow window, string scene)
    {
        var frames = new Paired();
        game.Game.Sequences.Start(SceneLoader.LoadScene(scene), owner: null);
        for (var shown = 0; shown < FramesToSettle; shown += game.SceneName == scene ? 1 : 0)
        {
            var t0 = System.Diagnostics.Stopwatch.GetTimestamp();
            var p0 = GC.GetTotalPauseDuration();
            double st = 0,
                dr = 0;
            frames.Time(
                () =>
                {
                    game.Step();
                    st = System.Diagnostics.Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
                    window.Draw(game.Game);
                    dr = System.Diagnostics.Stopwatch.GetElapsedTime(t0).TotalMilliseconds - st;
                },
                () => window.Redraw(game.Game)
            );
            Console.Error.WriteLine(
                $"TRACE {scene} {game.SceneName} step {st:0.0} draw {dr:0.0} gcpause {(GC.GetTotalPauseDuration() - p0).TotalMilliseconds:0.0}"
            );
        }
        return frames;
    }
}
