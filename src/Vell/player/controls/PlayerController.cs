namespace Vell;

/// <summary>Turns slides, the on-screen pad and a game pad's sticks into the machine's steering and facing.</summary>
public sealed partial class PlayerController : DisposeBase
{
    [Inject(Optional = true)]
    GameMain? _GameMain = null;

    [Inject]
    MoveButtonArea _MoveButtonArea = null!;

    readonly GameData _GameData = GameData.GetInstance();
    readonly SystemData _SystemData = SystemData.GetInstance();
    readonly Subject<Vector3> _Move = new();
    readonly ReactiveProperty<bool> _IsMoving = new();
    Transform? _Player;

    /// <summary>Steering vectors on the ground: of unit length, or zero to stop.</summary>
    public Observable<Vector3> MoveEvent => _Move;

    static bool IsGamePad => CommonMethods.CheckConnectingGamePad();
    EnumMoveMode MoveMode => _SystemData.Settings.MoveMode;

    public void MoveStop()
    {
        _GameData.IsMove = false;
        _Move.OnNext(Vector3.Zero);
    }

    protected override void OnCreate()
    {
        if (MoveMode is not (EnumMoveMode.FreeMove or EnumMoveMode.ScreenSlideOcta or EnumMoveMode.VirtualPadOcta))
            _SystemData.Settings = _SystemData.Settings with { MoveMode = EnumMoveMode.FreeMove };

        Listen(_IsMoving.Skip(1).Where(_ => !_IsAimLock), _ => ReportMoving());
        Listen(AfterFrames, _ => WatchAim());
        if (_GameMain is null)
            return;
        Listen(_GameMain.PlayerLoadedEvent, machine => _Player = machine.Transform);
        Listen(_GameMain.MapClearEvent, _ => Release());
    }

    protected override void OnStart()
    {
        _GameData.IsMove = false;
        // The slide has its own shortest length, so any move of a finger on the field is a slide.
        Owner.Pointer.DragThreshold = 0;
        Listen(Owner.Pointer.BeginDrag.Where(MaySlide), BeginDrag);
        Listen(Owner.Pointer.Drag.Where(MaySlide), ContinueSlide);
        Listen(Owner.Pointer.Up.Where(finger => finger.PointerId == SlidingFinger), _ => Release());
        Listen(Frames, _ => Steer());
        Listen(_MoveButtonArea.ClickEvent, direction => Turn(direction.ToVector(), direction));
        Listen(_Sight.Drags.Where(_ => !_GameData.IsPlayerMoveStop), DragAim);
        Listen(CommonEvents.MapEvents.GoalEvent, _ => MoveStop());
    }

    void Steer()
    {
        if (_GameData.IsPlayerMoveStop)
            Release();
        else if (_Player is null)
            return;
        else if (IsGamePad)
            SteerByGamePad(_Player);
        else if (MoveMode == EnumMoveMode.VirtualPadOcta)
            SteerByVirtualPad();
        else if (_GameData.IsMove)
            SteerBySlide();
    }

    void SteerByVirtualPad()
    {
        var vector = _GameData.PadDirection.ToVector();
        _IsMoving.Value = vector != Vector2.Zero;
        if (_GameData.IsMove)
            Turn(vector, _GameData.PadDirection);
        _Move.OnNext(vector.OnGround());
    }

    // With two sticks, moving and facing are independent.
    void SteerByGamePad(Transform machine)
    {
        var both = Sticks.Read(EnumStickType.Left) + Sticks.Read(EnumStickType.CrossKey);
        var vector = Vector2.Clamp(both, -Vector2.One, Vector2.One).Normalized;
        _IsMoving.Value = vector != Vector2.Zero;
        _Move.OnNext(vector.OnGround());
        machine.LookAlong(Sticks.Read(EnumStickType.Right).OnGround());
    }

    /// <summary>Faces the machine that way, unless the shot lock holds it on its target.</summary>
    void Turn(Vector2 vector, EnumMoveDirection direction)
    {
        if (_SystemData.Settings.ShotLock && _GameData.IsAttackButtonPush)
            return;
        _Player?.LookAlong(vector.OnGround());
        _GameData.HoldDirection = direction;
    }
}
