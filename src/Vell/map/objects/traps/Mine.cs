/*
 * A state machine: Idle turns to In when the grounded machine enters, In to Out when it leaves,
 * and Out counts frames until Explosion. Touching an ice floor sets BlindShell, after which
 * neither the countdown nor a plunging shot sets the mine off. While IsEnemyFrieze is set, the
 * other transitions and the countdown stand still. Explosion is public and does not look at the
 * state, so a direct call works even on a dud.
 */
namespace Vell;

/// <summary>A hidden mine: it warns when the machine rolls on, arms when it rolls off, and then explodes.</summary>
public sealed class Mine : DisposeBase
{
    const int FramesToExplode = 20;
    const int FramesToGrow = 7;
    const float FrameUpScale = 4.5f / FramesToGrow;
    const float BlastRadius = 2;

    [Inject]
    GameMain _GameMain = null!;

    EnumSequence _Sequence;
    int _Frame;
    bool _HasExploded;

    public enum EnumSequence
    {
        Idle,
        In,
        Out,
        BlindShell, // a dud, frozen by ice
    }

    /// <summary>
    /// The values are bits: Indifference is 1 | 2 = 3, so HasFlag holds for both targets and the
    /// blast hurts both sides.
    /// </summary>
    [Flags]
    public enum EnumTarget
    {
        Player = 1,
        Enemy = 2,
        Indifference = Player | Enemy,
    }

    public required MeshRenderer _MeshRenderer { get; init; }
    public required Collider _TriggerCollider { get; init; }
    public required SceneObject _LockField { get; init; }
    public required SceneObject _ExplosionRange { get; init; }
    public required Template _ExplosionPrefab { get; init; }
    public required AudioClip? _TriggerSe { get; init; }

    /// <summary>A sensor for the player's plunging shots.</summary>
    public SceneObject? _CheckHitObject { get; init; }
    public EnumTarget _Target { get; init; } = EnumTarget.Player;

    public float Power { get; set; }

    public void DispMine() => _MeshRenderer.Enabled = true;

    public void Explosion()
    {
        // The countdown, a plunging shot and outside callers can all end up here, so the flag lets
        // only the first call deal damage.
        if (_HasExploded)
            return;
        _HasExploded = true;

        _ExplosionPrefab.Instantiate(Transform.Position, Transform.Rotation, Owner.Parent);
        _GameMain.MineExplosion();

        var caught = Physics.OverlapSphere(Transform.Position, BlastRadius);
        if (_Target.HasFlag(EnumTarget.Player))
        {
            // Takes only the first PlayerBase found, so a machine with several colliders in the
            // blast is hurt once.
            var machine = caught
                .Select(collider => collider.Owner.Get<PlayerBase>())
                .FirstOrDefault(found => found != null);
            machine?.HitOtherWeapon(Power, 0, Vector3.Zero);
        }

        // The pass outlives the mine, so it runs on the run's controller.
        if (_Target.HasFlag(EnumTarget.Enemy))
            _GameMain.StartSequence(ExplosionEnemy(caught));
        Owner.Destroy();
    }

    protected override void OnCreate()
    {
        var gameData = GameData.GetInstance();
        bool Is(EnumSequence state) => _Sequence == state && !gameData.IsEnemyFrieze;

        Listen(
            this.TriggerEnters.Where(other => other.Owner.Tag == Tags.IceFloor),
            _ => _Sequence = EnumSequence.BlindShell
        );
        Listen(this.GroundedMachineEnters.Where(_ => Is(EnumSequence.Idle)), _ => Warn());
        Listen(this.MachineExits.Where(_ => Is(EnumSequence.In)), _ => Arm());
        // Frames keep coming while the time scale is 0, so without this test the fuse would burn
        // on during a pause.
        Listen(Frames.Where(_ => Is(EnumSequence.Out) && Time.Scale != 0), _ => CountDown());
        if (_CheckHitObject is not null)
            Listen(
                _CheckHitObject
                    .TriggerEnters.Where(other =>
                        other.Owner.Layer == Layers.Player && other.Owner.Get<PlungingFire>() != null
                    )
                    .Where(_ => _Sequence != EnumSequence.BlindShell && !gameData.IsEnemyFrieze),
                _ => Explosion()
            );
    }

    void Warn()
    {
        _Sequence = EnumSequence.In;
        Owner.PlayEffectSound(_TriggerSe);
        _GameMain.DispMineMessage();
    }

    void Arm()
    {
        _Sequence = EnumSequence.Out;
        DispMine();
        _LockField.SetActive(true);
        _ExplosionRange.SetActive(true);
        _TriggerCollider.Enabled = false;
    }

    void CountDown()
    {
        // The range marker grows evenly and flat on the ground: 4.5 / 7, about 0.64, on frame 1
        // and the full 4.5 on frame 7. It keeps that size until the mine explodes on frame 20.
        if (++_Frame <= FramesToGrow)
            _ExplosionRange.Transform.LocalScale = new Vector3(1, 0, 1) * FrameUpScale * _Frame;
        if (_Frame == FramesToExplode)
            Explosion();
    }

    /// <summary>
    /// Handles one collider per frame, which spreads the work of a crowded blast. An enemy may be
    /// gone by the time its turn comes, hence the check before each access.
    /// </summary>
    Steps ExplosionEnemy(List<Collider> caught)
    {
        foreach (var collider in caught)
        {
            if (collider.IsAlive())
                collider.Owner.Get<EnemyBase>()?.ItemDamage(Power);
            yield return Wait.Frame;
        }
    }
}
