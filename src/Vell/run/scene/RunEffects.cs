/*
 * Defines the particle effects for reaching and leaving a floor, which MainScene hands to GameMain
 * as templates. Each is a list of emitter layers that Column wraps in a scene object with a
 * ParticleSystem and a ParticleManager.
 */
using static Vell.Engine.ParticleLook;
using static Vell.Paints;

namespace Vell;

/// <summary>The columns of light in which the machine arrives on a floor and leaves it.</summary>
public static class RunEffects
{
    /// <summary>
    /// The rings start 3.2 up and fall at speed 8 for 0.4 seconds, which is just 3.2, so they fade
    /// as they reach the floor. Shockwave and flash wait 0.5 seconds, still within the effect's
    /// 0.55.
    /// </summary>
    static readonly Emitter[] ArrivalLayers =
    [
        Rings(Cyan) with
        {
            Offset = (0, 3.2, 0),
            Direction = (0, -1, 0),
        },
        Fx.Gather(Cyan, 1.4),
        Fx.Shockwave(Cyan, 1.8, .5) with
        {
            Delay = .5,
        },
        Fx.Flash(Cyan, 3.2, .35) with
        {
            Delay = .5,
            Offset = (0, .5, 0),
        },
    ];

    static readonly Emitter[] DepartureLayers =
    [
        Rings(Green) with
        {
            Offset = (0, .1, 0),
        },
        Fx.Motes(Green, .5, rate: 70) with
        {
            Speed = (4, 8),
            Life = (.3, .5),
        },
        Fx.Shockwave(Green, 1.8, .5),
        Fx.Flash(Green, 3.2, .4) with
        {
            Offset = (0, .5, 0),
        },
    ];

    /// <summary>
    /// The layer arrays must stay above these two: initialisers run in order, and Column would
    /// otherwise capture null.
    /// </summary>
    public static Template Arrival { get; } = Column("StartEffect", ArrivalLayers, seconds: 0.55f);
    public static Template Departure { get; } = Column("GoalEffect", DepartureLayers, seconds: 0.9f);

    static Emitter Rings(Paint paint) =>
        new(Ring, paint)
        {
            Rate = 16,
            Life = .4,
            Size = 1.5,
            Shape = EmitterShape.Cone,
            Speed = 8,
        };

    /// <summary>
    /// The particle system does not start by itself; ParticleManager is given it as ChildParticle.
    /// </summary>
    static Template Column(string name, Emitter[] layers, float seconds) =>
        new(() =>
        {
            var effect = new SceneObject(name);
            // Real time, so that the last sparks do not hang in the air once the world stands still.
            var particles = effect.Add(
                new ParticleSystem(layers)
                {
                    Duration = seconds,
                    PlaysOnEnable = false,
                    UsesUnscaledTime = true,
                }
            );
            return effect.With(new ParticleManager { ChildParticle = particles });
        });
}
