/*
 * Holds ready-made templates for the signs shown before an attack. Gathering makes a glow of
 * particles, Circles makes a ring on the floor, and UltraCharge joins a glow to a lane mark.
 * Looks, meshes and ripples are made once, outside the factories that build the scene objects, so
 * objects from one template share them and must not alter them.
 */
using static Vell.Paints;
using static Vell.ShotFx;

namespace Vell;

/// <summary>The signs that announce an attack: light gathering where it will leave, and marks on the floor it will cover.</summary>
public static class BossWarnings
{
    /// <summary>
    /// Half the lane's width: the strip runs from -1 to 1 across and from 0 to 28 ahead.
    /// </summary>
    public const float UltraBeamRadius = 1;
    public const float UltraBeamLength = 28;

    const float MarkAlpha = .3f;

    static readonly Model UltraLane = Lane(UltraBeamRadius, UltraBeamLength);

    public static readonly Template Flame = Gathering("FlameWarning", Orange);
    public static readonly Template Muzzle = Gathering("MuzzleWarning", Red);
    public static readonly Template Breath = Gathering("BreathWarning", Yellow);
    public static readonly Template Seekers = Gathering("SeekerWarning", Red, size: 1.5f);
    /// <summary>
    /// The radii come from FlameLizard's own constants, so the mark changes along with them.
    /// </summary>
    public static readonly Template FireRing = Circles(
        "FireRingWarning",
        Red,
        FlameLizard.RingInnerRadius,
        FlameLizard.RingOuterRadius
    );
    public static readonly Template Curse = Circles("CurseWarning", Violet, 1.6f, 2.4f);
    public static readonly Template BeamRing = Circles("BeamRingWarning", Pink, 2.2f, 2.8f);
    public static readonly Template Landing = Circles("LandingWarning", Red, .5f, 1.3f);

    /// <summary>The ultra beam's whole path, and the light that pours into the cannon.</summary>
    public static readonly Template UltraCharge = new(() =>
    {
        var charge = new SceneObject("UltraCharge").Wear(Glow(Pink, 2.2f));
        charge.AddFloorMark().With(Mark(UltraLane));
        return charge;
    });

    /// <summary>A strip of floor between two lines, with arrows along it.</summary>
    public static Model Lane(float halfWidth, float length) =>
        new(m =>
        {
            m.Plate(Red, .002, [(-halfWidth, 0), (halfWidth, 0), (halfWidth, length), (-halfWidth, length)]);
            m.Box(White, (.05, .01, length), (halfWidth, .01, length / 2)).Mirror();
            // The cast rounds down: a length of 28 gives 18 repeats, which keeps the arrows inside
            // the strip. Only the width is scaled, so an arrow spans .7 of the lane at any
            // halfWidth and keeps its length.
            m.Plate(White, .01, [(0, .5), (.7, 0), (0, .25), (-.7, 0)], (0, .01, .5))
                .Scale((halfWidth, 1, 1))
                .Repeat((int)(length / 1.5), (0, 0, 1.5));
        });

    public static MeshRenderer Mark(Model shape) =>
        new()
        {
            Mesh = shape.Mesh,
            Material = new("DangerMark")
            {
                Blend = BlendMode.Transparent,
                IsLit = false,
                Color = Color.White.WithAlpha(MarkAlpha),
            },
            Shadows = ShadowMode.Off,
        };

    /// <summary>
    /// All parts scale with size: 1.5 gives a glow of .9, gathering light of 1.5, a crackle of .75
    /// and a flare of 2.1.
    /// </summary>
    static ShotLook Glow(Paint paint, float size) =>
        new(paint)
        {
            Glow = size * .6f,
            Particles =
            [
                Fx.Gather(paint, size),
                Crackle(paint, size / 2),
                Steady(ParticleLook.Flare, paint.Shade(1.4), size * 1.4),
            ],
        };

    static Template Gathering(string name, Paint paint, float size = 1)
    {
        var look = Glow(paint, size);
        return new(() => new SceneObject(name).Wear(look));
    }

    static Template Circles(string name, Paint paint, float inner, float outer)
    {
        const int Sides = 36;
        var band = new Model(m =>
        {
            m.Ring(paint.Shade(.8), outer, inner, .004, sides: Sides);
            // The bright edges lie outside the band. For Landing the band covers .5 to 1.3, and
            // the edges add 1.3 to 1.37 and .43 to .5.
            m.Ring(paint.Shade(1.6), outer + .07, outer, .01, sides: Sides);
            m.Ring(paint.Shade(1.6), inner, inner - .07, .01, sides: Sides);
        });
        Emitter[] ripples = [ClosingRings(paint, outer, life: .7)];
        return new(() =>
        {
            var mark = new SceneObject(name);
            mark.AddFloorMark().With(Mark(band)).AddLoopingParticles(ripples);
            return mark;
        });
    }
}
