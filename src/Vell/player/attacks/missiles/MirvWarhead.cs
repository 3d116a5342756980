/*
 * Stays inert until its carrier calls Ignition, because its movement, its ageing and its check for
 * falling through the floor all wait on _IsIgnition. Ignition draws an enemy at random and stores
 * where its middle is at that moment. The first Strike afterwards turns to that stored point, and
 * later ones only fly on, so an enemy that moves away is not followed.
 */
namespace Vell;

/// <summary>A missile that rides in a carrier, and on release turns once towards an enemy picked by chance.</summary>
public sealed class MirvWarhead : MissileBase
{
    const float SearchRadius = 10;
    const float SpeedFactor = 1.5f;

    bool _IsIgnition;
    bool _IsSearch;
    Vector3 _TargetPosition;
    SceneObject? _TargetObject;

    public required SceneObject VernierEffect { get; init; }

    public void Ignition()
    {
        VernierEffect.SetActive(true);
        // With nobody in reach _IsSearch stays false, and the warhead flies on along the heading
        // it had in the carrier.
        if (EnemiesInReach() is { Count: > 0 } enemies)
        {
            _TargetObject = Lottery.DetermineFromList(enemies);
            (_TargetPosition, _IsSearch) = (_TargetObject.Middle(), true);
        }
        _PrevPos = Transform.Position;
        _Rigidbody.IsKinematic = false;
        _IsIgnition = true;
    }

    /// <summary>A resisted warhead flies on, unless the enemy it was meant for is the only one about.</summary>
    public override void BounceBullet(SceneObject hitObject)
    {
        if (!_IsIgnition || EnemiesInReach() is not { Count: > 0 } enemies)
            return;

        // The enemy that was already chosen is left out of the new draw, and the draw is made only
        // when somebody else remains.
        enemies.RemoveAll(enemy => enemy == _TargetObject);
        if (enemies.Count == 0)
            End();
        else
            _TargetObject = Lottery.DetermineFromList(enemies);
    }

    protected override void AwakeFunction()
    {
        MoveUnless(() => !_IsIgnition, Strike);
        AfterFrameWhen(() => _IsIgnition && Height < UnderFloor, Vanish);
    }

    protected override void OnStart() => VernierEffect.SetActive(_IsIgnition);

    protected override void MonitoringRange() => AgeWhile(() => _IsIgnition, Vanish);

    void Strike()
    {
        if (_IsSearch)
        {
            Transform.LookAt(_TargetPosition);
            Owner.Get<AttackEffect>()?.UpdateParticleRotate();
            _IsSearch = false;
        }
        FlyAt(Speed * SpeedFactor);
    }

    List<SceneObject> EnemiesInReach() =>
        Targeting.EnemiesNear(Transform.Position, SearchRadius, []).ConvertAll(enemy => enemy.Owner);
}
