/*
 * The companion must be a child of a PlayerBase, whose position, field and attack scale it uses.
 * After each frame Orbit moves it round that machine, and Block destroys attacks that touch it
 * unless they are on the player's layer. While the attack button is held, Support counts up the
 * cooldown in physics steps and then fires at the enemy that NearestEnemy finds.
 */
namespace Vell;

/// <summary>A companion that circles its machine, stops enemy attacks, and fires while the player does.</summary>
public sealed class AdjointMachine : DisposeBase
{
    const float OrbitHeight = 0.25f;
    const float MuzzleHeight = 0.5f;
    const float SearchRadius = 10;

    public enum EnumAdjoingType
    {
        Type1,
        Type2,
        Type3,
    }

    readonly GameData _GameData = GameData.GetInstance();
    readonly List<Collider> _Nearby = [];
    PlayerBase _PlayerBase = null!;
    WeaponDataInfo _WeaponDataInfo = WeaponDataInfo.Zero;
    float _Angle;
    float _RotateSpeed;
    float _AttackTimer;

    public required EnumAdjoingType _Type { get; init; }

    /// <summary>Its shot, named like its row in the weapon table.</summary>
    public required Template _WeaponObject { get; init; }

    protected override void OnCreate()
    {
        _PlayerBase = Owner.Parent!.Require<PlayerBase>();
        _WeaponDataInfo = WeaponDatas.GetInstance()[_WeaponObject.Name];
        // The timer starts full, so the first shot need not wait for a cooldown.
        _AttackTimer = _WeaponDataInfo.CoolTime;
        (_Angle, _RotateSpeed) = _Type switch
        {
            EnumAdjoingType.Type1 => (0f, 100f),
            EnumAdjoingType.Type2 => (120f, 200f),
            _ => (240f, 50f),
        };
        TakePlace();

        Listen(AfterFrames, _ => Orbit());
        Listen(this.TriggerEnters, Block);
        Listen(PhysicsSteps.Where(_ => _GameData.IsAttackButtonPush), _ => Support());
    }

    static void Block(Collider other)
    {
        if (other.Owner.HasTag(Tags.Attack) && other.Owner.Layer != Layers.Player)
            other.Owner.Get<AttackBase>()?.ObjectDestroy(AttackBase.EnumObjectDestroyCall.Wall);
    }

    void Orbit()
    {
        // The angle follows unscaled time, so slow motion does not slow the orbit, but a full
        // pause stops it. For Type2 at 358 degrees, a frame of 0.02 seconds adds 4 and Repeat
        // wraps 362 to 2.
        if (Time.Scale > 0)
            _Angle = MathX.Repeat(_Angle + _RotateSpeed * Time.UnscaledDelta, 360);
        TakePlace();
    }

    void TakePlace() =>
        Transform.Position =
            _PlayerBase.Transform.Position
            + Quaternion.Euler(0, _Angle, 0) * Vector3.Forward
            + Vector3.Up * OrbitHeight;

    void Support()
    {
        _AttackTimer += Time.PhysicsDelta;
        // The search runs only once the cooldown is over. When it finds nobody the timer is not
        // reset, so the shot is fired in the first step that finds a target.
        if (_AttackTimer < _WeaponDataInfo.CoolTime || NearestEnemy() is not { } target)
            return;

        _AttackTimer = 0;
        Transform.LookAlong((target.Position - Transform.Position).Flat);
        var attack = _WeaponObject
            .Instantiate(Transform.Position with { Y = MuzzleHeight }, Transform.Rotation, _PlayerBase.Field)
            .Require<AttackEffect>()
            .AttackBase;
        attack.AttackPoint = _WeaponDataInfo.Attack * _PlayerBase.GetAttackScale(_WeaponDataInfo.Type);
        attack.Range = _WeaponDataInfo.Range * _PlayerBase.Stats.ShootRange;
        attack.KnockBack = _WeaponDataInfo.KnockBack;
        attack.Speed = _WeaponDataInfo.Speed;
    }

    Transform? NearestEnemy()
    {
        Physics.OverlapSphere(Transform.Position, SearchRadius, layers: Physics.Mask(Layers.Enemy), into: _Nearby);
        PhysicsLib.SortInPlace(Transform.Position, _Nearby);
        // Find takes the first match, so the list has to be sorted from the companion's position
        // beforehand.
        return _Nearby.Find(static other => CommonMethods.CheckGameObjectIsEnemy(other.Owner))?.Transform;
    }
}
