using Vell.Desktop;

namespace Vell.Tools;

/// <summary>
/// The first visit to each scene, drawn: from the end of the fade out until the new scene is on the screen. The baseline
/// is the bare load: the window drawing the same pictures again with nothing built for them, frame by frame.
/// </summary>
public sealed class SceneChangeBenchmark : Benchmark
{
    const double TimesTheBareLoad = 4;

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
            frames.Time(
                () =>
                {
                    game.Step();
                    window.Draw(game.Game);
                },
                () => window.Redraw(game.Game)
            );
        return frames;
    }
}
