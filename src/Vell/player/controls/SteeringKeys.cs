namespace Vell;

/// <summary>Reads W, A, S, D and the arrows as one direction.</summary>
sealed class SteeringKeys
{
    /// <summary>Two keys never come up together. A diagonal outlasts the first by this, so one can stop facing it.</summary>
    const int DiagonalGraceFrames = 3;

    static readonly Key[] Left = [Key.A, Key.LeftArrow];
    static readonly Key[] Right = [Key.D, Key.RightArrow];
    static readonly Key[] Down = [Key.S, Key.DownArrow];
    static readonly Key[] Up = [Key.W, Key.UpArrow];

    Vector2 _Held;
    Vector2 _Direction;
    int _GraceUsed;

    /// <summary>Call once a frame.</summary>
    /// <returns>A unit vector, or zero when no key is held.</returns>
    public Vector2 Read(InputState input)
    {
        _Held = new Vector2(Axis(input, Left, Right, _Held.X), Axis(input, Down, Up, _Held.Y));
        bool isHalfOfDiagonal = _Direction.LengthSquared() == 2 && Vector2.Dot(_Held, _Direction) == 1;
        if (!isHalfOfDiagonal || ++_GraceUsed > DiagonalGraceFrames)
            (_Direction, _GraceUsed) = (_Held, 0);
        return _Direction.Normalized;
    }

    // Of two opposite keys the later wins, so that rolling from one to the other never stalls the machine.
    static float Axis(InputState input, Key[] negative, Key[] positive, float before) =>
        (input.IsAnyHeld(negative), input.IsAnyHeld(positive)) switch
        {
            (false, false) => 0,
            (true, false) => -1,
            (false, true) => 1,
            _ when input.AnyWentDown(positive) => 1,
            _ when input.AnyWentDown(negative) => -1,
            _ => before,
        };
}
