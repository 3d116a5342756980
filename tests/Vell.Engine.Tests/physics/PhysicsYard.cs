/*
 * Gives the physics tests their common shapes, placed so that expected positions can be worked out
 * by hand. Blocks, walkers and shots all have their centres at height 0.5, so they meet on one
 * level. Objects live in the game this class drives, so a test creates one yard, fills it, steps
 * it and disposes of it.
 */
namespace Vell.Engine.Tests;

/// <summary>An empty game with short ways to put shapes into it.</summary>
sealed class PhysicsYard : GameDriver
{
    /// <summary>
    /// Every kind reaches 0.4 sideways. The capsule alone is taller, reaching 0.6 up and down, and
    /// any unknown kind gives a box.
    /// </summary>
    public static Collider Shape(string kind) =>
        kind switch
        {
            "sphere" => new SphereCollider { Radius = 0.4f },
            "capsule" => new CapsuleCollider { Radius = 0.4f, Height = 1.2f },
            _ => new BoxCollider { Size = new(0.8f) },
        };

    public static void AssertNear(Vector3 expected, Vector3 actual, float within = 0.02f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected}, found {actual}.");

    /// <summary>
    /// The returned list keeps growing as events arrive, so call this before the steps to be heard
    /// and read it afterwards.
    /// </summary>
    public static List<string> Record(SceneObject listener)
    {
        List<string> heard = [];
        listener.TriggerEnters.Subscribe(other => heard.Add($"enter {other.Owner.Name}"));
        listener.TriggerStays.Subscribe(other => heard.Add($"stay {other.Owner.Name}"));
        listener.TriggerExits.Subscribe(other => heard.Add($"exit {other.Owner.Name}"));
        listener.CollisionEnters.Subscribe(hit => heard.Add($"hit {hit.Object.Name}"));
        listener.CollisionStays.Subscribe(hit => heard.Add($"rest {hit.Object.Name}"));
        listener.CollisionExits.Subscribe(hit => heard.Add($"part {hit.Object.Name}"));
        return heard;
    }

    public BoxCollider Block(float x, float z, string name = "block", bool isTrigger = false) =>
        Add(new SceneObject(name).At(x, 0.5f, z)).Add(new BoxCollider { IsTrigger = isTrigger });

    /// <summary>
    /// The lock holds the body at height 0.5, so it needs no floor.
    /// </summary>
    public RigidBody Walker(float x, float z, string kind = "sphere", string name = "walker") =>
        Add(new SceneObject(name).At(x, 0.5f, z).With(Shape(kind))).Add(new RigidBody { Locks = BodyLocks.Grounded });

    /// <summary>
    /// As a trigger, a shot is not stopped or pushed by what it meets.
    /// </summary>
    public RigidBody Shot(float x, float z, Vector3 velocity) =>
        Add(new SceneObject("shot").At(x, 0.5f, z).With(new SphereCollider { Radius = 0.1f, IsTrigger = true }))
            .Add(new RigidBody { Velocity = velocity });

    /// <summary>Sets the velocity before every step, as the game's movers do.</summary>
    public void Drive(RigidBody body, Vector3 velocity) => body.PhysicsSteps.Subscribe(_ => body.Velocity = velocity);
}
