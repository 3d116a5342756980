namespace Vell;

/// <summary>
/// The long kind grows a chain of segments, each of which replays the path of the one in front. The first hit on any of
/// them splits the chain into enemies that fight on their own.
/// </summary>
public sealed class Centipede : EnemyBase
{
    const int FewestSegments = 3;
    const int MostSegments = 9;
    const float SegmentSpacing = 0.5f;

    readonly Queue<Vector3> _FramePosition = [];
    readonly Queue<Quaternion> _FrameRotation = [];
    readonly List<Centipede> _CentipedeChildren = [];
    readonly Subject<bool> _HitEvent = new();

    Centipede? _FrontCentipede;
    Centipede? _Follower;
    bool _IsBoot;
    bool _Split;
    bool _EntryedConnectingStream;

    /// <summary>The segment in front; none on a head and after a split.</summary>
    public SceneObject? ConnectedObject { get; set; }
    public Centipede? TopCentipede { get; set; }

    /// <summary>On the head: whether the chain moves in this step.</summary>
    public bool IsMoving { get; private set; }
    public Collider? MyCollider => _Collider;
    public Observable<bool> HitEvent => _HitEvent;

    bool IsChainMoving => TopCentipede is { IsMoving: true };

    /// <summary>A path that nobody takes off again would only grow.</summary>
    bool IsFollowed => _Follower.IsAlive() && !_Follower._Split;

    public Vector3 GetTargetPosition() => _FramePosition.TryDequeue(out var position) ? position : Vector3.Zero;

    public Quaternion GetTargetRotation() =>
        _FrameRotation.TryDequeue(out var rotation) ? rotation : Quaternion.Identity;

    public void Split()
    {
        (ConnectedObject, _Split) = (null, true);
        ShowAsTarget();
        base.SelectAlgorithm();
    }

    protected override void Hit(Collider collider)
    {
        if (!_Split)
            _HitEvent.OnNext(true);
        base.Hit(collider);
    }

    protected override void SelectAlgorithm()
    {
        if (ConnectedObject is not null)
            StartFollowing(ConnectedObject);
        else if (!_EntryedAlgorithm)
        {
            base.SelectAlgorithm();
            _IsBoot = true;
            if (Id == EnumEnemyId.Centipead_02)
                BecomeHead();
        }
    }

    void BecomeHead()
    {
        // The segments are copied first, while the gauge and the collider are still off.
        GrowChain();
        ShowAsTarget();
        TopCentipede = this;
        EveryStep(() => _IsUpdate, () => IsMoving = !_IsAttack);
        Listen(_HitEvent, _ => _Split = true);
        Listen(_HitEvent, _ => SplitChain());
        RecordPath();
    }

    void GrowChain()
    {
        var front = this;
        for (var left = Rng.Range(FewestSegments, MostSegments + 1); left > 0; left--)
        {
            var segment = Enlist<Centipede>(Owner.Clone(Owner.Parent));
            (segment.ConnectedObject, segment.TopCentipede) = (front.Owner, this);
            segment.Listen(segment._HitEvent, _ => SplitChain());
            _CentipedeChildren.Add(segment);
            front = front._Follower = segment;
        }
        LetChainOverlap(true);
    }

    void SplitChain()
    {
        foreach (var segment in _CentipedeChildren.Where(segment => segment.IsAlive()))
            segment.Split();
        LetChainOverlap(false);
    }

    void LetChainOverlap(bool overlaps)
    {
        var colliders = _CentipedeChildren.Prepend(this).Select(part => part.MyCollider).OfType<Collider>().ToList();
        for (var i = 0; i < colliders.Count; i++)
        for (var j = i + 1; j < colliders.Count; j++)
            Physics.IgnoreCollision(colliders[i], colliders[j], overlaps);
    }

    void StartFollowing(SceneObject front)
    {
        if (_EntryedConnectingStream)
            return;
        _EntryedConnectingStream = true;
        _FrontCentipede = front.Get<Centipede>();
        EveryStep(() => _IsUpdate && !_Split, Follow);
        RecordPath();
    }

    void Follow()
    {
        Halt();
        if (!_FrontCentipede.IsAlive())
        {
            // It waits for the hit that splits the chain, so it must be open to one.
            _Collider?.Enabled = !IsDestroy;
            return;
        }
        _IsBoot |= Vector3.Distance(Transform.Position, _FrontCentipede.Transform.Position) >= SegmentSpacing;
        if (!_IsBoot)
            return;

        _Collider?.Enabled = !IsDestroy;
        if (IsChainMoving)
            TakeStepOf(_FrontCentipede);
        else
            PlayIdleAnimation();
    }

    void TakeStepOf(Centipede front)
    {
        PlayMoveAnimation();
        if (front._FramePosition.Count == 0)
        {
            Log.Info(
                $"{Owner.Name} at {Transform.Position} has no path to follow. Head alive: {TopCentipede.IsAlive()}"
            );
            return;
        }
        _Rigidbody?.MovePosition(front.GetTargetPosition());
        Transform.Rotation = front.GetTargetRotation();
    }

    void RecordPath()
    {
        EveryStep(() => _IsBoot && _IsUpdate && IsChainMoving && IsFollowed, Record);

        void Record()
        {
            _FramePosition.Enqueue(Transform.Position);
            _FrameRotation.Enqueue(Transform.Rotation);
        }
    }

    void ShowAsTarget()
    {
        ShowGauge(!IsHallucination);
        _Collider?.Enabled = true;
    }
}
