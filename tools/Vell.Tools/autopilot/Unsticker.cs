namespace Vell.Tools;

/// <summary>Notices that steering gets the machine nowhere, and then tries other directions in turn.</summary>
sealed class Unsticker
{
    const int FramesToNotice = 60;
    const int FramesToWriggle = 25;
    const float LeastProgress = 0.5f;

    /// <summary>The golden angle: no direction is tried twice.</summary>
    const float TurnDegrees = 137.5f;

    Vector3 _anchor;
    int _frames;
    int _attempts;

    /// <param name="isAnswering">Whether the machine answers to steering. A machine knocked back gets nowhere whatever
    /// way it is steered, and so tells nothing of the way.</param>
    public Vector3 Correct(Vector3 position, Vector3 wanted, bool isAnswering)
    {
        if (!isAnswering)
            return wanted;
        var isWriggling = _frames > FramesToNotice;
        if (
            isWriggling
                ? _frames > FramesToNotice + FramesToWriggle
                : Vector3.Distance(position, _anchor) > LeastProgress
        )
            (_anchor, _frames) = (position, 0);
        if (++_frames == FramesToNotice)
            _attempts++;
        return isWriggling || wanted == Vector3.Zero
            ? Quaternion.Euler(0, _attempts * TurnDegrees, 0) * Vector3.Forward
            : wanted;
    }
}
