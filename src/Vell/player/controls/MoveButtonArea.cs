/*
 * Follows one finger at a time and turns its place on the pad into a direction. Press records the
 * finger and the time, and Hold checks on every frame whether it has been down for 0.1 seconds,
 * publishing the direction as GameData.PadDirection. Lift sends a ClickEvent only if that had not
 * happened yet.
 */
namespace Vell;

/// <summary>The touch surface of the on-screen pad: a tap turns the machine, a hold drives it.</summary>
public sealed class MoveButtonArea : DisposeBase
{
    static readonly TimeSpan HoldTime = TimeSpan.FromMilliseconds(100);

    readonly GameData _GameData = GameData.GetInstance();
    readonly SystemData _SystemData = SystemData.GetInstance();
    readonly Subject<EnumMoveDirection> _ClickEvent = new();
    double _CheckStartTime;
    Vector2 _CurrentPosition;
    bool _IsPush;

    public Observable<EnumMoveDirection> ClickEvent => _ClickEvent;

    /// <summary>The pointer that is pressing. Others are ignored meanwhile.</summary>
    public int? PressingFinger { get; private set; }

    public Vector2 ColPointerPosition(Vector2 point) => point - this.Rect.Position;

    /// <summary>
    /// A touch exactly on the pad's position has angle 0 and so counts as Right.
    /// </summary>
    public EnumMoveDirection CheckDirection(Vector2 vector) =>
        MoveDirections.Nearest(
            MoveDirections.AngleOf(vector),
            hasDiagonals: _SystemData.Settings.MoveMode == EnumMoveMode.VirtualPadOcta
        );

    protected override void OnCreate()
    {
        var pointer = Owner.Pointer;
        Listen(pointer.Down.Where(_ => PressingFinger is null), Press);
        Listen(pointer.Drag.Where(IsPressing), finger => _CurrentPosition = finger.Position);
        Listen(pointer.Up.Where(IsPressing), Lift);
        Listen(Frames, _ => Hold());
    }

    bool IsPressing(PointerEvent finger) => finger.PointerId == PressingFinger;

    /// <summary>
    /// The position is stored at once, so a finger that never moves still has a direction to hold.
    /// </summary>
    void Press(PointerEvent finger) =>
        (PressingFinger, _CheckStartTime, _CurrentPosition) = (
            finger.PointerId,
            Time.Unscaled.Seconds,
            finger.Position
        );

    void Lift(PointerEvent finger)
    {
        // _IsPush is as the last Hold left it, so it must be read before the reset below.
        if (!_IsPush)
            _ClickEvent.OnNext(CheckDirection(ColPointerPosition(finger.Position)));
        (PressingFinger, _IsPush) = (null, false);
    }

    void Hold()
    {
        _IsPush = PressingFinger is not null && Time.Unscaled.Seconds - _CheckStartTime >= HoldTime.TotalSeconds;
        // None is written on every frame without a hold, so driving ends at the first Hold after
        // the finger lifts.
        _GameData.PadDirection = _IsPush
            ? CheckDirection(ColPointerPosition(_CurrentPosition))
            : EnumMoveDirection.None;
    }
}
