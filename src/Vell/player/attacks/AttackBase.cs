namespace Vell;

/// <summary>
/// Any shot, beam, field or hit box. By default it flies straight until its life time is over. It never resolves a hit
/// itself: whatever it touches does, and then calls <see cref="ObjectDestroy"/> or <see cref="BounceBullet"/>.
/// </summary>
public partial class AttackBase : DisposeBase
{
    const float LeastRicochetDegrees = 45;

    protected float _LifeTimer;
    protected Vector3 _StartPosition;
    protected Vector3 _PrevPos;
    protected RigidBody _Rigidbody = null!;
    protected SystemData _SystemData = null!;
    protected GameData _GameData = null!;

    /// <summary>Who asks an attack to end.</summary>
    public enum EnumObjectDestroyCall
    {
        Self,
        Player,
        Enemy,
        Wall,
        Floor,
    }

    public EnumWeaponType Type { get; set; }
    public bool PierceEnemy { get; set; }
    public bool PierceWall { get; set; }
    public bool _PierceFloor { get; set; }

    /// <summary>Whether the life time is watched.</summary>
    public bool MonitoringDistance { get; set; }

    public float AttackPoint { get; set; }

    /// <summary>The life time, in seconds.</summary>
    public float Range { get; set; }
    public float KnockBack { get; set; }
    public float Speed { get; set; }
    public EnumEnemyId EnemyId { get; set; }

    /// <summary>What it last ricocheted from, and must not hit again.</summary>
    public SceneObject? HitObject { get; set; }

    public EnumWeaponType WeaponType => Type;
    public bool IsPierceEnemy => PierceEnemy;
    public bool IsPierceWall => PierceWall;
    public bool IsPierceFloor => _PierceFloor;

    /// <summary>It is on its way out, and heeds no further hits.</summary>
    public bool HasEnded => Owner.IsDoomed;

    /// <summary>The object that stands for the whole attack: the one that is copied and destroyed.</summary>
    protected virtual SceneObject Whole => Owner;

    /// <summary>The attack of an object made from an attack template.</summary>
    public static AttackBase Of(SceneObject shot) => shot.Get<AttackEffect>()?.AttackBase ?? shot.Require<AttackBase>();

    /// <summary>Takes over the numbers that a spawner gave to another attack.</summary>
    public virtual void ArmLike(AttackBase source) =>
        (AttackPoint, Range, KnockBack, Speed, EnemyId) = (
            source.AttackPoint,
            source.Range,
            source.KnockBack,
            source.Speed,
            source.EnemyId
        );

    public virtual void ObjectDestroy(EnumObjectDestroyCall call)
    {
        if (HasEnded || !CanBeEndedBy(call))
            return;
        OnEnding(call);
        Vanish();
    }

    /// <summary>Ricochets: a fresh copy leaves in another direction. An attack that stands in place cannot.</summary>
    public virtual void BounceBullet(SceneObject hitObject)
    {
        if (HasEnded || _Rigidbody is not { IsKinematic: false })
            return;

        TurnAway();
        var copy = Of(Whole.Clone(Whole.Parent));
        copy.ArmLike(this);
        copy.HitObject = hitObject;
        Vanish();
    }

    protected override void OnCreate()
    {
        (_SystemData, _GameData) = (SystemData.GetInstance(), GameData.GetInstance());
        _Rigidbody = Owner.Get<RigidBody>()!;
        SetRequirementExtinction();
        _StartPosition = _PrevPos = Transform.Position;
        if (MonitoringDistance)
            MonitoringRange();
        base.OnCreate();
    }

    /// <summary>Sets up the kind's motion. The spawner's numbers are not there yet.</summary>
    protected override void AwakeFunction()
    {
        if (_Rigidbody is not null)
            EachStep(Fly);
    }

    /// <summary>Sets up the kind's own reasons to end.</summary>
    protected virtual void SetRequirementExtinction() { }

    protected virtual void MonitoringRange() => AgeWhile(() => true, End);

    protected virtual bool CanBeEndedBy(EnumObjectDestroyCall call) => true;

    /// <summary>What the kind leaves behind or does to whoever ended it. Runs once at most.</summary>
    protected virtual void OnEnding(EnumObjectDestroyCall call) { }

    protected void End() => ObjectDestroy(EnumObjectDestroyCall.Self);

    /// <summary>Goes without a trace. The collider goes at once, so a shot that a wall stopped hurts nothing behind it.</summary>
    protected void Vanish()
    {
        Owner.Get<Collider>()?.Enabled = false;
        Owner.Destroy();
        Whole.Destroy();
    }

    protected void TurnAway()
    {
        var degrees = Rng.Range(LeastRicochetDegrees, 360 - LeastRicochetDegrees);
        Transform.LookAlong(Quaternion.AngleAxis(degrees, Transform.Up) * Transform.Forward);
    }
}
