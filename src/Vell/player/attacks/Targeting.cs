namespace Vell;

/// <summary>How shots find what to fly at.</summary>
static class Targeting
{
    /// <summary>Objects stand on the floor; their bodies are this far above.</summary>
    public static readonly Vector3 BodyHeight = new(0, .5f, 0);

    /// <summary>Refills a list with the enemies around a point, nearest first.</summary>
    public static List<Collider> EnemiesNear(Vector3 point, float radius, List<Collider> into)
    {
        Physics.OverlapSphere(point, radius, Physics.Mask(Layers.Enemy), into);
        into.RemoveAll(static collider => !CommonMethods.CheckGameObjectIsEnemy(collider.Owner));
        return PhysicsLib.SortInPlace(point, into);
    }

    /// <summary>Where to aim at an object so that a shot meets its body rather than the floor at its feet.</summary>
    public static Vector3 Middle(this SceneObject target) =>
        target.Get<Collider>()?.Bounds.Center ?? target.Transform.Position + BodyHeight;

    public static void SteerTowards(this Transform shot, Vector3 point, float radiansPerSecond) =>
        shot.LookAlong(
            Vector3.RotateTowards(shot.Forward, point - shot.Position, radiansPerSecond * Time.PhysicsDelta)
        );
}
