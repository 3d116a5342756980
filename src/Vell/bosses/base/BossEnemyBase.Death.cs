/*
 * Runs a boss's fall from the moment it is due to die. CheckDestroy ends the fight and starts
 * Burn, which sinks the wreck and sets off explosions each frame until Destroy scatters the
 * prepared drops and removes the object. The drops are made beforehand, while the boss still
 * lives.
 */
namespace Vell;

// The fall of a boss. Its wreck stays until the floor has played its fanfare and calls Destroy.
public partial class BossEnemyBase
{
    protected const string Motion_Dead = "Dead";

    const float SecondsBetweenExplosions = .2f;
    const float ExplosionReach = 1.5f;
    const float ExplosionHeight = 2;
    const float CrashSpeed = 4;

    readonly PreparedDrops _DropItemObjects = new();
    CameraImpulseSource? _ImpulseSource;
    IDisposable? _DestroyStream;
    Sequence? _DropPreparation;
    float _DestroyTimer;

    public Template? _DestroyExplotion { get; set; }

    public override void Destroy()
    {
        // A second call must not drop anything or destroy the object again.
        if (Owner.IsDoomed)
            return;
        DropDrawing();
        Owner.Destroy();
    }

    protected override void CheckDestroy()
    {
        if (!IsDueToDie)
            return;
        BeginDying();
        CountKill();
        Explosion();
        ReleaseStream();
        if (_AnimationManager?.HasClip(Motion_Dead) == true)
            _AnimationManager.Play(Motion_Dead);
        else
            StopAnimation();
    }

    protected override void Explosion()
    {
        Owner.Get<AudioSource>()?.PlayOneShot(Sounds.BossDestroy);
        // Kept apart from _BossStreams, because ReleaseStream clears those right afterwards and
        // the burning has to go on. OnDestroyFunction ends it.
        _DestroyStream = Frames.Subscribe(_ => Burn());
    }

    protected override void DropDrawing() => _DropItemObjects.ScatterAround(Transform.Position);

    protected virtual Steps DropItemLoadCoroutine() =>
        _DropItemObjects.Prepare(_ItemFactory, Owner.Parent, DropTables.OfBoss());

    /// <summary>Ends the standing rules too: a wreck heeds nothing.</summary>
    protected virtual void ReleaseStream()
    {
        DisposeItems.ForEach(rule => rule.Dispose());
        StopFighting();
    }

    protected virtual void DestroyChargeEffect() => HideWarning();

    protected override void OnDestroyFunction()
    {
        base.OnDestroyFunction();
        _BossStreams.ForEach(stream => stream.Dispose());
        _DestroyStream?.Dispose();
    }

    void PrepareDrops()
    {
        // Two runs would add to the same list, so the earlier one stops first.
        _DropPreparation?.Stop();
        _DropPreparation = StartSequence(DropItemLoadCoroutine());
    }

    void AnnounceDeath()
    {
        BossManager?.BossDestroy.OnNext(Transform);
        CommonEvents.MapEvents.TriggerRemoveAllAttackEvent();
        // Makes the bar forget the boss, which also ends its refresh after each frame.
        _BossHpBar?.DestroyBoss();
        // Undoes the false that ChangeActive set when the boss woke.
        BossManager?.GoalActive = true;
    }

    /// <summary>The continue has swept away the drops that were earned, so they are made again first.</summary>
    void FinishDyingAtOnce()
    {
        _DropPreparation?.Stop();
        // The empty loop drives the steps to their end within this call, ignoring the one-frame
        // waits, so the list is full when Destroy scatters it.
        foreach (var _ in DropItemLoadCoroutine()) { }
        Destroy();
    }

    void Burn()
    {
        // Sinks straight down at CrashSpeed: from a height of 2 it takes half a second.
        Transform.Position = Vector3.MoveTowards(Transform.Position, Transform.Position.Flat, CrashSpeed * Time.Delta);
        _DestroyTimer += Time.Delta;
        if (_DestroyTimer < SecondsBetweenExplosions)
            return;
        // Any time beyond the interval is discarded, so a long frame causes one explosion, not
        // several.
        _DestroyTimer = 0;
        Vector3 offset = new(
            Rng.Range(-ExplosionReach, ExplosionReach),
            Rng.Range(0, ExplosionHeight),
            Rng.Range(-ExplosionReach, ExplosionReach)
        );
        _DestroyExplotion?.Instantiate(Transform.Position + offset, Transform.Rotation, Owner);
        _ImpulseSource?.Jolt();
    }
}
