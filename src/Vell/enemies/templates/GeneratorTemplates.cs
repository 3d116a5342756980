/*
 * Registers two spawner objects under the generator folder. Standing assembles a visible machine
 * from its bestiary entry and hands its light, particles, sound and gauge to an EnemyGenerator,
 * while Ambush is a bare object with only a FieldGenerator. The emitter arrays are made once and
 * shared by the machines that are built.
 */
using static Vell.Paints;

namespace Vell;

/// <summary>The two spawners: the machine that stands on a floor, and the unseen ambush.</summary>
public static class GeneratorTemplates
{
    /// <summary>
    /// The enum's name completes the key, as in Map/Generator/Generator01.
    /// </summary>
    const string Folder = "Map/Generator/";

    static readonly Emitter[] Running = [Fx.Motes(Red, .35, rate: 10)];
    static readonly Emitter[] Smouldering = [Fx.Motes(Slate, .3, rate: 3)];
    static readonly Emitter[] Collapsing = Fx.Blast(Orange, 1.5);

    public static void Register(ResourceCatalog catalog)
    {
        catalog.AddTemplate(Folder + EnumObjectType.Generator01, Standing);
        catalog.AddTemplate(Folder + EnumObjectType.Generator02, Ambush);
    }

    static SceneObject Standing()
    {
        var looks = Bestiary.Of(EnumEnemyId.Generator);
        var body = new SceneObject(nameof(EnumObjectType.Generator01))
        {
            Tag = Tags.Generator,
            Layer = Layers.Enemy,
        }.With(
            new RigidBody { Locks = BodyLocks.All },
            new SphereCollider { Radius = looks.Radius, Center = new(0, 0.5f, 0) }
        );
        // The model goes on before the core joint is looked up.
        body.AddMovingModel(looks.Model);
        // The light and the running motes sit on the same joint, which becomes _ActiveParticle, so
        // hiding that one object puts out both.
        var core = body.Joint(EnemyJoints.Core)
            .With(
                new GroundLight
                {
                    Color = Red,
                    Radius = 1.8f,
                    Intensity = 0.45f,
                }
            );
        core.AddLoopingParticles(Running);
        // The smouldering and collapsing effects start hidden, and only the core shows at first.
        // The gauge hangs 0.3 above the height given in the bestiary.
        return body.With(
            new EnemyGenerator
            {
                _ActiveParticle = core,
                _NonActiveParticle = body.AddLoopingParticles(Smouldering).Owner.Hidden(),
                _DestroyParticle = body.AddParticles(Collapsing).Owner.At(0, 0.5f, 0).Hidden(),
                _AudioSource = body.Add(new AudioSource { Clip = Sounds.GeneratorDestroy }),
                _HpGauge = Kit.WorldBar(body, looks.Height + 0.3f),
            }
        );
    }

    /// <summary>
    /// It has no model and no collider, so nothing can see or touch it. The waiting time is bounded
    /// by 0.5 and 2.
    /// </summary>
    static SceneObject Ambush() =>
        new SceneObject(nameof(EnumObjectType.Generator02)) { Tag = Tags.Generator, Layer = Layers.Enemy }.With(
            new FieldGenerator
            {
                _DetectiveRange = 3.5f,
                _MinWaitTime = 0.5f,
                _MaxWaitTime = 2,
            }
        );
}
