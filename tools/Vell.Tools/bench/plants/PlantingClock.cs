namespace Vell.Tools;

/// <summary>The headless calendar, which also does a planted slowdown's work as each frame begins.</summary>
public sealed class PlantingClock(Plant plant) : ManualClock
{
    long _frames;
    Scene? _lastScene;

    /// <summary>What the plant holds, for as long as the game's host does.</summary>
    public object? Held { get; } = plant.Hold();

    protected override void BeginFrame()
    {
        base.BeginFrame();
        var game = Game.Current;
        var scene = game.Scenes.Active;
        plant.BeforeFrame(new PlantedFrame(game, ++_frames, IsNewScene: _frames > 1 && scene != _lastScene));
        _lastScene = scene;
    }
}
