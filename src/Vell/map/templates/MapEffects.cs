using static Vell.Fx;
using static Vell.Paints;

namespace Vell;

/// <summary>The effects of map objects. Each is placed on the floor.</summary>
public static class MapEffects
{
    const float BodyHeight = 0.45f;

    static readonly Emitter[] Scorch = [Flash(Red, 1.6, .17), Sparks(Orange, 14, .9)];

    public static Template WallBreak { get; } = Raised(nameof(WallBreak), EffectTemplates.Rubble);

    public static Template ChestOpening { get; } =
        Raised(
            nameof(ChestOpening),
            [Twinkle(White, 2.4, .3), Shockwave(Amber, 1.1), Sparks(Gold, 22, 1.3), Chunks(Gold.Shade(.7), 8, .9)]
        );

    public static Template DamageFloor { get; } =
        new(() =>
        {
            var effect = new SceneObject(nameof(DamageFloor));
            var embers = effect.AddParticles(Scorch);
            embers.PlaysOnEnable = false;
            return effect.With(new DamageFloorEffect { _BaseParticle = embers });
        });

    public static Template Blast(Color color, float radius) => Raised(nameof(Blast), Fx.Blast(color, radius));

    /// <summary>Plays once at body height and then goes.</summary>
    static Template Raised(string name, Emitter[] layers) =>
        new(() =>
        {
            var effect = new SceneObject(name);
            return effect.With(
                new WallBreakEffect { _BaseObject = effect.AddParticles(layers).Owner.At(0, BodyHeight, 0) }
            );
        });
}
