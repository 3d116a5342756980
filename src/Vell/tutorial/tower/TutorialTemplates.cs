/*
 * Makes the drones, their pad and the ally floors from code. Unit gives drones, cadets and the
 * practice stage's machine the same body; the callers add the tag and the behaviour. Generator
 * hands the Enemy template to a TutorialGenerator, which instantiates it again and again.
 */
using static Vell.Paints;

namespace Vell;

/// <summary>The practice drones, their launch pad and the fellow cadets.</summary>
static class TutorialTemplates
{
    const float AllyShotInterval = 2.5f;

    static readonly Model Drone = new(m =>
    {
        // The pieces hang on this one part, so the Idle clip need only bob the part to move the
        // whole drone.
        var body = m.Part("Body", (0, .5, 0));
        body.Sphere(White, (.26, .22, .26), (0, .5, 0));
        body.Torus(Orange, .32, .06, (0, .5, 0));
        body.Cylinder(RedLight, .13, .04, (0, .72, 0));
        body.Cone(Gunmetal, .14, .2, (0, .24, 0)).Turn(x: 180);
        body.Box(Slate, (.14, .1, .24), (.38, .5, 0)).Mirror();
        m.Loop("Idle", 1.4).Bob(body, .05);
    });

    static readonly Model Pad = new(m =>
    {
        m.Cylinder(Gunmetal, .48, .08, (0, .04, 0), sides: 12);
        // The pad is .08 high and the ring .02 thick about .09, so it rests on the pad's top
        // instead of sinking into it.
        m.Ring(AmberLight, .4, .32, .02, (0, .09, 0), sides: 12);
        m.Box(Orange, (.1, .16, .1), (.42, .08, .42)).Around(4);
    });

    public static Template Enemy { get; } =
        new(() =>
        {
            // The layer is what lets a TutorialAlly find the drone, since its search covers the
            // Enemy layer alone.
            var drone = Unit(nameof(TutorialEnemy), Layers.Enemy, Drone);
            drone.Tag = Tags.Enemy;
            return drone.With(new TutorialEnemy());
        });

    public static SceneObject Generator()
    {
        var pad = new SceneObject(nameof(TutorialGenerator));
        pad.AddChild(FloorTemplates.Plain());
        pad.AddModel(Pad);
        return pad.With(new TutorialGenerator { EnemyPrefab = Enemy });
    }

    public static SceneObject AllyFloor(EnumObjectType kind, EnumMachineType machine)
    {
        var floor = new SceneObject(kind.ToString());
        floor.AddChild(FloorTemplates.Plain());
        floor
            .AddChild(Unit(nameof(TutorialAlly), Layers.Player, MachineModels.Of(machine)))
            .Add(new TutorialAlly { WeaponPrefab = PlayerAttacks.CompanionShot, Interval = AllyShotInterval });
        return floor;
    }

    /// <summary>A body of a machine's size that moves along the floor.</summary>
    public static SceneObject Unit(string name, int layer, Model model)
    {
        // The sphere spans heights 0.1 to 0.9, so it hangs just clear of the floor.
        var unit = new SceneObject(name) { Layer = layer }.With(
            new RigidBody { Locks = BodyLocks.Grounded },
            new SphereCollider { Radius = 0.4f, Center = new(0, 0.5f, 0) }
        );
        unit.AddAnimatedModel(model);
        return unit;
    }
}
