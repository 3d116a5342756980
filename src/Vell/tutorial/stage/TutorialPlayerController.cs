/*
 * Turns a drag into one of eight directions for the player. The pointer listeners only record
 * positions; Steer reads them each frame, settles the direction and passes it to TutorialPlayer.
 * While the stage allows no operation, Forget clears the state every frame, which leaves Steer
 * nothing to act on.
 */
namespace Vell;

/// <summary>Steers the stage's machine in eight directions by a drag on its area.</summary>
public sealed class TutorialPlayerController : DisposeBase
{
    const float TurningDistance = 5;
    const float DeadDistance = 1.5f;

    [Inject]
    TutorialSceneMain _Main = null!;

    [Inject]
    TutorialPlayer _Player = null!;

    [Inject]
    TutorialAttackButton _Button = null!;

    Vector2 StartPos,
        CurrentPos,
        PrevPos;
    EnumMoveDirection CurrentDic;

    protected override void OnCreate()
    {
        Listen(
            this.Pointer.BeginDrag.Where(_ => _Main.IsOperation),
            drag => StartPos = CurrentPos = drag.PressPosition
        );
        Listen(
            this.Pointer.Drag.Where(_ => _Main.IsOperation),
            drag => (_Player.IsMove, CurrentPos) = (true, drag.Position)
        );
        Listen(this.Pointer.Up.Where(_ => _Main.IsOperation), LetGo);
        Listen(Frames.Where(_ => !_Main.IsOperation), Forget);
        Listen(Frames, Steer);
    }

    /// <summary>
    /// None comes back only for equal points, which have no angle.
    /// </summary>
    static EnumMoveDirection Between(Vector2 from, Vector2 to) =>
        from == to
            ? EnumMoveDirection.None
            : MoveDirections.Nearest(MoveDirections.AngleOf(to - from), hasDiagonals: true);

    void LetGo()
    {
        _Player.IsMove = false;
        Forget();
    }

    void Forget() => (StartPos, CurrentPos, PrevPos, CurrentDic) = (default, default, default, EnumMoveDirection.None);

    /// <summary>
    /// The first direction is measured from where the drag began. Later it changes only if the
    /// pointer has moved more than 5 since the last frame that steered.
    /// </summary>
    void Steer()
    {
        var direction = CurrentDic;
        if (direction == EnumMoveDirection.None)
            direction = Between(StartPos, CurrentPos);
        else if (
            Vector2.Distance(PrevPos, CurrentPos) > TurningDistance
            && (direction = Between(PrevPos, CurrentPos)) != CurrentDic
        )
            StartPos = PrevPos;
        // Also catches the cleared state, where both points are equal, so a None direction never
        // reaches the heading below.
        if (Vector2.Distance(StartPos, CurrentPos) < DeadDistance)
            return;

        var heading = direction.ToVector().OnGround();
        // Holding the attack button locks the facing, so the machine can move sideways while it
        // fires.
        if (!_Button.IsPush)
        {
            _Player.Rotation(Quaternion.LookRotation(heading));
            GameData.GetInstance().HoldDirection = direction;
        }
        _Player.Move(heading);
        (PrevPos, CurrentDic) = (CurrentPos, direction);
    }
}
