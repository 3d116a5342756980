namespace Vell;

/// <summary>Bends a shot a little towards the farthest enemy that stands near its line.</summary>
sealed class AimHelp
{
    const float Radius = 0.5f;
    const float RadiansPerSecond = 2;

    readonly List<RaycastHit> _Hits = [];

    public Quaternion From(Transform muzzle)
    {
        Physics.SphereCastAll(muzzle.Position, Radius, muzzle.Forward, layers: Physics.Mask(Layers.Enemy), into: _Hits);
        int farthest = _Hits.FindLastIndex(static hit => CommonMethods.CheckGameObjectIsEnemy(hit.Collider.Owner));
        if (farthest < 0)
            return muzzle.Rotation;

        var toEnemy = (_Hits[farthest].Collider.Transform.Position - muzzle.Position).Flat;
        return Quaternion.LookRotation(Vector3.RotateTowards(muzzle.Forward, toEnemy, RadiansPerSecond * Time.Delta));
    }
}
