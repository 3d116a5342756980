namespace Vell;

/// <summary>A shot that surrounds the player with enemies that are not there.</summary>
public sealed class HallucinationPoison : EnemyAttackSample
{
    const int MostIllusions = 9;
    const float Scatter = 10;
    const float Clearance = .5f;

    [Inject(Optional = true)]
    readonly PlayerBase? _PlayerBase = null;

    [Inject(Optional = true)]
    readonly GameMain? _GameMain = null;

    bool _IsSpawning;

    public int Floor { get; set; }
    public FloorManager Manager { get; set; } = null!;
    public IReadOnlyDictionary<EnumEnemyId, Template> HallucinationEnemys { get; set; } =
        new Dictionary<EnumEnemyId, Template>();

    /// <summary>Whether there is open floor at a point.</summary>
    public bool CheckSpwan(Vector3 point) => OpenFloor.IsAt(point, Clearance);

    public override void ObjectDestroy(EnumObjectDestroyCall call)
    {
        if (_IsSpawning || HasEnded)
            return;
        if (call != EnumObjectDestroyCall.Player)
        {
            base.ObjectDestroy(call);
            return;
        }

        Owner.Require<Collider>().Enabled = false;
        if (_GameMain?.CheckPossessItem(EnumItemId.PurpleAmulet) != true)
            StartSequence(SpawnHallucination());
    }

    Steps SpawnHallucination()
    {
        // Flying on, it could leave the map and never find floor again.
        (_IsSpawning, Speed) = (true, 0);
        var ids = HallucinationEnemys.Keys.ToList();
        // Far from any floor it gives up after as many misses as any search for open floor, with what it has made.
        var misses = 0;
        for (var left = Rng.Range(1, MostIllusions + 1); left > 0 && ids.Count > 0 && misses < OpenFloor.MostDraws; )
        {
            var point = AnyPointAround();
            if (CheckSpwan(point))
            {
                Conjure(Lottery.DetermineFromList(ids), point);
                left--;
                continue;
            }
            misses++;
            yield return Wait.Frame;
        }
        Vanish();
    }

    Vector3 AnyPointAround() =>
        Transform.Position.Flat + new Vector3(Rng.Range(-Scatter, Scatter), 0, Rng.Range(-Scatter, Scatter));

    void Conjure(EnumEnemyId id, Vector3 point)
    {
        var facing = Quaternion.LookRotation(((_PlayerBase?.Transform ?? Transform).Position - point).Flat);
        var illusion = HallucinationEnemys[id].Instantiate(point, facing, Owner.Parent).Require<EnemyBase>();
        illusion.InitData(id, Floor, Manager, null, true);
        illusion.IsHallucination = true;
    }
}
