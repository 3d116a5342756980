/*
 * Draws the living particles from their birth values and the system's clock, without changing
 * either. The public Draw works out what all particles share, namely matrix, scale and facing, and
 * the private one then derives age, size, place and colour for each and picks the drawing call for
 * its look. PlaceOf gives the position at any age, which also lets a spark find its own tail.
 */
using System.Runtime.InteropServices;

namespace Vell.Engine;

public sealed partial class ParticleSystem
{
    const float SparkTailSeconds = .06f;
    const float FlareThinness = .14f;
    const float DebrisTumble = 9;

    /// <summary>Soft dots come this share of their size towards the camera, so that the floor does not slice them.</summary>
    const float GlowLead = .2f;

    public override void Draw(ViewPainter view)
    {
        if (_particles.Count == 0)
            return;
        var matrix = Transform.Matrix;
        // Only the object's x axis is measured, so uneven scaling on y or z leaves particle sizes
        // alone.
        var scale = Vector3.TransformNormal(Vector3.UnitX, matrix).Length() * StartSize;
        var facing = StartRotation is { } angles
            ? Quaternion.CreateFromYawPitchRoll(angles.Y, angles.X, angles.Z)
            : Transform.Rotation;
        // The loop reads the list's own storage by reference, so nothing may add or remove
        // particles while it runs.
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_particles))
            Draw(view, particle, matrix, scale, facing);
    }

    static Vector3 PlaceOf(in Particle particle, float age, in Matrix4x4 matrix)
    {
        var place = particle.CoastedTo(age);
        if (!particle.Emitter.InWorld)
            place = Vector3.Transform(place, matrix);
        // Gravity comes after the transform so that it pulls along world y even when the object is
        // tilted or scaled.
        return place with { Y = place.Y - (float)particle.Emitter.Gravity * age * age / 2 };
    }

    /// <summary>
    /// The order matters: scaling and turning happen about the mesh's own origin before it is moved
    /// into place.
    /// </summary>
    static Matrix4x4 Pose(float size, Quaternion rotation, Vector3 place) =>
        Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(place);

    void Draw(ViewPainter view, in Particle particle, in Matrix4x4 matrix, float scale, Quaternion facing)
    {
        var emitter = particle.Emitter;
        var age = (float)(_clock - particle.Birth);
        var progress = age / particle.Life;
        // The system's curve, when set, replaces the layer's own instead of multiplying it.
        var size = particle.Size * scale * (SizeCurve ?? emitter.SizeCurve).At(progress);
        var place = PlaceOf(particle, age, matrix);
        if (size <= 0 || !view.Sees(place, size))
            return;

        var color = Color.Lerp(emitter.Color, emitter.EndColor ?? emitter.Color, progress) * StartColor;
        var faded = color with { A = color.A * emitter.AlphaCurve.At(progress) };
        var spin = float.DegreesToRadians((float)emitter.Spin) * age;
        switch (emitter.Look)
        {
            case ParticleLook.Glow or ParticleLook.Smoke:
                // Right cross up points away from the camera, hence the minus sign.
                view.Billboard(
                    emitter.Look == ParticleLook.Glow ? Material.SoftGlow : Material.SoftSmoke,
                    place - Vector3.Cross(view.Right, view.Up) * size * GlowLead,
                    size,
                    faded,
                    0
                );
                break;
            case ParticleLook.Spark:
                // A spark younger than the tail time keeps its tail at its birthplace, as a
                // negative age would put it behind that.
                var tail = PlaceOf(particle, Math.Max(0, age - SparkTailSeconds), matrix);
                var reach = Directions.Unit(place - tail) * size;
                view.Streak(ParticleArt.HardGlow, tail - reach, place + reach, size, faded);
                break;
            case ParticleLook.Flare:
                var (sin, cos) = MathF.SinCos(spin);
                // Two thin quads cross at right angles, both turned by the spin in the camera's
                // plane.
                var (across, up) = (
                    (view.Right * cos + view.Up * sin) * size / 2,
                    (view.Up * cos - view.Right * sin) * size / 2
                );
                view.Quad(ParticleArt.HardGlow, place, across, up * FlareThinness, faded);
                view.Quad(ParticleArt.HardGlow, place, across * FlareThinness, up, faded);
                break;
            case ParticleLook.Ring:
                view.Mesh(ParticleArt.Ring, Pose(size, facing, place), ParticleArt.RingBand, faded);
                break;
            case ParticleLook.Bubble:
                view.Billboard(ParticleArt.Bubble, place, size, faded, 0);
                break;
            case ParticleLook.Debris:
                // Solid chunks cannot fade, so they shrink away instead.
                size *= emitter.AlphaCurve.At(progress);
                // The square root makes the tumbling slow down: 9 radians after one second, but
                // only 18 after four.
                var tumble = Quaternion.CreateFromYawPitchRoll(
                    particle.Angle,
                    particle.Angle + MathF.Sqrt(age) * DebrisTumble,
                    0
                );
                // The centre is held at least a third of the size above y = 0, which acts as the
                // floor whatever the scenery. The colour goes in without the alpha curve, already
                // spent on the size.
                view.Mesh(
                    emitter.Mesh ?? ParticleArt.Chunk.Mesh,
                    Pose(size, tumble, place with { Y = Math.Max(place.Y, size / 3) }),
                    Material.Lit,
                    color
                );
                break;
            // A layer with this look but no mesh draws nothing.
            case ParticleLook.Mesh when emitter.Mesh is { } mesh:
                view.Mesh(
                    mesh,
                    Pose(size, facing * Quaternion.CreateFromAxisAngle(Vector3.UnitY, spin), place),
                    Material.Additive,
                    faded
                );
                break;
        }
    }
}
