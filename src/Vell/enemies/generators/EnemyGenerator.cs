/*
 * Keeps a spawn point supplied with enemies. A clock in world time calls Refill, which has
 * Generate make at most one enemy a tick, while WatchSpawnPoint notes on every step whether the
 * point is occupied. Refill lists the new enemy, which was handed this spawner in InitData;
 * SpawnDestroy strikes it off and so frees a place for a later tick. When the generator dies,
 * CheckDestroy tells the floor, starts the Collapse sequence and drops an item. MapReset undoes
 * the collapse.
 */
namespace Vell;

/// <summary>
/// A spawner that keeps a number of enemies of one kind alive until it is destroyed. The floor's goal opens when the
/// last one falls. Its <see cref="EnemyBase.IsTrigger"/> means that something stands on its spawn point.
/// </summary>
public class EnemyGenerator : EnemyBase, ISendDestroyToGenerator
{
    protected const float SpawnPointRadius = 0.5f;

    const float SpawnPointHeight = 3;
    const int WeaponDropWeight = 30;
    const int BaseSilver = 100;
    const int SilverPerFloor = 5;

    /// <summary>
    /// The enemies that count against SpawnLimit. Only Refill adds to it, so SpawnDestroy changes
    /// nothing for an enemy that came from Generate alone.
    /// </summary>
    protected readonly List<EnemyBase> _GeneratedEnemys = [];

    [Inject(Optional = true)]
    protected SpawnEffect.Factory? _SpawnEffectFactory;

    readonly List<Collider> _Occupants = [];
    Sequence? _Collapse;

    public SceneObject? _ActiveParticle { get; set; }
    public SceneObject? _NonActiveParticle { get; set; }
    public SceneObject? _DestroyParticle { get; set; }
    public AudioSource? _AudioSource { get; set; }

    public Transform _GeneratePosition
    {
        // Without a point of its own it spawns where it stands.
        get => field ?? Transform;
        set;
    }

    public Template? EnemyObject { get; set; }
    public EnumEnemyId GenerateId { get; set; }

    /// <summary>Its key among the floor's generators.</summary>
    public int Index { get; set; }

    /// <summary>The most of its enemies that live at once, before any spawn cut.</summary>
    public int GenerateEnemyQuantity { get; set; }
    public float GenerateInterval { get; set; }

    /// <summary>
    /// Whole-number division rounds down: 5 enemies with a cut of 30 percent give 350 / 100 = 3.
    /// </summary>
    int SpawnLimit => GenerateEnemyQuantity * (100 - _DropSpawnPercent) / 100;

    public void SpawnDestroy(EnemyBase enemy) => _GeneratedEnemys.Remove(enemy);

    public virtual Type GetGeneratorType() => typeof(EnemyGenerator);

    /// <summary>Comes back to life. The floor is not told.</summary>
    public override void MapReset()
    {
        IsDestroy = false;
        // A collapse still waiting for its burst would otherwise switch the wreck on after the
        // revival.
        _Collapse?.Stop();
        _DestroyParticle?.SetActive(false);
        _NonActiveParticle?.SetActive(false);
        ShowRunning(true);
        HealAll();
    }

    protected override void AwakeFunction()
    {
        _AudioSource?.Volume = SoundVolume.Effects;
        EveryStep(WatchSpawnPoint);
    }

    protected override void StartFunction()
    {
        // With an interval of 0 or less there is no clock, and Refill never runs.
        if (GenerateInterval > 0)
            Listen(Observable.Interval(TimeSpan.FromSeconds(GenerateInterval), Time.World), _ => Refill());
    }

    /// <summary>The wreck stays on the floor.</summary>
    protected override void CheckDestroy()
    {
        if (!IsDueToDie)
            return;
        // Refill tests this flag, so no enemy comes out of a wreck.
        IsDestroy = true;
        CountKill();
        _FloorManager?.DestroyGenerator(Index);
        Explosion();
        DropDrawing();
    }

    protected override void Explosion() => _Collapse = StartSequence(Collapse());

