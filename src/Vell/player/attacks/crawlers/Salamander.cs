/*
 * Builds a chain of segments behind the head on waking, then steers and flies the head on each
 * physics step while the segments follow by themselves. The chain doubles as the head's life:
 * ObjectDestroy turns a call from an enemy into the loss of the tail, and a check after each frame
 * ends the head once the list is empty. Both ways out go through DropChain.
 */
namespace Vell;

/// <summary>A head that hunts enemies, trailed by a chain of segments. Each bite costs it the last segment.</summary>
public sealed class Salamander : AttackBase
{
    const float SecondsBetweenBites = .25f;

    readonly List<SalamanderChild> _Children = [];
    readonly List<Collider> _Nearby = [];

    public required Template _ChildrenPrefab { get; init; }
    public int _ChildrenMax { get; init; } = 10;

    /// <summary>Radians a second.</summary>
    public required float _RotateSpeed { get; init; }
    public required float _DetectRange { get; init; }

    public override void ObjectDestroy(EnumObjectDestroyCall call)
    {
        // With an enemy's call the base is not reached, even when the chain is empty; the check
        // set up in AwakeFunction does the ending then.
        if (call != EnumObjectDestroyCall.Enemy)
            base.ObjectDestroy(call);
        else if (!HasEnded && _Children is [.., var tail])
        {
            tail.Owner.Destroy();
            _Children.Remove(tail);
            StartSequence(WaitReActivateCollision());
        }
    }

    /// <summary>It turns away whole instead of being copied.</summary>
    public override void BounceBullet(SceneObject hitObject)
    {
        HitObject = hitObject;
        TurnAway();
    }

    protected override bool CanBeEndedBy(EnumObjectDestroyCall call) => call != EnumObjectDestroyCall.Floor;

    protected override void OnEnding(EnumObjectDestroyCall call) => DropChain();

    // The segments are no attacks, so whatever sweeps attacks away finds only the head.
    protected override void OnDestroyFunction() => DropChain();

    protected override void AwakeFunction()
    {
        for (var i = 0; i < _ChildrenMax; i++)
        {
            // Only the first segment hangs on the head and is carried along by it. The others are
            // siblings of the head, since they place themselves from the recorded path.
            var carrier = i == 0 ? Owner : Owner.Parent;
            var segment = _ChildrenPrefab
                .Instantiate(Transform.Position, Transform.Rotation, carrier)
                .Require<SalamanderChild>();
            if (i > 0)
                segment.SetForwardChild(_Children[^1]);
            _Children.Add(segment);
        }
        AfterFrameWhen(() => _Children.Count == 0, End);
        EachStep(Hunt);
    }

    void Hunt()
    {
        foreach (var enemy in Targeting.EnemiesNear(Transform.Position, _DetectRange, _Nearby))
        {
            // The object it last turned away from is passed over, or it would steer straight back
            // into it.
            if (enemy.Owner == HitObject)
                continue;
            Steer(enemy.Transform.Position + Targeting.BodyHeight, _RotateSpeed);
            break;
        }
        Fly();
    }

    /// <summary>
    /// Keeps the collider off for a moment after a bite, so that one contact does not strip several
    /// segments in a row.
    /// </summary>
    Steps WaitReActivateCollision()
    {
        var jaws = Owner.Require<Collider>();
        jaws.Enabled = false;
        yield return Wait.Seconds(SecondsBetweenBites);
        jaws.Enabled = true;
    }

    /// <summary>
    /// Runs on ending and again on destruction; clearing the list leaves the second call nothing to
    /// destroy.
    /// </summary>
    void DropChain()
    {
        _Children.ForEach(segment => segment.Owner.Destroy());
        _Children.Clear();
    }
}
