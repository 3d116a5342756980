namespace Vell;

/// <summary>Something that hovers over the floor until the machine touches it.</summary>
public abstract class Pickup : DisposeBase
{
    const float HoverHeight = 0.5f;
    const float DriftSpeed = 2;

    [Inject]
    protected GameMain _GameMain = null!;

    protected Vector3 _OriginPos;

    Vector3 _TargetPos;
    bool _IsMove;
    float TotalTime;

    /// <summary>The part that stays on the floor while the rest hovers.</summary>
    public Transform? _Marker { get; init; }

    /// <summary>Lets the pickup drift towards a point, as long as world time runs.</summary>
    public void InGravityField(Vector3 centre) => (_TargetPos, _IsMove) = (centre, true);

    protected override void OnCreate()
    {
        Listen(Frames, _ => Hover());
        Listen(this.TriggerEnters, other => Touch(other.Owner));
    }

    protected override void OnStart() => _OriginPos = Transform.Position;

    protected abstract void Touch(SceneObject other);

    /// <summary>Takes the pickup off the floor. False when another contact of the same step has done so already.</summary>
    protected bool Take()
    {
        if (Owner.IsDoomed)
            return false;
        Owner.Destroy();
        return true;
    }

    void Hover()
    {
        if (_IsMove)
            _OriginPos = Vector3.MoveTowards(_OriginPos, _TargetPos, DriftSpeed * Time.Delta);
        Transform.Position = _OriginPos with { Y = MathF.Abs(HoverHeight * MathF.Sin(TotalTime)) };
        _Marker?.Position = _OriginPos.Flat;
        TotalTime += Time.UnscaledDelta;
    }
}
