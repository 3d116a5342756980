using System.Diagnostics;
using Vell.Desktop;

namespace Vell.Tools;

/// <summary>The first visit to each scene, drawn: from the end of the fade out until the new scene is on the screen.</summary>
public sealed class SceneChangeBenchmark : Benchmark
{
    const double SecondsLimit = 0.5;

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
            yield return new Figure(scene, TimeChange(game, window, scene), "s", SecondsLimit);
        }
    }

    static double TimeChange(TestGame game, BenchWindow window, string scene)
    {
        var seconds = 0.0;
        game.Game.Sequences.Start(SceneLoader.LoadScene(scene), owner: null);
        for (var shown = 0; shown < FramesToSettle; shown += game.SceneName == scene ? 1 : 0)
        {
            var start = Stopwatch.GetTimestamp();
            game.Step();
            window.Draw(game.Game);
            seconds += Math.Max(Stopwatch.GetElapsedTime(start).TotalSeconds, 1.0 / Time.FramesPerSecond);
        }
        return seconds;
    }
}
