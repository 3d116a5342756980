namespace Vell.Engine;

/// <summary>A contact between two solid colliders, as one of them sees it.</summary>
/// <param name="Normal">Points away from the other collider.</param>
public readonly record struct Collision(Collider Other, Vector3 Point, Vector3 Normal)
{
    /// <summary>The object that was run into: the other collider's body if it has one, else the collider's own.</summary>
    public SceneObject Object => Other.Presence?.Body?.Owner ?? Other.Owner;
}
