namespace Vell;

// The words in which the kinds state their rules of battle.
public partial class BossEnemyBase
{
    protected const string Motion_Attack3 = "Attack3";

    /// <summary>How long an attack without a wind-up motion is announced beforehand.</summary>
    const float WarningSeconds = .8f;

    /// <summary>How far the machine is from the boss. Each kind has its own two limits.</summary>
    protected enum Band
    {
        Near,
        Middle,
        Afar,
    }

    /// <summary>The boss is awake and nothing freezes it.</summary>
    protected bool IsFighting => _IsUpdate && _IsActive;

    /// <summary>The enemy viewer can take the decisions away from a boss.</summary>
    protected bool DecidesByItself => !_IsDebugMode || _DebugModeType == EnumDebugModeType.Auto;

    protected bool IsBelowHalfHp => _Hp < _MaxHp / 2;

    protected Vector3 PlayerBody => PlayerPosition + Vector3.Up * BodyHeight;

    protected static int Frame(int atSixtyPerSecond) => CommonMethods.ColMotionFrameCount(atSixtyPerSecond);

    protected static bool IsAboutTo(ActTimer timer, float limit) => limit - timer.Seconds < WarningSeconds;

    protected Band PlayerBand(float near, float middle) =>
        IsPlayerWithin(near) ? Band.Near
        : IsPlayerWithin(middle) ? Band.Middle
        : Band.Afar;

    /// <summary>A rule of the physics step that lasts until the fight stops.</summary>
    protected void During(Func<bool> gate, Action rule) => _BossStreams.Add(StepsWhile(gate, rule));

    /// <summary>Acts each time the gate has been open for so many seconds in all.</summary>
    protected void Every(float seconds, ActTimer timer, Func<bool> gate, Action action) =>
        During(() => gate() && timer.Reaches(seconds), action);

    /// <summary>Shows a cue on the boss's body for as long as an attack is imminent.</summary>
    protected void Foretell(SceneObject cue, Func<bool> isImminent)
    {
        During(() => cue.IsActiveSelf != isImminent(), () => cue.SetActive(!cue.IsActiveSelf));
        _BossStreams.Add(Disposable.Create(cue, static cue => cue.SetActive(false)));
    }

    protected float CrossFade(string motion) => _AnimationManager?.CrossFade(motion) ?? 0;

    /// <summary>An attack motion with a danger marker, which goes when the attack fires.</summary>
    protected void AttackSequence(
        string motion,
        int waitFrame,
        Action attack,
        Action callback,
        Template marker,
        Transform markerParent
    )
    {
        AttackSequence(motion, waitFrame, attack, callback);
        ShowChargeEffect(marker, markerParent);
    }

    protected void ShowChargeEffect(Template effect, Transform at)
    {
        DestroyChargeEffect();
        _ChargeEffect = effect.Instantiate(at.Position, at.Rotation, at.Owner);
    }

    protected void FireFrom(Transform muzzle, Template shot, ShotNumbers numbers) =>
        this.Fire(shot, muzzle.Position, muzzle.Rotation, _Power, numbers);

    protected void FireAlong(Vector3 direction, Vector3 from, Template shot, ShotNumbers numbers) =>
        this.Fire(shot, from, Quaternion.LookRotation(direction), _Power, numbers);

    protected void FireAt(Vector3 target, Template shot, ShotNumbers numbers) =>
        FireAlong(target - _AttackPosition.Position, _AttackPosition.Position, shot, numbers);

    /// <summary>Crushes crates, and the blocks that the player has built.</summary>
    protected void BreakObstacles(Vector3 center, float radius)
    {
        foreach (var collider in CollidersWithin(center, radius))
        {
            var obstacle = collider.Owner;
            if (obstacle.HasTag(Tags.BreakWall))
                obstacle.Get<BreakWall>()?.Break();
            else if (obstacle.Layer == Layers.Player && obstacle.HasTag(Tags.Wall))
                obstacle.Get<BrickMaker>()?.Break(AttackBase.EnumObjectDestroyCall.Self);
        }
    }
}
