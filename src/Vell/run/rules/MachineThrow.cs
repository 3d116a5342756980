namespace Vell;

/// <summary>The flight of a machine that a bumper or a jump stone throws: up out of sight, then down with two bounces.</summary>
public static class MachineThrow
{
    /// <summary>The height from which a landing starts.</summary>
    public const float DropHeight = 10;

    const float OutOfSight = 9.5f;
    const float RadiansPerSecond = 5;
    const float BounceDamping = 3;
    const int Touches = 3;

    /// <summary>The height on the way up, or null once the machine is out of sight.</summary>
    public static float? RisingHeight(float seconds)
    {
        float height = Arc(DropHeight, RadiansPerSecond * seconds);
        return height < OutOfSight ? height : null;
    }

    /// <summary>The height on the way down, or null once the machine has come to rest.</summary>
    public static float? LandingHeight(float seconds)
    {
        // The fall starts at the top of an arc. Counting whole arcs finds every touch, whatever the frame rate.
        float phase = MathF.PI + RadiansPerSecond * seconds;
        int touches = (int)(phase / MathF.Tau);
        return touches < Touches ? Arc(DropHeight / MathF.Pow(BounceDamping, touches), phase) : null;
    }

    static float Arc(float peak, float phase) => peak / 2 * (1 - MathF.Cos(phase));
}
