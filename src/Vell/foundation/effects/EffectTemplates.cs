/*
 * Describes the shared effects as arrays of emitter layers and wraps them in templates whose
 * delegates build the scene objects. A build creates an object, adds the layers as particles and
 * attaches a component that drives them. Simple covers the plain cases, while explosions, the
 * barrier and the napalm wave have builders of their own. The static members depend on their
 * order: shapes and offsets come first, then the layers that use them, then the templates, then
 * the list of templates.
 */
using static Vell.Engine.ParticleLook;
using static Vell.Fx;
using static Vell.Paints;

namespace Vell;

/// <summary>The effects that the whole game shares. Each is centred on its object, which belongs at about body height.</summary>
public static class EffectTemplates
{
    /// <summary>
    /// Effects are centred at body height, so layers that belong on the ground are lowered by this
    /// much.
    /// </summary>
    static readonly Triple Feet = (0, -.42, 0);
    /// <summary>
    /// Two bars a quarter turn apart about the z axis make the cross. Its mesh is read by Repair,
    /// so it must be initialised first.
    /// </summary>
    static readonly Model Plus = new(m =>
        m.Box(0xffffff, (1, .3, .1)).Around(2, axis: (0, 0, 1), stepDegrees: 90).Turn(x: 45)
    );
    static readonly Model Cage = new(m =>
    {
        m.Torus(0xffffff, .49, .009, sides: 20).Turn(x: 62).Around(3);
    });

    static readonly Emitter[] Wreck = [.. Blast(Orange, 1), Chunks(Slate, 8, 1.1)];
    static readonly Emitter[] GreatWreck = [.. Blast(Orange, 1.8), Chunks(Steel, 14, 1.8), Twinkle(White, 5, .3)];
    static readonly Emitter[] Struck = Impact(Amber);

    /// <summary>The layers of a wall breaking.</summary>
    public static readonly Emitter[] Rubble =
    [
        Chunks(Amber.Shade(.7), 14, 1) with
        {
            Size = (.16, .36),
        },
        Puffs(6, .9),
        .. Impact(Amber, 1.1),
    ];

    /// <summary>
    /// The rings and motes are moved down to the feet, while the flash stays at the centre of the
    /// body.
    /// </summary>
    static readonly Emitter[] Arrival =
    [
        Shockwave(Red, .8, .5) with
        {
            Offset = Feet,
        },
        new(Ring, Pink)
        {
            Rate = 9,
            Life = .4,
            Size = 1.3,
            Offset = Feet,
            Shape = EmitterShape.Cone,
            Speed = 3.2,
            SizeCurve = Curve.Gather,
        },
        Motes(Red, .45, rate: 60) with
        {
            Offset = Feet,
            Life = (.25, .4),
            Speed = (2.5, 4.5),
        },
        Flash(Red, 2, .35),
    ];

    /// <summary>
    /// Setting the rate of the motes to 0 and giving a burst turns their steady stream into a
    /// single puff. The negative gravity lets the crosses rise.
    /// </summary>
    static readonly Emitter[] Repair =
    [
        Shockwave(Green, .9, .6) with
        {
            Offset = Feet,
        },
        new(ParticleLook.Mesh, Green)
        {
            Mesh = Plus.Mesh,
            Burst = 6,
            Life = (.7, 1),
            Size = (.2, .32),
            Shape = EmitterShape.Circle,
            Radius = .5,
            Speed = .2,
            Gravity = -2.6,
            SizeCurve = new(0, 1, 1, 1, .6),
        },
        Motes(Green, .55) with
        {
            Rate = 0,
            Burst = 18,
            Life = (.5, .9),
            Offset = Feet,
        },
        Flash(Green.Shade(.7), 2.2, .5),
    ];

