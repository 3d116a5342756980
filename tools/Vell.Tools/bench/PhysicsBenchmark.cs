namespace Vell.Tools;

/// <summary>A hundred bodies and two hundred triggers that wander among 700 wall cells.</summary>
public sealed class PhysicsBenchmark : Benchmark
{
    const int Bodies = 100;
    const int Triggers = 200;
    const int WallCells = 700;
    const int Side = 50;
    const double MedianRatio = 1.25;

    public override string Name => "physics";

    public override IEnumerable<Figure> Measure()
    {
        using var game = new GameDriver();
        Populate(game);
        game.Step();
        var bare = BarePhysics.Of(game.Game);
        return Paired.Of(game.Game.Step, bare.Step, warmUpFrames: 3000).Figures(MedianRatio, bytesLimit: 0);
    }

    internal static void Populate(GameDriver game)
    {
        var cells = Enumerable.Range(0, Side * Side).Select(i => new Vector3(i % Side, 0.5f, i / Side));
        var shuffled = cells.OrderBy(cell => IsBorder(cell) ? -1 : Rng.Value).ToList();
        var walls = shuffled.Take(WallCells).Select(cell => Aabb.Around(cell, Vector3.One));
        game.Add(new SceneObject("Walls").With(new MultiBoxCollider { Boxes = [.. walls] }));
        game.Add(
            new SceneObject("Floor").At(Side / 2, -0.5f, Side / 2).With(new BoxCollider { Size = new(Side, 1, Side) })
        );

        for (var i = 0; i < Bodies + Triggers; i++)
            game.Add(Wanderer(shuffled[WallCells + i], isTrigger: i >= Bodies));
    }

    static bool IsBorder(Vector3 cell) => cell.X is 0 or Side - 1 || cell.Z is 0 or Side - 1;

    static SceneObject Wanderer(Vector3 at, bool isTrigger)
    {
        var wanderer = new SceneObject("Wanderer").At(at.X, at.Y, at.Z);
        var body = wanderer.Add(new RigidBody { Locks = BodyLocks.Grounded });
        wanderer.Add(new SphereCollider { Radius = isTrigger ? 0.15f : 0.45f, IsTrigger = isTrigger });

        var velocity = Quaternion.Euler(0, Rng.Range(0f, 360f), 0) * Vector3.Forward * (isTrigger ? 12 : 3);
        body.PhysicsSteps.Subscribe(_ => body.Velocity = velocity = KeptInside(body.Position, velocity));
        wanderer.CollisionEnters.Subscribe(hit => velocity = Vector3.Reflect(velocity, hit.Normal).Flat);
        return wanderer;
    }

    static Vector3 KeptInside(Vector3 position, Vector3 velocity)
    {
        for (var axis = 0; axis <= 2; axis += 2)
        {
            if (position[axis] is < 1 or > Side - 2)
                velocity[axis] = MathF.CopySign(velocity[axis], Side / 2 - position[axis]);
        }
        return velocity;
    }
}
