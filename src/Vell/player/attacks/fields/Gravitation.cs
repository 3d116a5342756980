namespace Vell;

/// <summary>A field that draws enemies, items and silver towards its centre.</summary>
public sealed class Gravitation : FieldAttack
{
    public const float Reach = 4;
    const float Pull = 5;

    readonly List<EnemyBase> _PrevHits = [];
    readonly List<Collider> _Nearby = [];

    public required SceneObject _GravityField { get; init; }

    protected override float OpeningDistance => 4;
    protected override SceneObject Field => _GravityField;

    protected override void AwakeFunction()
    {
        base.AwakeFunction();
        EachStep(Attract);
    }

    protected override void MonitoringRange() => AgeWhile(() => IsActive, End);

    protected override void OnDestroyFunction() => ReleaseEnemies();

    void Attract()
    {
        if (!IsActive)
            return;

        ReleaseEnemies();
        var centre = Transform.Position.Flat;
        foreach (var caught in Physics.OverlapSphere(Transform.Position, Reach, into: _Nearby))
        {
            if (caught.Owner.Get<EnemyBase>() is { } enemy and not (EnemyGenerator or BossEnemyBase))
            {
                enemy.InGravityField((centre - enemy.Transform.Position.Flat).Normalized * Pull);
                _PrevHits.Add(enemy);
            }
            caught.Owner.Get<Pickup>()?.InGravityField(centre);
        }
    }

    void ReleaseEnemies()
    {
        foreach (var enemy in _PrevHits)
        {
            if (enemy.IsAlive())
                enemy.OutGravityField();
        }
        _PrevHits.Clear();
    }
}
