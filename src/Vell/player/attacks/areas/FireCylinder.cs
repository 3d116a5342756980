namespace Vell;

/// <summary>A warning mark that turns into a column of fire. Freezing enemies does not hold it back.</summary>
public sealed class FireCylinder : AttackBase
{
    const float WarningSeconds = 1;
    const float BurningSeconds = 3;

    bool _IsSign = true;
    float _SignTimer;
    float _AttackTimer;

    public required SceneObject _AttackSignObject { get; init; }
    public required SceneObject _AttackObject { get; init; }

    protected override bool CanBeEndedBy(EnumObjectDestroyCall call) => call == EnumObjectDestroyCall.Self;

    protected override void AwakeFunction() =>
        EachStep(() =>
        {
            if (_IsSign && (_SignTimer += Time.PhysicsDelta) >= WarningSeconds)
                Ignite();
            if (!_IsSign && (_AttackTimer += Time.PhysicsDelta) >= BurningSeconds)
                End();
        });

    void Ignite()
    {
        _IsSign = false;
        _AttackSignObject.SetActive(false);
        _AttackObject.SetActive(true);
        var fire = _AttackObject.Require<AttackBase>();
        (fire.AttackPoint, fire.EnemyId) = (AttackPoint, EnemyId);
    }
}

/// <summary>The part of a fire cylinder that hurts.</summary>
public sealed class FireCylinderChild : AttackBase
{
    protected override bool CanBeEndedBy(EnumObjectDestroyCall call) => false;

    protected override void AwakeFunction() { }
}
