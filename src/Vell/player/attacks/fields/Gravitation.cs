namespace Vell;

/// <summary>A field that draws enemies, items and silver towards its centre.</summary>
public sealed class Gravitation : FieldAttack
{
    public const float Reach = 4;
    const float Pull = 5;

    /// <summary>Room for rounding, so that a spot judged far from every field is surely so.</summary>
    const float NearMargin = 0.01f;

    readonly List<EnemyBase> _PrevHits = [];
    readonly List<Collider> _Nearby = [];

    public required SceneObject _GravityField { get; init; }

    protected override float OpeningDistance => 4;
    protected override SceneObject Field => _GravityField;

    static List<Gravitation> Wells => Game.Current.Singleton(static () => new List<Gravitation>());

    /// <summary>
    /// Whether an open field's body comes within <paramref name="reach"/> of a spot. Few floors see a field, so an enemy
    /// asks this before it looks around itself for one.
    /// </summary>
    public static bool IsOpenNear(Vector3 spot, float reach)
    {
        foreach (var well in Wells)
            if (
                well.IsActive
                && well.Owner.Get<Collider>() is { } body
                && body.Bounds.Intersects(Aabb.Around(spot, new Vector3(2 * (reach + NearMargin))))
            )
                return true;
        return false;
    }

    protected override void AwakeFunction()
    {
        base.AwakeFunction();
        Wells.Add(this);
        EachStep(Attract);
    }

    protected override void MonitoringRange() => AgeWhile(() => IsActive, End);

    protected override void OnDestroyFunction()
    {
        Wells.Remove(this);
        ReleaseEnemies();
    }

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
