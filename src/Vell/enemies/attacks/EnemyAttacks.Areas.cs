/*
 * Builds the attacks that cover a place instead of flying as a single small shot: beams, a wave,
 * fire and a bombing. Each builder makes the scene object with its collider and effects, then
 * hands references to those same parts to the attack component, which runs them during play. Parts
 * that belong to a later phase start hidden or disabled here. Areas lists the builders by key for
 * the Templates table, and a builder runs only when its template is built.
 */
using static Vell.AttackParts;
using static Vell.Constant.EnumWeaponType;
using static Vell.Paints;
using static Vell.ShotFx;

namespace Vell;

public static partial class EnemyAttacks
{
    /// <summary>
    /// Shared by the beams' collider, model, particle speed and sight line, so changing it keeps
    /// what is seen and what hits the same length.
    /// </summary>
    const float BeamLength = 12;
    const float DeathBeamRadius = .28f;
    const float ThickBeamRadius = .8f;
    const float ChargeSeconds = 1;
    /// <summary>
    /// Each of these radii sizes both the collider and the effects of its attack, so the picture
    /// follows the hit area.
    /// </summary>
    const float PillarRadius = .45f;
    const float CylinderRadius = 1;
    const float BombRadius = 1.1f;

    static readonly Paint Blaze = 0xe0301a;
    /// <summary>
    /// A box is placed by its centre, so half the length forward makes the line run from 0 to 12
    /// ahead of the muzzle.
    /// </summary>
    static readonly Model SightLine = new(m => m.Box(White, (.06, .02, BeamLength), (0, 0, BeamLength / 2)));
    static readonly ShotLook DeathRay = BeamLook(Red, DeathBeamRadius);
    static readonly ShotLook ThickRay = BeamLook(Pink, ThickBeamRadius);

    /// <summary>
    /// Holds only references to methods, since it runs while Templates is still being initialised
    /// and the other static fields of this partial class may not be set yet. A key must not occur
    /// in another table either, or ToDictionary throws.
    /// </summary>
    static Dictionary<string, Func<string, SceneObject>> Areas() =>
        new()
        {
            ["DeathBeam"] = ChargedBeam,
            ["ThickBeam"] = ThickBeam,
            ["ShockWave"] = Wave,
            ["PillarOfFire"] = Pillar,
            ["FireCylinder"] = Cylinder,
            ["Bombing"] = Bombing,
        };

    static ShotLook BeamLook(Paint paint, float radius) =>
        new(paint, ShotModels.Ray(paint, radius, BeamLength))
        {
            Glow = radius * 2.5f,
            Particles =
            [
                new(ParticleLook.Glow, paint.Color.WithAlpha(.5f))
                {
                    // Speed is length over life, 12 / .15 = 80, so a particle reaches the end of
                    // the beam just as it dies. Change Life and the divisor in Speed together.
                    Rate = 150,
                    Life = .15,
                    Size = radius * 4,
                    Shape = EmitterShape.Cone,
                    Direction = (0, 0, 1),
                    Speed = BeamLength / .15,
                    AlphaCurve = Curve.Steady,
                },
            ],
        };

    /// <summary>
    /// Centred half its height ahead, so that the capsule starts at the muzzle and does not reach
    /// as far behind it as in front.
    /// </summary>
    static CapsuleCollider BeamShape(float radius) =>
        new()
        {
            Axis = CapsuleAxis.Z,
            Radius = radius,
            Height = BeamLength,
            Center = new(0, 0, BeamLength / 2),
        };

    /// <summary>Tall enough to reach the floor from any muzzle.</summary>
    static CapsuleCollider ColumnShape(float radius) => new() { Radius = radius, Height = 6 };

    /// <summary>
    /// Builds a beam in two phases: a thin sight line with gathering sparks as the warning, and the
    /// ray itself, which starts hidden. DeathBeam receives the collider, the warning and the ray,
    /// so all three must be the ones that sit on this beam.
    /// </summary>
    static SceneObject ChargedBeam(string name)
    {
        var shape = BeamShape(DeathBeamRadius);
        var beam = Area(name, Layers.Enemy, shape);
        var line = Steady(ParticleLook.Mesh, Red, 1, ChargeSeconds) with
        {
            Mesh = SightLine.Mesh,
            AlphaCurve = new(.3, .8, .3, .9, .4, 1),
        };
        var warning = beam.AddParticles(line, Fx.Gather(Red, .8));
        // The sound belongs to the hidden ray and not to the beam, which keeps it apart from the
        // warning phase.
        var attack = new DeathBeam
        {
            Type = Beam,
            MonitoringDistance = true,
            _AttackCollider = shape,
            _ScalingBeam = warning,
            BeamObject = beam.AddHidden("Ray", DeathRay).With(new AppearanceSound(EnumSeType.Beam09)),
        };
        return beam.With(attack.Piercing());
    }

