namespace Vell.Engine;

/// <summary>Turns frames into world time, unscaled time and physics steps.</summary>
sealed class FrameClocks
{
    float _frameScale;
    float _stepsOwed;

    public GameClock World { get; } = new();
    public GameClock Unscaled { get; } = new();
    public float Scale { get; set; } = 1f;
    public int FrameCount { get; private set; }
    public bool IsInPhysicsStep { get; set; }
    public float Delta => IsInPhysicsStep ? Time.PhysicsDelta : _frameScale * Time.UnscaledDelta;

    /// <summary>Moves the clocks on by one frame and returns the number of physics steps it needs.</summary>
    public int Advance()
    {
        FrameCount++;
        _frameScale = Scale;
        Unscaled.Advance(1.0 / Time.FramesPerSecond);
        World.Advance((double)Scale / Time.FramesPerSecond);
        _stepsOwed += Scale;
        var steps = (int)_stepsOwed;
        _stepsOwed -= steps;
        return steps;
    }
}
