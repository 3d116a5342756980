/*
 * Runs two attacks from one search made each step while the frog is idle: a player within
 * _SearchRange gets the standard attack and its spit, otherwise the nearest edible enemy within
 * TongueRange gets the tongue. The tongue path goes ShootTongueAt, Catch, Swallow, Resume, and
 * IsTrigger stays up along it, so the frog stands still. _BaitPosition is what it aims at, while
 * _BaitObject is what the tongue really caught, which may be another enemy.
 */
namespace Vell;

/// <summary>Spits at a machine in range, and otherwise eats other enemies. Each meal doubles its spit.</summary>
public sealed class Frog : EnemyBase
{
    const float TongueRange = 2;
    const float SwallowSeconds = 0.5f;
    const int MealsThatCount = 5;
    const float SpitGrowth = 0.5f;

    int _PreyCount;
    Transform? _BaitPosition;
    EnemyBase? _BaitObject;

    public required Collider _Tongue { get; init; }

    public bool IsUpdateBootTrigerStream => IsNormalAction && !_IsAttack;
    public bool IsUpdateTriggerStream => IsTriggerAction && !_IsAttack;
    public bool IsUpdateAttackStream => IsNormalAction && _IsAttack;

    /// <summary>
    /// Being caught by another predator shuts the tongue and frees whatever this frog was holding.
    /// </summary>
    public override void ChangePrey(EnemyBase predator)
    {
        base.ChangePrey(predator);
        _Tongue.Enabled = false;
        LetGo();
    }

    protected override void AwakeFunction()
    {
        // The enabled check makes it one catch per shot, since Catch switches the tongue off.
        Listen(_Tongue.TriggerEnters.Where(other => _Tongue.Enabled && IsEdible(other)), Catch);
        EveryFrame(
            () => _BaitObject.IsAlive(),
            () => _BaitObject!.Transform.Position = _Tongue.Transform.Position.Flat
        );
        EveryStep(() => IsTrigger || _IsAttack, Halt);
        Listen(Deth, _ => LetGo());
    }

    protected override void SelectAlgorithm()
    {
        if (_EntryedAlgorithm)
            return;
        base.SelectAlgorithm();
        EveryStep(() => IsUpdateBootTrigerStream, Search);
    }

    protected override void Attack()
    {
        LookAtPlayer();
        if (SpawnShot(MuzzleHeading) is not { } spit)
            return;
        // With no meals the spit has half size and plain _Power; with 3 it has size 2 and 8 times
        // the power. From 5 meals on it stays at size 3 and 32 times.
        var meals = Math.Min(_PreyCount, MealsThatCount);
        var size = SpitGrowth * (meals + 1);
        spit.AttackPoint = _Power << meals;
        spit.KnockBack = _UseWeapon.KnockBack;
        spit.Transform.LocalScale *= size;
        spit.Owner.Get<AttackEffect>()?.CorrScale(size);
    }

    /// <summary>
    /// An object tagged as an enemy but without an EnemyBase passes too; Catch then holds nothing
    /// and no meal is counted.
    /// </summary>
    bool IsEdible(Collider other) =>
        other.Owner != Owner
        && other.Owner.HasTag(Tags.Enemy)
        && other.Owner.Get<EnemyBase>() is not (BossEnemyBase or FloorGuard);

    void Search()
    {
        var here = Transform.Position;
        if (IsTaggedWithin(here, _SearchRange, Tags.Player))
        {
            LookAtPlayer();
            StandardAttack();
            return;
        }
        foreach (var other in PhysicsLib.SortInPlace(here, CollidersWithin(here, TongueRange)))
            if (IsEdible(other))
            {
                ShootTongueAt(other.Transform);
                return;
            }
    }

    void ShootTongueAt(Transform bait)
    {
        var (frame, waitFrame, isOut) = (0, _EnemyMaster.GetAttackFrameMotion2(Id), false);
        _BaitPosition = bait;
        FaceBait();
        IsTrigger = true;
        PlayAttackAnimation(Motion_Attack2, Swallow);
        Replace(ref _AttackStream, FramesWhile(() => !isOut && !_IsPrey, Count));

        void Count()
        {
            // Once the wait is reached the tongue opens a single time, because isOut also ends the
            // stream.
            isOut = (frame += WorldStep) >= waitFrame;
            if (!isOut)
                return;
            FaceBait();
            _Tongue.Enabled = true;
        }
    }

    void FaceBait()
    {
        // If the bait is gone by now, the frog keeps its heading.
        if (_BaitPosition is { Owner.IsDestroyed: false })
            Transform.LookAlong((_BaitPosition.Position - Transform.Position).Flat);
    }

    void Catch(Collider prey)
    {
        _BaitObject = prey.Owner.Get<EnemyBase>();
        _BaitObject?.ChangePrey(this);
        _Tongue.Enabled = false;
    }

    void Swallow()
    {
        _Tongue.Enabled = false;
        // Only prey still alive at the end of the clip counts as a meal.
        if (_BaitObject.IsAlive())
        {
            _PreyCount++;
            _BaitObject.Eaten();
        }
        (_BaitObject, _BaitPosition) = (null, null);
        PlayIdleAnimation();

        var pause = new ActTimer();
        Replace(
            ref _AttackCallbackStream,
            StepsWhile(() => _IsUpdate && IsTrigger && pause.Reaches(SwallowSeconds), Resume)
        );
    }

    void Resume()
    {
        IsTrigger = false;
        Stop(ref _AttackCallbackStream);
    }

    /// <summary>
    /// Clearing both fields lets this run again, or with no bait, without effect.
    /// </summary>
    void LetGo()
    {
        _BaitObject?.ReleasePrey();
        (_BaitObject, _BaitPosition) = (null, null);
    }
}