    static SceneObject ThickBeam(string name) =>
        Area(name, Layers.Enemy, BeamShape(ThickBeamRadius))
            .Wear(ThickRay)
            .With(
                new VeryThickBeam { Type = Beam, MonitoringDistance = true }.Piercing(),
                new AppearanceSound(EnumSeType.Beam09)
            );

    static SceneObject Wave(string name) =>
        Flying(
                name,
                Layers.Enemy,
                new ShockWave { Type = Special }.Piercing(),
                new BoxCollider { Size = new(1.7f, .8f, .4f) }
            )
            .Wear(EnemyLooks.Wave);

    /// <summary>
    /// The collider starts disabled, so the pillar's warning rings cannot hurt; PillarOfFire holds
    /// the reference it needs to switch it on.
    /// </summary>
    static SceneObject Pillar(string name)
    {
        var shape = ColumnShape(PillarRadius);
        shape.Enabled = false;
        var pillar = Area(name, Layers.Enemy, shape);
        // The column of fire is delayed to half of IgnitesAt, while the rings and motes have no
        // delay set here and so lead it as the warning.
        var flame = pillar
            .AddFloorMark()
            .AddParticles(
                Column(Blaze, PillarRadius, height: 2.4) with
                {
                    Delay = PillarOfFire.IgnitesAt / 2,
                },
                ClosingRings(Red, PillarRadius * 1.8, life: .5),
                Fx.Motes(Orange, PillarRadius)
            );
        // Takes its length from the attack's own timetable, so the effect and the attack stay in
        // step when DiesDownAt changes.
        flame.Duration = PillarOfFire.DiesDownAt;
        return pillar.With(
            new PillarOfFire
            {
                Type = Special,
                _Collider = shape,
                _Particle = flame,
            }.Piercing()
        );
    }

    /// <summary>
    /// The group carries FireCylinder, which only directs; the collider and the hits belong to the
    /// child named Fire. The sign starts visible and the fire hidden, and both must be children of
    /// the group as well as references in the attack.
    /// </summary>
    static SceneObject Cylinder(string name)
    {
        var fire = Area("Fire", Layers.Enemy, ColumnShape(CylinderRadius)).Hidden();
        fire.With(new FireCylinderChild { Type = Special }.Piercing(), new AppearanceSound(EnumSeType.Explosion07));
        fire.AddFloorMark()
            .Wear(
                new(Red)
                {
                    Glow = CylinderRadius,
                    Particles = [Column(Blaze, CylinderRadius, height: 3.5), Fx.Motes(Orange, CylinderRadius)],
                }
            );

        var sign = new SceneObject("Sign");
        sign.AddFloorMark().Wear(DangerMark(CylinderRadius));
        return Group(
                name,
                Layers.Enemy,
                new FireCylinder
                {
                    Type = Special,
                    _AttackObject = fire,
                    _AttackSignObject = sign,
                }
            )
            .With(sign, fire);
    }

    /// <summary>
    /// Starts with the collider disabled, the bomb and its danger mark showing, and the blast
    /// hidden together with its sound. BombingExplosion gets the bomb and the blast to swap one for
    /// the other.
    /// </summary>
    static SceneObject Bombing(string name)
    {
        var area = Area(name, Layers.Enemy, new SphereCollider { Radius = BombRadius, Enabled = false });
        // Only the model is borrowed from the bomb's look; the particles stay those of the danger
        // mark.
        var bomb = area.AddFloorMark().Wear(DangerMark(BombRadius) with { Model = EnemyLooks.Bomb.Model });
        var blast = area.AddParticles(Fx.Blast(Red, BombRadius));
        blast.Owner.Hidden().With(new AppearanceSound(EnumSeType.Explosion02));
        return area.With(
            new BombingExplosion
            {
                Type = Missile,
                _ParticleSystem = blast,
                BombObject = bomb,
            }.Piercing()
        );
    }

    /// <summary>
    /// The steady ring is sized by diameter and the closing rings by radius, so a radius of 1.1
    /// gives a ring of 2.2 that matches the collider.
    /// </summary>
    static ShotLook DangerMark(float radius) =>
        new(Red) { Particles = [Steady(ParticleLook.Ring, Red, radius * 2), ClosingRings(Orange, radius, life: .6)] };
}
