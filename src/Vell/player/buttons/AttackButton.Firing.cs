/*
 * Fires the weapon of an attack button and times its recovery. PullTrigger checks ammunition and
 * readiness, then shoots or digs, takes off one round and starts the cool-down. PassTime moves on
 * by one physics step: it runs the cool-down and, for weapons that charge, builds up the charge.
 * The two meet in _IsAttack, which PullTrigger clears and CoolDown sets again.
 */
namespace Vell;

// A shot: aim, spawn, ammunition and cool-down.
public sealed partial class AttackButton
{
    const float BoostShotScale = 1.1f;

    [Inject]
    SeManager _SeManager = null!;

    readonly Subject<EnumItemId> _AttackEvent = new();
    readonly AimHelp _AimHelp = new();
    /// <summary>
    /// Null for a weapon that does not charge.
    /// </summary>
    WeaponCharge? _Charge;
    /// <summary>
    /// True while the weapon is ready, false during the cool-down.
    /// </summary>
    bool _IsAttack = true;
    float _CoolTimeCnt;

    /// <summary>The weapon, after each shot.</summary>
    public Observable<EnumItemId> AttackEvent => _AttackEvent;

    public int ChargeLevel => _Charge?.Level ?? 0;

    /// <summary>Negative when unlimited; unknown once the run has ended.</summary>
    int? Ammo => _TowerData.Data?.CountOf(ItemId);

    /// <summary>Whether the weapon could fire, ammunition and cool-down aside.</summary>
    public bool CheckExecuteButtonStream() => _AttackObject is not null && !_GameData.IsDispStopWindow;

    /// <summary>An empty weapon also says so to the player.</summary>
    public bool CheckAmmoEmpty()
    {
        // An unknown count is null, which also differs from 0, so it does not count as empty and
        // neither does a negative one.
        if (Ammo != 0)
            return false;
        Face.WarnOfNoAmmo();
        CommonEvents.HelpEvents.TriggerEvent(EnumInGameHelpType.OutOfAmmo);
        return true;
    }

    void PullTrigger()
    {
        // Ammunition is checked first, so the player is warned of an empty weapon even during the
        // cool-down.
        if (CheckAmmoEmpty() || !_IsAttack)
            return;

        if (ItemId != EnumItemId.Wormhole)
            Shoot(_AttackObject!);
        else if (!WormholeDigger.TryDig(_AttackObject!, _PlayerBase))
            return;

        // Reached only after a shot or a successful dig; a failed dig costs neither ammunition nor
        // cool-down.
        _TowerData.Data?.AddItem(ItemId, -1);
        // Called for its warning, so that the player hears of the last round at once and not at
        // the next pull.
        CheckAmmoEmpty();
        Face.ShowCoolDown(1);
        _AttackEvent.OnNext(ItemId);
        _IsAttack = false;
    }

    void Shoot(Template template)
    {
        var muzzle = _PlayerBase.Muzzle;
        // Under the muzzle the shot moves along with the player; under the field it flies on its
        // own.
        var parent = CheckParentMuzzle() ? muzzle.Owner : _PlayerBase.Field;
        var shot = template.Instantiate(muzzle.Position, _AimHelp.From(muzzle), parent);
        var effect = shot.Require<AttackEffect>();
        var attack = effect.AttackBase;

        int level = 1;
        // A charged shot takes this branch and skips the boost, so the enlargement by 1.1 is for
        // other shots.
        if (_Charge is not null && attack is ChargeAttackBase charged)
        {
            level = charged.ChargeLevel = _Charge.Discharge();
            Face.ShowCharge(_Charge);
        }
        else if (_GameData.IsBoost)
        {
            shot.Transform.LocalScale *= BoostShotScale;
        }

        // The template brings type and behaviour, the weapon data brings the numbers. Level scales
        // damage and knock-back but not range or speed: at level 3 both are tripled.
        attack.AttackPoint = ColAttackPoint() * level;
        attack.Range = ColShootRange();
        attack.KnockBack = WeaponDataInfo.KnockBack * level;
        attack.Speed = WeaponDataInfo.Speed;
        _SeManager.PlayWeaponSe(effect.SeType, (int)ButtonPos);
    }

    void PassTime()
    {
        if (!_IsAttack)
            CoolDown();
        // Charge grows while the button is not pressed. The cool-down has run just before, so the
        // step that ends it already counts towards the charge.
        if (_Charge is not null && _IsAttack && !IsPush && Ammo != 0 && _GameData.IsPlayerUpdate)
        {
            _Charge.Advance(Time.PhysicsDelta);
            Face.ShowCharge(_Charge);
        }
    }

    /// <summary>
    /// The cool time is asked for anew at each step, so a change takes effect midway. With .5
    /// seconds and steps of .02 it takes about 25 steps, and the dial falls from 1 to 0.
    /// </summary>
    void CoolDown()
    {
        float coolTime = ColCoolTime();
        _CoolTimeCnt += Time.PhysicsDelta;
        Face.ShowCoolDown(1 - _CoolTimeCnt / coolTime);
        if (_CoolTimeCnt >= coolTime)
            (_CoolTimeCnt, _IsAttack) = (0, true);
    }
}
