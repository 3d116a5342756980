namespace Vell;

public partial class AttackBase
{
    /// <summary>What sinks below this height has gone through the floor.</summary>
    protected const float UnderFloor = -.5f;

    protected float Height => Transform.Position.Y;

    /// <summary>Enemies are frozen.</summary>
    protected bool IsFrozen => _GameData.IsEnemyFrieze;

    /// <summary>Enemies are frozen, or the machine is held still.</summary>
    protected bool IsHeld => _GameData.IsEnemyFrieze || _GameData.IsMoveFrieze;

    protected static Vector3 Yawed(Vector3 direction, float degrees) => Quaternion.Euler(0, degrees, 0) * direction;

    protected static Vector3 Scattered(Vector3 direction, float degrees) =>
        Yawed(direction, Rng.Range(-degrees, degrees));

    protected void EachStep(Action step) => Run(PhysicsSteps, step);

    protected void EachFrame(Action step) => Run(Frames, step);

    protected void AfterEachFrame(Action step) => Run(AfterFrames, step);

    /// <summary>Runs a step of motion, or stands still while it is paused.</summary>
    protected void MoveUnless(Func<bool> isPaused, Action move) =>
        EachStep(() =>
        {
            if (isPaused())
                Halt();
            else
                move();
        });

    protected void AgeWhile(Func<bool> isAgeing, Action expire) =>
        EachStep(() =>
        {
            if (isAgeing() && (_LifeTimer += Time.PhysicsDelta) > Range)
                expire();
        });

    protected void AfterFrameWhen(Func<bool> isDue, Action action) =>
        AfterEachFrame(() =>
        {
            if (isDue())
                action();
        });

    /// <summary>Passes its numbers on to ready-made shots, and ends with the last of them.</summary>
    protected void LeadGroup(IReadOnlyList<AttackBase> shots)
    {
        foreach (var shot in shots)
            shot.ArmLike(this);
        AfterFrameWhen(() => AreGone(shots), End);
    }

    protected void Fly() => FlyAt(Speed);

    protected void FlyAt(float speed) => _Rigidbody.Velocity = Transform.Forward * speed;

    protected void Halt() => _Rigidbody.Velocity = Vector3.Zero;

    protected bool HasFlown(float distance) =>
        Vector3.DistanceSquared(Transform.Position, _StartPosition) >= distance * distance;

    /// <summary>Turns towards a point by one step's worth.</summary>
    protected void Steer(Vector3 point, float radiansPerSecond) => Transform.SteerTowards(point, radiansPerSecond);

    protected static bool AreGone(IReadOnlyList<AttackBase> shots)
    {
        for (var i = 0; i < shots.Count; i++)
        {
            if (!shots[i].HasEnded)
                return false;
        }
        return true;
    }

    void Run(Observable<Unit> ticks, Action step) =>
        ticks.Subscribe(step, static (_, run) => run()).AddTo(DisposeItems);
}
