namespace Vell;

/// <summary>Bends a shot a little towards the farthest enemy that stands near its line.</summary>
sealed class AimHelp
{
    const float Radius = 0.5f;
    const float RadiansPerSecond = 2;

    /// <summary>Kept to spare garbage, and emptied after each use: a hit left in it would hold its whole floor.</summary>
    readonly List<RaycastHit> _Hits = [];

    public Quaternion From(Transform muzzle)
    {
        Physics.SphereCastAll(muzzle.Position, Radius, muzzle.Forward, layers: Physics.Mask(Layers.Enemy), into: _Hits);
        var aim = TowardsFarthestEnemy(muzzle);
        _Hits.Clear();
        return aim;
    }

    Quaternion TowardsFarthestEnemy(Transform muzzle)
    {
        int farthest = _Hits.FindLastIndex(static hit => CommonMethods.CheckGameObjectIsEnemy(hit.Collider.Owner));
        if (farthest < 0)
            return muzzle.Rotation;

        var toEnemy = (_Hits[farthest].Collider.Transform.Position - muzzle.Position).Flat;
        return Quaternion.LookRotation(Vector3.RotateTowards(muzzle.Forward, toEnemy, RadiansPerSecond * Time.Delta));
    }
}
