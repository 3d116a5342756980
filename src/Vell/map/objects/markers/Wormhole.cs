namespace Vell;

/// <summary>One end of a pair of warp holes. It reports what enters; the floor's manager moves it.</summary>
public sealed class Wormhole : DisposeBase
{
    readonly List<Collider> _ExcludeList = [];
    readonly Subject<WarpData> _Warp = new();

    public readonly record struct WarpData(int WormholeIndex, SceneObject WarpObject);

    public int Index { get; set; }

    public Observable<WarpData> Warp => _Warp;

    public static bool CheckWarpObject(Collider collider) =>
        collider.Owner.Tag is Tags.Player or Tags.Enemy or Tags.Attack;

    /// <summary>Lets an object arrive here without being sent back, until it has left the hole.</summary>
    public void AddExcludeList(SceneObject arrival)
    {
        // Shots that end inside the hole never report an exit.
        _ExcludeList.RemoveAll(collider => !collider.IsAlive());
        if (arrival.Get<Collider>() is { } collider && !CheckWarpExclude(collider))
            _ExcludeList.Add(collider);
        if (!arrival.HasTag(Tags.Attack))
            Owner.PlayEffectSound(Sounds.Warp);
    }

    public bool CheckWarpExclude(Collider collider) => _ExcludeList.Contains(collider);

    protected override void OnCreate()
    {
        Listen(
            this.TriggerEnters.Where(other =>
                CheckWarpObject(other) && !CheckWarpExclude(other) && CanMove(other.Owner)
            ),
            other => _Warp.OnNext(new WarpData(Index, other.Owner))
        );
        Listen(this.TriggerExits, other => _ExcludeList.Remove(other));
    }

    static bool CanMove(SceneObject traveller) =>
        traveller.Get<AttackBase>()?.IsHitBox != true && traveller.Get<BossEnemyBase>() == null;
}
