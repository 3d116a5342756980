namespace Vell.Tools;

/// <summary>The wandering field: a hundred bodies and two hundred triggers among 700 wall cells.</summary>
public sealed class PhysicsBenchmark : Benchmark
{
    /// <summary>
    /// Plain x1.09 to x1.15 quiet and beside a loop of the tests, x1.24 to x1.26 at loads of 48 to 100, x1.11 to x1.25 in
    /// five quiet rounds after a fresh build; a microsecond more for each of a frame's handlers read x1.86 at a load of
    /// 75, and 5 ms of sleep a frame x8.91 quiet.
    /// </summary>
    static readonly double MedianRatio = Limit.Between(plain: 1.26, planted: 1.86);

    public override string Name => "physics";

    public override IEnumerable<Figure> Measure()
    {
        var bare = BarePhysics.Reference();
        using var game = new GameDriver(adjustHost: Plant.IntoHost);
        Populate(game, WanderingField.Standard);
        game.Step();
        var costs = Paired.Of(game.Game.Step, bare.Step, warmUpFrames: 3000);
        return [.. costs.Figures(MedianRatio, bytesLimit: 0), costs.Stalls];
    }

    static void Populate(GameDriver game, WanderingField field)
    {
        game.Add(new SceneObject("Walls").With(new MultiBoxCollider { Boxes = field.Walls }));
        game.Add(
            new SceneObject("Floor")
                .At(field.Floor.Center.X, field.Floor.Center.Y, field.Floor.Center.Z)
                .With(new BoxCollider { Size = field.Floor.Size })
        );
        foreach (var wanderer in field.Wanderers)
            game.Add(Wanderer(wanderer));
    }

    static SceneObject Wanderer(WanderingField.Wanderer wanderer)
    {
        var (start, velocity) = (wanderer.Start, wanderer.Velocity);
        var owner = new SceneObject("Wanderer").At(start.X, start.Y, start.Z);
        var body = owner.Add(new RigidBody { Locks = BodyLocks.Grounded });
        owner.Add(new SphereCollider { Radius = wanderer.Radius, IsTrigger = wanderer.IsTrigger });
        body.PhysicsSteps.Subscribe(_ => body.Velocity = velocity = KeptInside(body.Position, velocity));
        owner.CollisionEnters.Subscribe(hit => velocity = Vector3.Reflect(velocity, hit.Normal).Flat);
        return owner;
    }

    static Vector3 KeptInside(Vector3 position, Vector3 velocity)
    {
        const int side = WanderingField.Side;
        for (var axis = 0; axis <= 2; axis += 2)
        {
            if (position[axis] is < 1 or > side - 2)
                velocity[axis] = MathF.CopySign(velocity[axis], side / 2 - position[axis]);
        }
        return velocity;
    }
}