    /// <summary>
    /// The three waves differ only in delay and strength: they start at 0, 0.2 and 0.4 seconds with
    /// an alpha of 0.6, 0.45 and 0.3, so the later ones look like fading echoes.
    /// </summary>
    static readonly Emitter[] Ping =
    [
        Twinkle(White, 2, .35),
        .. Enumerable
            .Range(0, 3)
            .Select(wave =>
                Shockwave(Green.Color.WithAlpha(.6f - wave * .15f), 12, 1.1) with
                {
                    Delay = wave * .2,
                    SizeCurve = new(0, .45, .78, 1),
                }
            ),
    ];

    /// <summary>
    /// Both layers are one particle with the same life and a steady alpha, so they renew together
    /// when BuildBarrier loops them. The cage is a little smaller than the bubble, 1.42 against
    /// 1.5. The colour of each state comes from BarrierEffect, which sets the start colour.
    /// </summary>
    static readonly Emitter[] Shell =
    [
        new(Bubble, Color.White.WithAlpha(.8f))
        {
            Burst = 1,
            Life = 2,
            Size = 1.5,
            AlphaCurve = Curve.Steady,
        },
        new(ParticleLook.Mesh, Color.White.WithAlpha(.6f))
        {
            Mesh = Cage.Mesh,
            Burst = 1,
            Life = 2,
            Size = 1.42,
            Spin = 120,
            AlphaCurve = Curve.Steady,
        },
    ];

    /// <summary>
    /// The bubble starts at the shell's size of 1.5, so the swap is not seen as a jump, and swells
    /// to 1.5 times that, 2.25, as it fades. Change both sizes together.
    /// </summary>
    static readonly Emitter[] Shards =
    [
        new(Bubble, Red)
        {
            Burst = 1,
            Life = .25,
            Size = 1.5,
            SizeCurve = new(1, 1.4, 1.5),
            AlphaCurve = Curve.Fall,
        },
        new(Flare, White)
        {
            EndColor = Red,
            Burst = 18,
            Life = (.35, .6),
            Size = (.25, .5),
            Radius = .7,
            Speed = (1.5, 4),
            Drag = 4,
            Gravity = 3,
            Spin = 400,
            SizeCurve = Curve.LateFall,
        },
    ];

    // The size curves of the wave are radii, so its layers are two units across.
    static readonly Emitter[] FireWave =
    [
        Shockwave(Orange, 1, .8),
        Shockwave(Yellow, .94, .7),
        Shockwave(Red, .8, .8) with
        {
            Delay = .12,
        },
    ];
    /// <summary>
    /// The initialiser replaces the red passed to Fireball, so its particles begin orange and end
    /// red.
    /// </summary>
    static readonly Emitter[] FireHeart =
    [
        Flash(Yellow, 5, .3),
        Fireball(Red, 1) with
        {
            Burst = 36,
            Shape = EmitterShape.Circle,
            Life = (.5, .8),
            Speed = (10, 13),
            Drag = 4.5,
            EndColor = Red,
            Color = Orange,
        },
        Sparks(Orange, 40, 3) with
        {
            Life = (.4, .8),
        },
    ];

    /// <summary>An enemy's end, in world time.</summary>
    public static Template Explosion { get; } =
        new(() => Exploding("Explosion", Wreck, Sounds.Explosion, isRealtime: false));
    /// <summary>
    /// Shares its layers with Explosion; the null sound means that no audio source is added.
    /// </summary>
    public static Template SilentExplosion { get; } =
        new(() => Exploding("SilentExplosion", Wreck, null, isRealtime: false));

