/*
 * Wreck freezes play, turns off the hit collider and hands BlowUp to the camera as a callback.
 * BlowUp starts two streams on unscaled time: repeated explosions, and a single timer that leads
 * through EndRun to the game over. Repair is the way back: on a wrecked machine it disposes both
 * streams, resets the camera and turns the collider on again.
 */
namespace Vell;

// The wreck, and the repairs that prevent or undo it.
public partial class PlayerBase
{
    const float CameraSinkSeconds = 1.5f;
    const float SecondsBetweenExplosions = 0.5f;
    const float SecondsUntilGameOver = 2;

    [Inject]
    RecoverEffect.Factory _RecoverEffectFactory = null!;

    [Inject]
    CameraController _CameraController = null!;

    SceneObject? _ThunderObject;
    IDisposable? _ExplosionStream;
    IDisposable? _GameOverWeitStream;

    public bool IsWrecked { get; private set; }

    /// <summary>Adds a fraction of the maximum HP, and ends a last stand or a wreck.</summary>
    public void Repair(float percent)
    {
        // The argument is a fraction, not a percentage: with 30 of 100 HP, 0.5 gives 80, while 0.9
        // would give 120 and is cut to 100.
        Run.Hp = MathF.Min(Run.Hp + MaxHp * percent, MaxHp);
        _GameMain.PlayHealSe();
        _RecoverEffectFactory.Create().Transform.Position = Transform.Position;
        // This must be read before the flag is cleared below, or the wreck would never be undone.
        if (IsWrecked)
        {
            DispThunderEffect(false);
            StopWreckSequence();
            _CameraController.ResetDirect();
            Fittings.HitObject.Require<Collider>().Enabled = true;
        }
        IsDying = IsWrecked = false;
    }

    /// <summary>Uses a repair item, and more of them until the machine is whole or none is left.</summary>
    public void AutoRepair(EnumItemId id)
    {
        // The test follows the use, so the first item is spent without a check of HP or stock.
        do _GameMain.UseItem(id);
        while (Run.Hp < MaxHp && _GameMain.CheckPossessItem(id));
    }

    public void DispThunderEffect(bool disp)
    {
        if (disp)
        {
            _ThunderObject ??= Fittings.ThunderPrefab.Instantiate(
                Transform.Position + Vector3.Up * BodyHeight,
                Transform.Rotation
            );
        }
        else
        {
            _ThunderObject?.Destroy();
            _ThunderObject = null;
        }
    }

    void Wreck()
    {
        DispThunderEffect(true);
        _GameData.IsEnemyFrieze = _GameData.IsMoveFrieze = _GameData.IsProhibitedInterruption = true;
        CommonEvents.TowerUIEvents.TriggerAllButtonLock(true);
        _Rigidbody.Velocity = Vector3.Zero;
        _CameraController.DirectDestroyPlayer(CameraSinkSeconds, BlowUp);
        CommonEvents.MapEvents.TriggerRemoveAllAttackEvent();

        // This runs even without a paralysis; it gives back the body locks and the playback speed
        // that Tremble may have changed.
        EndParalysis();
        _IsKnockBack = _GameData.IsKnockBack = false;
        IsDying = IsFuelEmpty = _IsCapture = false;
        Fittings.HitObject.Require<Collider>().Enabled = false;
        SoundEngine(false);
        // From here on Update leaves the engine sound alone, so it stays silent.
        IsWrecked = true;
    }

    void BlowUp()
    {
        _AudioSource.PlayOneShot(Fittings.DestroySe);
        // The first explosion comes after 0.5 seconds, not at once. EndRun does not stop the
        // stream; it runs until StopWreckSequence disposes it.
        _ExplosionStream = Observable
            .Interval(TimeSpan.FromSeconds(SecondsBetweenExplosions), Time.Unscaled)
            .Subscribe(_ => Explode());
        _GameOverWeitStream = Observable
            .Timer(TimeSpan.FromSeconds(SecondsUntilGameOver), Time.Unscaled)
            .Subscribe(_ => EndRun());
    }

    void Explode()
    {
        var offset = new Vector3(Rng.Range(-0.5f, 0.5f), Rng.Range(0f, 1f), Rng.Range(-0.5f, 0.5f));
        if (Owner.IsActive)
            Fittings.ExplosionPrefab.Instantiate(Transform.Position + offset, Transform.Rotation);
    }

    void EndRun()
    {
        _GameData.IsEnemyFrieze = _GameData.IsMoveFrieze = false;
        _GameMain.GameOver();
    }

    void StopWreckSequence()
    {
        _ExplosionStream?.Dispose();
        _GameOverWeitStream?.Dispose();
    }
}
