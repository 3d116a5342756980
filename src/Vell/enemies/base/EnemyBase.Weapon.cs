namespace Vell;

// Loading the weapon, firing one shot of it, and the warning that comes before.
public partial class EnemyBase
{
    public const string WeaponFolder = "Attack/Enemy/";
    public const string WarningFolder = "Effect/";

    const float UnarmedCooltime = 5;
    const float DefaultShotSpeed = 10;
    const float DefaultShotSeconds = 10;

    protected WeaponDataInfo _UseWeapon = WeaponDataInfo.Zero;
    protected float AttackCooltime;
    protected Template? _ChargeEffectPrefab;
    protected SceneObject? _ChargeEffect;

    /// <summary>The weapon's shot. It is absent for the first few frames, and for good on the unarmed.</summary>
    public Template? _AttackEffectPrefab { get; set; }

    /// <summary>The muzzle's direction without its tilt.</summary>
    protected Quaternion MuzzleHeading => Heading(_AttackPosition.Forward.Yaw);

    protected static Quaternion Heading(float yaw) => Quaternion.Euler(0, yaw, 0);

    protected virtual void LoadWeaponObject(EnumEnemyId id)
    {
        if (_EnemyMaster.GetWeaponKeys(id) is not [var key, ..])
        {
            AttackCooltime = UnarmedCooltime;
            return;
        }
        _UseWeapon = _WeaponDatas[key];
        AttackCooltime = _UseWeapon.CoolTime;
        StartSequence(LoadWeaponObjectCoroutine(key));
        if (_UseWeapon.ChargeEffect != EnumChargeEffect.None)
            StartSequence(LoadChargeEffectCoroutine(_UseWeapon.ChargeEffect));
    }

    protected virtual Steps LoadWeaponObjectCoroutine(string key) =>
        LoadTemplate(WeaponFolder + key, template => _AttackEffectPrefab = template);

    protected virtual Steps LoadChargeEffectCoroutine(EnumChargeEffect kind) =>
        LoadTemplate(WarningFolder + kind, template => _ChargeEffectPrefab = template);

    protected static Steps LoadTemplate(string path, Action<Template?> keep)
    {
        var load = Resources.LoadAsync<Template>(path);
        yield return load.Done;
        keep(load.Asset);
    }

    protected virtual void Attack() => Shoot(MuzzleHeading);

    /// <summary>Fires one fully armed shot from the muzzle. Nothing happens while the weapon is not loaded.</summary>
    protected AttackBase? Shoot(Quaternion rotation)
    {
        if (SpawnShot(rotation) is not { } shot)
            return null;
        shot.AttackPoint = _Power;
        shot.EnemyId = _Id;
        shot.KnockBack = _UseWeapon.KnockBack;
        return shot;
    }

    /// <summary>A shot at the muzzle that has the weapon's speed and life, and nothing else yet.</summary>
    protected AttackBase? SpawnShot(Quaternion rotation)
    {
        if (SpawnWeaponObject(rotation)?.Get<AttackBase>() is not { } shot)
            return null;
        shot.Speed = _UseWeapon.Speed != 0 ? _UseWeapon.Speed : DefaultShotSpeed;
        shot.Range = _UseWeapon.Range != 0 ? _UseWeapon.Range : DefaultShotSeconds;
        return shot;
    }

    protected SceneObject? SpawnWeaponObject(Quaternion rotation) =>
        _AttackEffectPrefab?.Instantiate(_AttackPosition.Position, rotation, Owner.Parent);

    protected void ShowWarningAtMuzzle(SceneObject parent) =>
        ShowWarning(_AttackPosition.Position, _AttackPosition.Rotation, parent);

    protected void ShowWarning(Vector3 position, Quaternion rotation, SceneObject parent)
    {
        HideWarning();
        _ChargeEffect = _ChargeEffectPrefab?.Instantiate(position, rotation, parent);
    }

    protected void HideWarning()
    {
        _ChargeEffect?.Destroy();
        _ChargeEffect = null;
    }
}
