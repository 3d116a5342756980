namespace Vell;

/// <summary>A timer that counts only the physics steps in which it is asked, so it stands still with its rule.</summary>
public sealed class ActTimer
{
    public float Seconds { get; private set; }

    /// <summary>True before the first step, and again after each round.</summary>
    public bool IsAtZero => Seconds == 0;

    public void Tick() => Seconds += Time.PhysicsDelta;

    public void Reset() => Seconds = 0;

    /// <summary>Counts one step. At the limit it answers true and starts over.</summary>
    public bool Reaches(float limit)
    {
        Tick();
        if (Seconds < limit)
            return false;
        Reset();
        return true;
    }
}
