namespace Vell.Tools;

/// <summary>Two hundred live shots of mixed kinds, replaced as they end, among a hundred circling targets.</summary>
public sealed class ShotsBenchmark : Benchmark
{
    const int Shots = 200;
    const int Targets = 100;
    const float HalfSide = 20;
    const double MedianRatio = 7.5;

    static readonly string[] Weapons =
    [
        "MachineGun",
        "HomingGun",
        "Beam",
        "ReflectBeam",
        "BeamShuriken",
        "HeatBullet",
        "Snake",
    ];

    public override string Name => "shots";

    public override IEnumerable<Figure> Measure()
    {
        using var range = new FiringRange();
        for (var i = 0; i < Targets; i++)
        {
            var body = range.Enemy(Anywhere(), Anywhere()).Owner.Add(new RigidBody { Locks = BodyLocks.Grounded });
            body.PhysicsSteps.Subscribe(_ => body.Velocity = Vector3.Cross(body.Position.Normalized, Vector3.Up) * 2);
        }
        Frame();
        var bare = BarePhysics.Of(range.Game.Game);
        return Paired.Of(Frame, bare.Step).Figures(MedianRatio);

        void Frame()
        {
            while (range.Shots.Children.Count < Shots)
                range.Fire(Lottery.DetermineFromList(Weapons), Rng.Range(0f, 360f), Anywhere(), Anywhere());
            range.Game.Game.Step();
        }
    }

    static float Anywhere() => Rng.Range(-HalfSide, HalfSide);
}
