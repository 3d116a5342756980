/*
 * Draws a particle's starting values once, in Born, and leaves its motion to a formula over age.
 * Launch gives a place and heading of unit scale, which Born stretches by radius and speed.
 * CoastedTo covers drag only; gravity is added where the particle is placed for drawing.
 */
namespace Vell.Engine;

/// <summary>A particle as it was born. Its flight is worked out from its age only when it is drawn.</summary>
record struct Particle(
    Emitter Emitter,
    double Birth,
    float Life,
    float Size,
    Vector3 Origin,
    Vector3 Velocity,
    float Angle
)
{
    public static Particle Born(Emitter emitter, double birth, ref ParticleRandom random)
    {
        // The order of these draws matters: changing it gives the same seed different particles.
        var (place, heading) = Launch(emitter, ref random);
        return new Particle(
            emitter,
            birth,
            random.In(emitter.Life),
            random.In(emitter.Size),
            emitter.Offset.Value + place * (float)emitter.Radius,
            heading * random.In(emitter.Speed),
            random.Next() * MathF.Tau
        );
    }

    /// <summary>Where drag alone has let the particle get to.</summary>
    public readonly Vector3 CoastedTo(float age)
    {
        var drag = (float)Emitter.Drag;
        // Speed 4 with drag 2 covers about 1.73 in the first second and nears 2. Without drag the
        // division would fail, so distance is simply speed times age.
        return Origin + Velocity * (drag > 0 ? (1 - MathF.Exp(-drag * age)) / drag : age);
    }

    static (Vector3 Place, Vector3 Heading) Launch(Emitter emitter, ref ParticleRandom random)
    {
        if (emitter.Shape != EmitterShape.Cone)
        {
            var outwards = random.Direction(
                emitter.Shape == EmitterShape.Sphere ? -1 : 0,
                emitter.Shape == EmitterShape.Circle ? 0 : 1
            );
            return (outwards, outwards);
        }

        var axis = Vector3.Normalize(emitter.Direction);
        // An axis close to vertical is crossed with z instead, since a cross product with a
        // parallel vector has no length to normalise.
        var side = Vector3.Normalize(Vector3.Cross(axis, MathF.Abs(axis.Y) > .99f ? Vector3.UnitZ : Vector3.UnitY));
        Vector3 Aligned(Vector3 upright) => side * upright.X + axis * upright.Y + Vector3.Cross(side, axis) * upright.Z;
        // The square root spreads births evenly over the disc's area; a plain draw would crowd the
        // centre.
        var place = random.Direction(0, 0) * MathF.Sqrt(random.Next());
        return (Aligned(place), Aligned(random.Direction((float)Math.Cos(double.DegreesToRadians(emitter.Spread)))));
    }
}