    /// <summary>A larger blast that plays while the world stands still.</summary>
    public static Template RealtimeExplosion { get; } =
        new(() => Exploding("RealtimeExplosion", GreatWreck, Sounds.Explosion, isRealtime: true));
    public static Template Hit { get; } =
        Simple("Hit", Struck, particles => new HitEffect { _ParticleSystem = particles });
    public static Template Spawn { get; } =
        Simple("Spawn", Arrival, particles => new SpawnEffect { _ParticleSystem = particles });
    public static Template Sonar { get; } =
        Simple("Sonar", Ping, particles => new SonarEffect { _ParticleSystem = particles });
    public static Template Recover { get; } =
        Simple("Recover", Repair, particles => new RecoverEffect { _BaseParticle = particles });
    public static Template Barrier { get; } = new(BuildBarrier);
    public static Template NapalmShockwave { get; } = new(BuildNapalmShockwave);
    public static Template WallBreak { get; } =
        Simple("WallBreak", Rubble, particles => new EffectManager { _BaseObject = particles.Owner });

    /// <summary>
    /// Must stay below the templates it lists, since one that is not yet initialised would enter as
    /// null. The list is kept by hand, so a new template has to be added here, and those made
    /// through OneShot are not included.
    /// </summary>
    public static IReadOnlyList<Template> All { get; } =
    [Explosion, SilentExplosion, RealtimeExplosion, Hit, Spawn, Sonar, Recover, Barrier, NapalmShockwave, WallBreak];

    /// <summary>A template that plays these layers once and then goes.</summary>
    public static Template OneShot(string name, params Emitter[] layers) =>
        Simple(name, layers, particles => new EffectManager { _BaseObject = particles.Owner });

    /// <summary>
    /// The object, its particles and the driver are made inside the delegate, so each build gets
    /// its own, while the array of layers is shared. That array is passed when the template is
    /// created, so it must be initialised above the template.
    /// </summary>
    static Template Simple(string name, Emitter[] layers, Func<ParticleSystem, Component> driver) =>
        new(() =>
        {
            var effect = new SceneObject(name);
            return effect.With(driver(effect.AddParticles(layers)));
        });

    /// <summary>
    /// The realtime flag is only handed on to ExplosionEffect. The sound starts when the object is
    /// enabled, so nothing has to trigger it.
    /// </summary>
    static SceneObject Exploding(string name, Emitter[] layers, AudioClip? sound, bool isRealtime)
    {
        var effect = new SceneObject(name);
        effect.Add(new ExplosionEffect { _ParticleSystem = effect.AddParticles(layers), _IsPlayRealtime = isRealtime });
        return sound is null ? effect : effect.With(new AudioSource { Clip = sound, PlayOnEnable = true });
    }

    /// <summary>
    /// Shell and shards have objects of their own, so that one can be hidden while the other shows.
    /// The shards stay hidden until BreakBarrier activates them, and their duration decides when
    /// the whole effect goes. The three colours are those of the default, middle and last state, in
    /// that order.
    /// </summary>
    static SceneObject BuildBarrier()
    {
        var effect = new SceneObject("Barrier");
        var (shell, shards) = (effect.AddLoopingParticles(Shell), effect.AddParticles(Shards));
        return effect.With(
            new BarrierEffect
            {
                _BarrierObject = shell.Owner,
                _BreakObject = shards.Owner.Hidden(),
                _BreakParticle = shards,
                _BarrierColors = [new(shell, Violet, Amber, Red)],
            }
        );
    }

    /// <summary>
    /// The wave is added under the heart's object, not beside it. Neither plays on being enabled;
    /// starting them is left to the component. The wave's layers are two units across, so the
    /// curves, scaled by 3, 4 and 6, are to be read as radii.
    /// </summary>
    static SceneObject BuildNapalmShockwave()
    {
        var effect = new SceneObject("NapalmShockwave");
        var heart = effect.AddParticles(FireHeart);
        var wave = heart.Owner.AddParticles(FireWave);
        heart.PlaysOnEnable = wave.PlaysOnEnable = false;
        return effect.With(
            new NapalmShockwaveObject
            {
                _Particle = heart,
                _ShockWaveParticle = wave,
                _ChangeSizeCurves = [Curve.Spread.Times(3), Curve.Spread.Times(4), Curve.Spread.Times(6)],
            }
        );
    }
}
