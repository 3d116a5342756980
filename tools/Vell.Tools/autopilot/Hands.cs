namespace Vell.Tools;

/// <summary>The autopilot's only way to act on the field: sliding the mouse to steer, and holding the weapon keys.</summary>
sealed class Hands(InputState input)
{
    const float SlideLength = 60;

    /// <summary>A spot of the steering area that neither the aim pointer nor any part of the HUD ever covers.</summary>
    static readonly Vector2 Home = new(980, 540);

    int _slideFrames;
    bool _isFiring;

    /// <summary>Whether the second weapon is fired along with the machine's own.</summary>
    public bool UsesSecondWeapon { get; set; } = true;

    /// <summary>Steers along a direction on the floor; a zero one lets go. A new slide takes a frame to begin.</summary>
    public void Steer(Vector3 direction)
    {
        if (direction == Vector3.Zero)
        {
            if (_slideFrames > 0)
                input.Release(Key.MouseLeft);
            _slideFrames = 0;
            return;
        }

        var heading = new Vector2(direction.X, direction.Z).Normalized;
        // The slide counts from where the button went down.
        input.MoveMouse(_slideFrames++ == 0 ? Home : Home + heading * SlideLength);
        if (_slideFrames == 1)
            input.Press(Key.MouseLeft);
    }

    public void Fire(bool fires)
    {
        if (fires == _isFiring)
            return;
        _isFiring = fires;
        Hold(Key.Space, fires);
        Hold(Key.K, fires && UsesSecondWeapon);
    }

    void Hold(Key key, bool isHeld)
    {
        if (isHeld)
            input.Press(key);
        else
            input.Release(key);
    }

    public void LetGo()
    {
        Steer(Vector3.Zero);
        Fire(false);
    }
}
