namespace Vell.Tools;

/// <summary>Live shots of mixed kinds, replaced as they end, among circling targets on a firing range.</summary>
public sealed class ShotCrowd : ICrowd
{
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

    readonly FiringRange _range = new();
    readonly int _shots;
    readonly float _halfSide;

    /// <param name="halfSide">How far from the middle shots are fired and targets circle.</param>
    public ShotCrowd(int shots, int targets, float halfSide)
    {
        (_shots, _halfSide) = (shots, halfSide);
        for (var i = 0; i < targets; i++)
        {
            var body = _range.Enemy(Anywhere(), Anywhere()).Owner.Add(new RigidBody { Locks = BodyLocks.Grounded });
            body.PhysicsSteps.Subscribe(_ => body.Velocity = Vector3.Cross(body.Position.Normalized, Vector3.Up) * 2);
        }
        Frame();
    }

    public Game Game => _range.Game.Game;

    /// <summary>Fires as many shots as have ended since the last frame, and runs the next.</summary>
    public void Frame()
    {
        Game.MakeCurrent();
        while (_range.Shots.Children.Count < _shots)
            _range.Fire(Lottery.DetermineFromList(Weapons), Rng.Range(0f, 360f), Anywhere(), Anywhere());
        Game.Step();
    }

    public void Dispose() => _range.Dispose();

    float Anywhere() => Rng.Range(-_halfSide, _halfSide);
}
