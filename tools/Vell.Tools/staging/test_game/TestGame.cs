namespace Vell.Tools;

/// <summary>Vell with its real content, played headless. Tests, shots and benchmarks stage their scenes with it.</summary>
public sealed partial class TestGame(string? firstScene = null, Func<GameHost, GameHost>? adjustHost = null)
    : GameDriver(
        VellGame.Definition(firstScene),
        host => adjustHost?.Invoke(Plant.IntoHost(host)) ?? Plant.IntoHost(host),
        WritesLetGo
    )
{
    /// <summary>Replaces the loaded scenes at once, without the loading overlay, and runs the first frame.</summary>
    public void Open(string scene)
    {
        Game.MakeCurrent();
        Game.Scenes.Replace(scene);
        Step();
    }
}
