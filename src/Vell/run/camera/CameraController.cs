/*
 * Places the run's camera in one of several ways, with flags deciding which may act. At a floor
 * start, MoveStartPosition and then MapStartCamera glide it in; after that Follow tracks the
 * machine, or Swing takes over while _IsMove is set. DirectDestroyPlayer blocks both until
 * ResetDirect. Glide and Sink run as sequences on unscaled time, so they go on while world time
 * stands.
 */
namespace Vell;

/// <summary>The camera of a run: it follows the machine at a fixed angle, and glides in when a floor starts.</summary>
public sealed partial class CameraController : DisposeBase
{
    const float LeadPerSecond = 2;
    const float GlideDistance = 10;
    const float GlideSeconds = 1;
    const float GlideFarClip = 30;
    const float SinkPerSecond = 1;

    [Inject]
    GameMain _GameMain = null!;

    readonly GameData _GameData = GameData.GetInstance();
    Camera _Lens = null!;
    SceneObject? _PlayerObject;
    PlayerBase? _PlayerBase;
    Quaternion _PlayerCameraRotation;
    /// <summary>
    /// A lead in the direction the machine faces, at most about one unit long.
    /// </summary>
    Vector3 _AttackCorr;
    /// <summary>
    /// True from the beginning, so the camera does not follow until the first glide has ended.
    /// </summary>
    bool _IsStartCamera = true;
    bool _IsDirect;
    Sequence? _DirectStream;

    /// <summary>The object that carries the camera.</summary>
    public required Transform _CameraPoint { get; init; }

    /// <summary>X and Z are an offset from the machine; Y is the camera's own height.</summary>
    public required Vector3 _Distance { get; init; }

    public required float _NearClip { get; init; }
    public required float _FarClip { get; init; }

    /// <summary>Whether the camera may move at all.</summary>
    public bool _IsLock { get; init; } = true;

    Vector3 MachinePosition => _PlayerObject?.Transform.Position ?? Vector3.Zero;
    /// <summary>
    /// The machine's height is dropped: at (3, 1, 4) with a distance of (0, 8, -5) the camera goes
    /// to (3, 8, -1).
    /// </summary>
    Vector3 FollowPosition => MachinePosition.Flat + _Distance;
    /// <summary>
    /// Despite its name, _IsLock must be true for the camera to move.
    /// </summary>
    bool IsFree => _IsLock && !_GameData.IsMovie && !_IsDirect && !_IsStartCamera;

    /// <summary>Pulls back from the machine, ready for <see cref="MapStartCamera"/>.</summary>
    public void MoveStartPosition()
    {
        _Lens.FarClip = GlideFarClip;
        _IsStartCamera = true;
        _CameraPoint.Position = FollowPosition - Transform.Forward * GlideDistance;
        // Without a leftover lead, the end of the glide matches the place where Follow takes over.
        _AttackCorr = Vector3.Zero;
    }

    /// <summary>
    /// Both ends are fixed at this call, so the machine must already stand at its start and
    /// MoveStartPosition must have run.
    /// </summary>
    public void MapStartCamera() => StartSequence(Glide(_CameraPoint.Position, FollowPosition));

    /// <summary>Sinks towards the wreck, and stays there until <see cref="ResetDirect"/>.</summary>
    public void DirectDestroyPlayer(float time, Action callback)
    {
        _IsDirect = true;
        // Stops an earlier sink, which would otherwise add its own downward movement to the new
        // one.
        _DirectStream?.Stop();
        _DirectStream = StartSequence(Sink(time, callback));
    }

    public void ResetDirect() => _IsDirect = false;

    protected override void OnCreate()
    {
        _Lens = _CameraPoint.Owner.Require<Camera>();
        _PlayerCameraRotation = _CameraPoint.Rotation;
        SetClips(_NearClip, _FarClip);
        Listen(
            _GameMain.PlayerLoadedEvent,
            machine => (_PlayerObject, _PlayerBase) = (machine, machine.Get<PlayerBase>())
        );
        // _IsMove divides the frames between these two listeners, so they never both place the
        // camera.
        Listen(Frames.Where(_ => _IsMove && IsFree), _ => Swing());
        Listen(AfterFrames.Where(_ => !_IsMove && IsFree), _ => Follow());
    }

    void Follow()
    {
        // With no machine loaded yet, or a paralysed one, the camera stays where it is.
        if (_PlayerBase is not { IsParalysis: false })
            return;
        // The lead builds up only while moving and is kept when the machine stops. A frame of 0.02
        // s closes 4% of the gap, and the cap keeps a long frame from overshooting.
        if (_GameData.IsMove)
            _AttackCorr = Vector3.Lerp(
                _AttackCorr,
                _PlayerBase.Transform.Forward,
                MathF.Min(LeadPerSecond * Time.Delta, 1)
            );
        _CameraPoint.Position = FollowPosition + _AttackCorr;
        _CameraPoint.Rotation = _PlayerCameraRotation;
    }

    Steps Glide(Vector3 from, Vector3 to)
    {
        _Lens.FarClip = GlideFarClip;
        yield return Wait.Frame;
        // Progress 1 itself is never drawn; Follow covers the last bit once the flag below is
        // cleared.
        for (float progress = 0; progress < 1; progress += Time.UnscaledDelta / GlideSeconds)
        {
            _CameraPoint.Position = Vector3.Lerp(from, to, progress);
            yield return Wait.Frame;
        }
        _IsStartCamera = false;
        _Lens.FarClip = _FarClip;
    }

    Steps Sink(float time, Action callback)
    {
        // Sinks one unit a second. A time of zero skips the loop and calls back at once, and
        // _IsDirect is still set when the callback runs.
        for (float timer = 0; timer < time; timer += Time.UnscaledDelta)
        {
            _CameraPoint.Position += Vector3.Down * (SinkPerSecond * Time.UnscaledDelta);
            yield return Wait.Frame;
        }
        callback();
    }

    void SetClips(float near, float far) => (_Lens.NearClip, _Lens.FarClip) = (near, far);
}
