namespace Vell;

// Which weapon the button stands for, and that weapon's numbers on this machine.
public sealed partial class AttackButton
{
    public const string AttackFolder = "Attack/Player/";

    const float WorstRemodel = 0.1f;
    const float BestRemodel = 10;

    readonly CaptureTowerData _TowerData = CaptureTowerData.GetInstance();
    PlayerBase _PlayerBase = null!;
    Template? _AttackObject;
    RemodelWeaponTableRow? _RemodelData;
    Sequence? _Loading;

    /// <summary>Set it before the key.</summary>
    public EnumItemId ItemId { get; set; }

    /// <summary>A new key loads that weapon.</summary>
    public string WeaponKey
    {
        get;
        set
        {
            if (value != field)
                Load(field = value);
        }
    } = "";

    public WeaponDataInfo WeaponDataInfo { get; private set; } = WeaponDataInfo.Zero;

    public static bool CheckChargeWeapon(EnumItemId id) => id == EnumItemId.UltimaFire;

    public bool CheckParentMuzzle() => ItemId == EnumItemId.BeamSaber;

    public float ColAttackPoint() =>
        (_RemodelData?.Power ?? WeaponDataInfo.Attack) * _PlayerBase.GetAttackScale(WeaponDataInfo.Type);

    public float ColCoolTime() => (_RemodelData?.CoolTime ?? WeaponDataInfo.CoolTime) / _PlayerBase.Stats.BurstSpeed;

    public float ColShootRange() => (_RemodelData?.Life ?? WeaponDataInfo.Range) * _PlayerBase.Stats.ShootRange;

    /// <summary>Turns the button into another weapon, with numbers drawn at random. The caller records them.</summary>
    public RemodelWeaponTableRow RemodelAmmo(EnumItemId id)
    {
        if (_RemodelData is not null)
            _TowerData.Run.RemodeledWeaponTable.Remove(ItemId);

        var weapon = WeaponDatas.GetInstance()[id];
        var row = new RemodelWeaponTableRow(
            Life: Vary(weapon.Range),
            Speed: Vary(weapon.Speed),
            Power: Vary(weapon.Attack),
            CoolTime: Vary(weapon.CoolTime),
            KnockBack: Vary(weapon.KnockBack)
        );
        (ItemId, _RemodelData) = (id, row);
        WeaponKey = weapon.Key;
        return row;

        static float Vary(float value) => value * Rng.Range(WorstRemodel, BestRemodel);
    }

    void Load(string key)
    {
        if (_TowerData.Data?.RemodeledWeaponTable.TryGetValue(ItemId, out var remodel) == true)
            _RemodelData = remodel;
        WeaponDataInfo = WeaponDatas.GetInstance()[key];
        Face.ShowWeapon(ItemId, isRemodeled: _RemodelData is not null);

        // The old weapon must not fire in the meantime. Nor may hiding the button end the load, so it has no owner.
        (_AttackObject, _Charge) = (null, null);
        StopLoading();
        _Loading = Game.Current.Sequences.Start(LoadAttackEffect(key), owner: null);
    }

    Steps LoadAttackEffect(string key)
    {
        var load = Resources.LoadAsync<Template>(AttackFolder + key);
        yield return load.Done;
        _AttackObject = load.Asset;
        if (CheckChargeWeapon(ItemId) && _AttackObject?.Sample.GetInChildren<ChargeAttackBase>() is { } charged)
            _Charge = new WeaponCharge(charged.MaxChargeLevel);
    }

    void StopLoading() => _Loading?.Stop();
}
