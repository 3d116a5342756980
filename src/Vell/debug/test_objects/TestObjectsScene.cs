/*
 * Puts together a stage for trying out single test objects: a breaking enemy, a spawner, a cannon,
 * a turret, a pickup and a boss on rails. Build makes each one and hands them to
 * EnemyCheckScene.Around with two commands. The spawner and the timeline are held as components,
 * because the commands call their methods, and they enter the scene through Owner.
 */
using static Vell.DebugKit;
using static Vell.Paints;

namespace Vell;

/// <summary>The developer scene that holds one of each test object.</summary>
public static class TestObjectsScene
{
    public const string Name = "TestObjects";
    /// <summary>
    /// WeaponObject puts its own folder before this, so the pickup loads "Test/Target". If no
    /// template is found there, the pickup still destroys itself and leaves nothing behind.
    /// </summary>
    public const string PrizePath = "Target";

    const EnumEnemyId SampleId = EnumEnemyId.Slime_01;
    const float ShotHeight = 0.5f;
    /// <summary>
    /// The three places in BossPath make two legs, so the ride takes about 2 seconds. The time
    /// given to the last point is never read.
    /// </summary>
    const float SecondsBetweenPoints = 1;

    static readonly Vector3[] BossPath = [new(-5, 0, 5), new(0, 2, 4), new(6, 0, 4)];

    static readonly Model Launcher = new(m =>
    {
        m.Cylinder(Gunmetal, .3, .4, (0, -.3, 0));
        m.Box(Amber, (.24, .24, .7), (0, 0, .1));
    });

    /// <summary>What the pickup turns into: an enemy that is never set up, and so only stands there.</summary>
    public static SceneObject Prize() => Enemy(new EnemySample()).At(-3, 0, 0);

    public static IEnumerable<SceneObject> Build()
    {
        var spawner = new SceneObject("Spawner")
            .At(-2, 0, 3)
            .Add(new DebugEnemyGenerate { _EnemyPrefab = new Template(BreakingEnemy), _Id = SampleId });
        var timeline = BossOnRails();
        return EnemyCheckScene.Around(
            [BreakingEnemy().At(2, 0, 3), spawner.Owner, Cannon(), Turret(), Pickup(), timeline.Owner],
            Command("Spawn", "Spawn an enemy").Calls(spawner.OnButtonClick),
            Command("MoveBoss", "Move the boss").Calls(timeline.OnClick)
        );
    }

    static SceneObject Enemy(EnemyBase enemy) =>
        EnemyParts.Body($"{SampleId}", Bestiary.Of(SampleId)).LedBy(enemy, Bestiary.Of(SampleId));

    static SceneObject BreakingEnemy()
    {
        var enemy = new BreakPolygonSample();
        var body = Enemy(enemy);
        // The renderers can be gathered only once the body exists, so they are set after Enemy has
        // built it.
        enemy.Renderers = body.GetAllInChildren<MeshRenderer>();
        return body;
    }

    static SceneObject Mount(string name, float x, float z)
    {
        var mount = new SceneObject(name).At(x, ShotHeight, z);
        mount.AddModel(Launcher);
        return mount;
    }

    static SceneObject Cannon() =>
        Mount("Cannon", -6, -3)
            .With(
                new DebugEnemyAttack
                {
                    _AttackPrefab = EnemyAttacks.Of("Pellet"),
                    _Interval = 1,
                    _Range = 8,
                    _Speed = 4,
                }
            );

    static SceneObject Turret()
    {
        // Held in a local because the muzzle is added to it as a child while AutoAttack is being
        // filled in.
        var turret = Mount("Turret", 5, -1);
        return turret.With(
            new AutoAttack
            {
                AttackObject = Resources.Load<Template>("Attack/Player/Beam"),
                Muzzle = turret.AddChild(new SceneObject("Muzzle").At(0, 0, 0.5f)).Transform,
                Interval = 1,
                Rnage = 6,
                Speed = 8,
            }
        );
    }

    static SceneObject Pickup()
    {
        var pickup = new SceneObject("Pickup").At(-2, ShotHeight, -2);
        pickup.AddModel(ItemModels.Of(EnumItemId.MachineGun), scale: 0.7f);
        // WeaponObject waits for trigger entries, so the collider has to be a trigger for the
        // pickup to open.
        return pickup.With(
            new SphereCollider { Radius = 0.4f, IsTrigger = true },
            new WeaponObject { ButtonPath = PrizePath }
        );
    }

    static DebugPlayTimeline BossOnRails()
    {
        var rails = new SceneObject("Timeline");
        var boss = rails.AddChild(new SceneObject("Boss"));
        boss.AddMovingModel(BossTemplates.ModelOf(BossTemplates.Ids.First()));
        boss.Transform.Position = BossPath[0];
        boss.Transform.LookAlong(Vector3.Back);
        // This query adds a child for each place whenever it is run through. The spread below runs
        // it once, which makes three points; a second pass would add three more.
        var points = BossPath.Select(place => rails.AddChild(new SceneObject("Point").At(place.X, place.Y, place.Z)));
        return rails.Add(
            new DebugPlayTimeline
            {
                _BossObject = boss.Transform,
                _BossMovePoints =
                [
                    .. points.Select(point => new DebugPlayTimeline.TimeLineTest(
                        SecondsBetweenPoints,
                        point.Transform
                    )),
                ],
            }
        );
    }
}