    protected override void CreateDropItemList()
    {
        _DropItemList = new()
        {
            [EnumItemId.None] = 8,
            [EnumItemId.Silver] = 16,
            [EnumItemId.LevelUp] = 25,
            [EnumItemId.FuelStone] = 10,
            [EnumItemId.UnknownStone] = 5,
            [EnumItemId.GAS_Small] = 3,
            [EnumItemId.GAS_Medium] = 2,
            [EnumItemId.GAS_Large] = 1,
        };
        var weapons = CommonMethods.GetDropWeaponList();
        var weapon = weapons.Count > 0 ? Lottery.DetermineFromList(weapons).Id : EnumItemId.None;
        // The fixed weights add up to 70, which gives the weapon 30 in 100. With no weapon to
        // offer, the weight goes to None, which is in the list already and rises from 8 to 38.
        _DropItemList[weapon] = _DropItemList.GetValueOrDefault(weapon) + WeaponDropWeight;
    }

    protected override void DropDrawing()
    {
        var id = Lottery.DetermineFromDict(_DropItemList);
        // The value grows with the floor: on floor 10 it is 100 + 5 * 10 = 150. Ammunition has it
        // replaced below by half of its default amount.
        var item = Drop(id, BaseSilver + SilverPerFloor * _Floor);
        if (ItemDatas.GetInstance()[id].Type == EnumItemType.Ammunition)
            item?.Value = _WeaponDatas[id].DefaultAmmount / 2;
    }

    /// <summary>Makes one enemy at the spawn point. It acts from its first frame on.</summary>
    protected EnemyBase? Generate()
    {
        if (EnemyObject is null)
            return null;
        _SpawnEffectFactory?.Create().Transform.Position = _GeneratePosition.Position + Vector3.Up * BodyHeight;
        var enemy = EnemyObject
            .Instantiate(_GeneratePosition.Position, Quaternion.Identity, Owner.Parent)
            .Require<EnemyBase>();
        enemy.InitData(GenerateId, _Floor, _FloorManager, this, true);
        return enemy;
    }

    protected bool HasOccupant(List<Collider> overlaps)
    {
        // The pattern groups as "Tag is (Player or Enemy)", so the generator's own collider is
        // passed over whatever its tag.
        foreach (var other in overlaps)
            if (other.Owner != Owner && other.Owner.Tag is Tags.Player or Tags.Enemy)
                return true;
        return false;
    }

    void WatchSpawnPoint()
    {
        var (foot, head) = (_GeneratePosition.Position, _GeneratePosition.Position + Vector3.Up * SpawnPointHeight);
        IsTrigger = HasOccupant(Physics.OverlapCapsule(foot, head, SpawnPointRadius, into: _Occupants));
    }

    void Refill()
    {
        // The clock also ticks while the floor is hidden.
        var isReady = Owner.IsActive && _IsUpdate && !IsDestroy && !IsTrigger;
        // Generate stands last in the test, so nothing is made at the limit. Its null, for want of
        // a template, is not listed.
        if (isReady && _GeneratedEnemys.Count < SpawnLimit && Generate() is { } enemy)
            _GeneratedEnemys.Add(enemy);
    }

    Steps Collapse()
    {
        _DestroyParticle?.SetActive(true);
        _AudioSource?.Play();
        ShowRunning(false);
        yield return Wait.Frame;
        var burst = _DestroyParticle?.GetInChildren<ParticleSystem>();
        // With no particles at all the wait ends at once and the wreck shows.
        yield return Wait.Until(() => burst is not { IsPlaying: true });
        _NonActiveParticle?.SetActive(true);
    }

    /// <summary>
    /// Switches the signs of a working generator together; with its collider off, a wreck no longer
    /// takes part in collisions.
    /// </summary>
    void ShowRunning(bool isRunning)
    {
        _ActiveParticle?.SetActive(isRunning);
        ShowGauge(isRunning);
        _Collider?.Enabled = isRunning;
    }
}
