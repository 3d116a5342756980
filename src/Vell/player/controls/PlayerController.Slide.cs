namespace Vell;

// Steering by a slide: the way from where the finger came down to where it is now.
public sealed partial class PlayerController
{
    const float TouchAreaShare = 0.9f;

    /// <summary>In pixels of the screen.</summary>
    const float ShortestSlide = 1.5f;

    Vector2 _StartPoint;
    Vector2 _CurrentPos;

    public required SlideGuide _Guide { get; init; }

    /// <summary>The pointer that is steering. Others are ignored meanwhile, so that a stray click cannot stop the keys.</summary>
    public int? SlidingFinger { get; private set; }

    bool IsFreeMove => MoveMode == EnumMoveMode.FreeMove;

    bool MaySlide(PointerEvent finger) =>
        !IsGamePad
        && !_GameData.IsPlayerMoveStop
        && MoveMode != EnumMoveMode.VirtualPadOcta
        && (SlidingFinger ?? finger.PointerId) == finger.PointerId;

    /// <summary>A drag slides from where the finger went down, so that its first move counts too.</summary>
    void BeginDrag(PointerEvent finger) => BeginSlide(finger.PointerId, finger.PressPosition);

    void BeginSlide(int pointer, Vector2 start)
    {
        var area = this.Rect.Bounds;
        var reach = area.Size * TouchAreaShare / 2;
        var offset = Vector2.Abs(start - area.Center);
        if (offset.X > reach.X || offset.Y > reach.Y)
            return;

        SlidingFinger = pointer;
        _StartPoint = start;

        // Keys slide at the middle of the screen, where a guide would only hide the machine.
        if (IsFreeMove && pointer != KeyFingers.SteeringFinger)
            _Guide.Show(_StartPoint);
    }

    void ContinueSlide(PointerEvent finger)
    {
        if (SlidingFinger is null)
            BeginSlide(finger.PointerId, finger.Position);
        if (SlidingFinger is null)
            return;
        _IsMoving.Value = true;
        _CurrentPos = finger.Position;
        _Guide.Follow(_CurrentPos);
    }

    void SteerBySlide()
    {
        var slide = _CurrentPos - _StartPoint;
        if (slide.Length() * Game.Current.Ui.Scale < ShortestSlide)
            return;

        var direction = MoveDirections.Nearest(MoveDirections.AngleOf(slide), hasDiagonals: !IsFreeMove);
        var vector = IsFreeMove ? slide.Normalized : direction.ToVector();
        Turn(vector, direction);
        _Move.OnNext(vector.OnGround());
    }

    void Release()
    {
        _IsMoving.Value = false;
        _Move.OnNext(Vector3.Zero);
        (SlidingFinger, _StartPoint, _CurrentPos) = (null, Vector2.Zero, Vector2.Zero);
        _Guide.Hide();
    }
}
