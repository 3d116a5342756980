namespace Vell;

/// <summary>An enemy that sprays a full ring of shots, one in each step. No freeze stops a ring.</summary>
public sealed class VolcanoTurtle : EnemyBase
{
    const int ShotsPerRing = 36;
    const float DegreesBetweenShots = 360f / ShotsPerRing;

    bool _IsFire;
    int _ShotsFired;
    float _BaseYaw;

    protected override void AwakeFunction() => EveryStep(() => _IsFire, Spray);

    protected override void Attack() => (_IsFire, _ShotsFired, _BaseYaw) = (true, 0, Owner.Root.Transform.Forward.Yaw);

    void Spray()
    {
        Shoot(Heading(_BaseYaw + _ShotsFired * DegreesBetweenShots));
        _IsFire = ++_ShotsFired < ShotsPerRing;
    }
}
