/*
 * Builds the firing range that WeaponPreview runs: a floor, the player's machine, a walking target
 * with two way points, and a camera that renders into the shared picture. Build makes the target
 * before the machine, whose player component needs the target's transform, and wires everything
 * into WeaponPreview last.
 */
using static Vell.Paints;

namespace Vell;

/// <summary>The scene "WeaponPreview": a firing range that is drawn only into a texture.</summary>
static class WeaponPreviewScene
{
    public const string Name = "WeaponPreview";

    const float PatrolReach = 1.8f;

    /// <summary>
    /// The floor spans x from -7 to 15 and z from -7 to 7, with its top at -0.01. The grid strips
    /// are centred at height 0 and so stand just clear of it; 22 of them run from x -6.5 to 14.5,
    /// and 14 from z -6.5 to 6.5.
    /// </summary>
    static readonly Model Range = new(m =>
    {
        m.Box(0x101c30, (22, .1, 14), (4, -.06, 0));
        m.Box(Cyan.Shade(.3).Lit(.5), (.025, .01, 14), (-6.5, 0, 0)).Repeat(22, (1, 0, 0));
        m.Box(Cyan.Shade(.3).Lit(.5), (22, .01, .025), (4, 0, -6.5)).Repeat(14, (0, 0, 1));
    });

    static readonly Model Dummy = new(m =>
    {
        m.Cylinder(Gunmetal, .4, .16, (0, .08, 0), bevel: .04);
        m.Cylinder(Steel, .08, .4, (0, .3, 0));
        m.Sphere(White, .34, (0, .62, 0));
        m.Torus(RedLight, .35, .04, (0, .62, 0), sides: 12);
    });

    public static SceneObject[] Build()
    {
        var root = new SceneObject(Name);
        root.AddModel(Range);
        // The target starts at z 0 and heads for the first of these, at 1.8. The way points are
        // its siblings, not its children, or they would move along with it.
        SceneObject[] wayPoints = [WayPoint(PatrolReach), WayPoint(-PatrolReach)];
        var target = root.With(wayPoints).AddChild(Target(wayPoints));

        var machine = root.AddChild(new SceneObject("Machine"));
        machine.AddMovingModel(MachineModels.Of(SystemData.GetInstance().PlayingMachine));
        // Shots are gathered under their own object because WeaponPreview destroys all children of
        // the attack parent when the preview stops.
        var player = machine.Add(
            new PreviewPlayer
            {
                Target = target.Transform,
                _AttackParent = root.AddChild(new SceneObject("Attacks")).Transform,
            }
        );

        var eye = root.AddChild(new SceneObject("Camera").At(3.5f, 6.5f, -6));
        eye.Transform.LookAt(new Vector3(3.5f, 0, 0));
        return
        [
            root.With(
                new WeaponPreviewInstaller
                {
                    HitEffectPrefab = EffectTemplates.Hit,
                    ExplotionEffectPrefab = EffectTemplates.Explosion,
                },
                new WeaponPreview
                {
                    Player = player,
                    Enemy = target.Require<PreviewEnemy>(),
                    Camera = eye.Add(new Camera { FieldOfView = 36, Target = WeaponPreviewParameter.Picture }),
                }
            ),
        ];
    }

    static SceneObject WayPoint(float z) =>
        new SceneObject("WayPoint")
            .At(PreviewEnemy.Home.X, 0, z)
            .With(new SphereCollider { Radius = 0.1f, IsTrigger = true });

    static SceneObject Target(SceneObject[] wayPoints)
    {
        var target = new SceneObject("Target") { Tag = Tags.Enemy, Layer = Layers.Enemy }.At(PreviewEnemy.Home.X, 0, 0);
        target.AddModel(Dummy);
        // The sensor and a way point each have a radius of 0.1, so they touch when 0.2 apart and
        // the target turns at about z 1.6, short of 1.8. The solid body collider below is separate
        // and much larger, with a radius of 0.4.
        var sensor = target.AddChild(
            new SceneObject("Sensor").With(new SphereCollider { Radius = 0.1f, IsTrigger = true })
        );
        return target.With(
            new RigidBody { Locks = BodyLocks.Grounded },
            new SphereCollider { Radius = 0.4f, Center = new(0, 0.5f, 0) },
            new PreviewEnemy { _Trigger = sensor, _TargetsOrder = wayPoints }
        );
    }
}
