using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using LibraryBody = Jitter2.Dynamics.RigidBody;

namespace Vell.Tools;

/// <summary>
/// The physics library alone, stepping the bodies and walls of a game as its own rigid bodies: every collider on a body
/// becomes a ball that keeps its speed, every other a fixed box. It is the baseline of the frames that draw nothing.
/// </summary>
public sealed class BarePhysics
{
    readonly World _world = new() { Gravity = JVector.Zero };

    public int Bodies { get; private set; }

    /// <summary>A twin of what stands in the game's scenes now.</summary>
    public static BarePhysics Of(Game game)
    {
        game.MakeCurrent();
        var physics = new BarePhysics();
        foreach (var collider in game.Scenes.FindAll<Collider>())
        {
            if (collider.Body is { } body)
                physics.AddBall(collider.Bounds, body.Velocity);
            else if (collider is MultiBoxCollider walls)
                foreach (var box in walls.Boxes)
                    physics.AddWall(Aabb.Around(walls.Transform.TransformPoint(walls.Center + box.Center), box.Size));
            else
                physics.AddWall(collider.Bounds);
        }
        return physics;
    }

    /// <summary>
    /// The physics scenario's world, for the scenarios that ask the library for nothing: it shows the machine's pace.
    /// Make it before the game it is measured beside, since its own game stops being current when it goes.
    /// </summary>
    public static BarePhysics Reference()
    {
        using var game = new GameDriver();
        PhysicsBenchmark.Populate(game);
        game.Step();
        return Of(game.Game);
    }

    public void Step() => _world.Step(Time.PhysicsDelta, multiThread: false);

    void AddBall(Aabb bounds, Vector3 velocity)
    {
        var ball = Place(bounds);
        ball.AddShape(new SphereShape(Math.Max(bounds.Size.X, bounds.Size.Z) / 2));
        (ball.Friction, ball.Restitution) = (0, 1);
        ball.AllowedMotion = MotionAxes.PlaneXZ;
        ball.DeactivationTime = TimeSpan.MaxValue;
        ball.Velocity = new JVector(velocity.X, 0, velocity.Z);
        Bodies++;
    }

    void AddWall(Aabb bounds)
    {
        var wall = Place(bounds);
        wall.AddShape(new BoxShape(bounds.Size.X, bounds.Size.Y, bounds.Size.Z));
        wall.MotionType = MotionType.Static;
    }

    LibraryBody Place(Aabb bounds)
    {
        var body = _world.CreateRigidBody();
        var center = bounds.Center;
        body.Position = new JVector(center.X, center.Y, center.Z);
        return body;
    }
}
