namespace Vell;

/// <summary>A ramp between 0 and 1 in real time whose level flips at each end.</summary>
struct SquareWave(bool isRising, int level)
{
    float _position;
    bool _isRising = isRising;

    public int Level { get; private set; } = level;

    /// <summary>Runs one frame and tells whether the level changed.</summary>
    public bool Advance(float speed)
    {
        _position = Math.Clamp(_position + Time.UnscaledDelta * (_isRising ? speed : -speed), 0, 1);
        var end = _isRising ? 1 : 0;
        if (_position != end)
            return false;
        _isRising = !_isRising;
        var hasChanged = Level != end;
        Level = end;
        return hasChanged;
    }
}
