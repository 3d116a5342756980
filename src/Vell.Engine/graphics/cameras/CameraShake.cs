namespace Vell.Engine;

/// <summary>Jolts that rock the screen's cameras and die away on unscaled time.</summary>
public sealed class CameraShake
{
    const float Seconds = 0.45f;
    const float SwingsPerSecond = 14;
    const float UnitsPerVelocity = 0.15f;
    const float WidestSwing = 0.8f;

    /// <summary>At this distance a jolt is felt half as strongly.</summary>
    const float HalfStrengthDistance = 40;

    readonly List<Jolt> _jolts = [];

    static CameraShake Current => Game.Current.Singleton(static () => new CameraShake());

    /// <summary>Starts a jolt. A velocity of length 1 is a hit; 4 is an explosion.</summary>
    public static void Impulse(Vector3 position, Vector3 velocity)
    {
        Current._jolts.RemoveAll(static jolt => jolt.Age >= Seconds);
        Current._jolts.Add(new Jolt(position, velocity, Time.Unscaled.Seconds));
    }

    /// <summary>How far a camera at this place is thrown right now.</summary>
    public static Vector3 OffsetAt(Vector3 position)
    {
        var offset = Vector3.Zero;
        foreach (var jolt in Current._jolts)
        {
            var left = Math.Max(0, 1 - jolt.Age / Seconds);
            var nearness = HalfStrengthDistance / (HalfStrengthDistance + Vector3.Distance(position, jolt.Position));
            offset +=
                jolt.Velocity
                * (UnitsPerVelocity * nearness * left * left * MathF.Cos(jolt.Age * SwingsPerSecond * MathF.Tau));
        }
        return Directions.Unit(offset) * Math.Min(offset.Length(), WidestSwing);
    }

    readonly record struct Jolt(Vector3 Position, Vector3 Velocity, double Start)
    {
        public float Age => (float)(Time.Unscaled.Seconds - Start);
    }
}
