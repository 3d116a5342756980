namespace Vell.Tools;

/// <summary>The autopilot's only way to act on the field: sliding the mouse to steer, and holding the weapon keys.</summary>
sealed class Hands(InputState input)
{
    const float SlideLength = 60;

    /// <summary>A spot of the steering area that neither the aim pointer nor any part of the HUD ever covers.</summary>
    static readonly Vector2 Home = new(980, 540);

    int _slideFrames;
    bool _isFiring;
    bool _isFiringSecond;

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

    /// <summary>Holds or lets go of the weapons; the second one is let go as soon as it is no longer to be used.</summary>
    public void Fire(bool fires)
    {
        Hold(Key.Space, fires, ref _isFiring);
        Hold(Key.K, fires && UsesSecondWeapon, ref _isFiringSecond);
    }

    void Hold(Key key, bool isHeld, ref bool wasHeld)
    {
        if (isHeld == wasHeld)
            return;
        wasHeld = isHeld;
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
